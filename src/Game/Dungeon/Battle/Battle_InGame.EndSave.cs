using TankIdle.Game.Battle.Strip;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Timers;
using TankIdle.Game.Data;
using TankIdle.Game.Progression.Quests;
using TankIdle.Game.Services.Social;

namespace TankIdle.Game.Dungeon.Battle;

/// <summary>
/// The run's one end save: on a clear the mode's records, tickets and score and every gain are
/// written into the save record; always the timers are copied and the record stored, the result
/// list filled and Restart and Next allowed only while a ticket of the mode is left.
/// </summary>
public partial class Battle_InGame
{
    public int Score_Save;
    /// <summary>The end save has run.</summary>
    public bool Bool_Game_End;

    /// <summary>The end save, once per scene; <paramref name="clear"/> pays the run's gains.</summary>
    public void SaveData_InGame(bool clear)
    {
        if (Bool_Game_End) return;
        Bool_Game_End = true;
        Score_Save = 0;
        var record = DataManager.Exists ? DataManager.Instance.gameData : null;
        if (clear && record is not null)
        {
            if (Known_Run) SaveModeRecords(record);
            PayGains(record);
        }
        DataStreamManager.In(World)?.Save_Time_Data_no_Save();
        if (DataManager.Exists) DataManager.Instance.SaveData();

        SetUI_Result_Items();
        int m = GAME_MODE;
        Bool_Can_Go_Restart_Next = Known_Run && Rules is { } rules && rules.Now_Dungeon_Ticket_Have(m) > 0;
        foreach (var sprite in Sprite_Alpha_Next_Restart) sprite.Alpha = Bool_Can_Go_Restart_Next ? 1f : 0.5f;
        UI_Tank_Cannons_Battle.In(World)?.Ending_UI_Level();
        if (clear && Known_Run) SocialManager.In(World)?.RankEnd(m + 2, Score_Save);
    }

    /// <summary>The mode's score, best result and ticket counts of a clear.</summary>
    private void SaveModeRecords(GameData record)
    {
        int m = GAME_MODE, s = GAME_STAGE;
        switch (m)
        {
            case 1 or 8:
                Score_Save = s;
                record.Now_Ticket[m] -= 1;
                record.TICKET_DAILY_USED[m] += 1;
                break;
            case 3:
                Score_Save = s;
                if (s >= 0 && s < record.Bool_Advanturer.Length) record.Bool_Advanturer[s] = true;
                break;
            case 4:
                Score_Save = s;
                record.TICKET_DAILY_USED[4] += 1;
                break;
            case 7:
                Score_Save = s;
                break;
            case 2 or 5 or 6:
                Score_Save = GAME_WAVE;
                record.TICKET_DAILY_USED[m] += 1;
                break;
        }
        record.Max_Dungeon_Clear[m] = Math.Max(record.Max_Dungeon_Clear[m], Score_Save);
    }

    /// <summary>The stage's equipment when rolled, the materials, souls, experience and currencies, and the ultimate's charge.</summary>
    private void PayGains(GameData record)
    {
        if (Bool_Map_Drop_Eq) Database_Eq_Manager.In(World)?.toGet_Eq_by_Type(Map_Drop_Eq_Type, Map_Drop_Eq_Index);
        for (int i = 1; i < Get_Material_Number.Length && i < record.material_have.Length; i++)
            if (Get_Material_Number[i] > 0) record.material_have[i] += Get_Material_Number[i];
        for (int i = 1; i < Get_Monster_Soul_Number.Length && i < record.KILL_MON.Length; i++)
            if (Get_Monster_Soul_Number[i] > 0) record.KILL_MON[i] += Get_Monster_Soul_Number[i];
        record.playerExp += Get_Exp;
        record.gold += Get_Items_Number[ItemType.Gold];
        record.gem += Get_Items_Number[ItemType.Gem];
        record.ruby += Get_Items_Number[ItemType.Ruby];
        record.bcoin += Get_Items_Number[ItemType.BossCoin];
        if (Player_Tank is { IsAlive: true } tank) record.Ult_Coldtime = (int)tank.ULT_Stream;
        TrackingManager.In(World)?.TRK_CLEAR_HUNT(GAME_MODE);
    }
}
