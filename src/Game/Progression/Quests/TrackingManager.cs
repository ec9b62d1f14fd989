using TankIdle.Engine;
using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Progression.Quests;

/// <summary>
/// The counter service: battle, upgrade, draw, craft and advert code report game events here and
/// they are added to the record's counters. Lifetime totals, repeat-quest and daily-quest counters
/// count only once the quest tab is unlocked; the fast-quest counters and the craft counter always
/// count. It never saves: the counters are stored with the record's next save.
/// </summary>
public sealed class TrackingManager : Published<TrackingManager>
{
    /// <summary>Published when it starts.</summary>
    protected override bool PublishesWhenStarting => true;

    /// <summary>The save record's counters, read at every call.</summary>
    public Func<IQuestCounters>? Counters;

    private IQuestCounters Record =>
        Counters?.Invoke() ?? throw new InvalidOperationException("the tracking service has no record to count in");

    /// <summary>True once the player level has reached the quest tab's unlock level.</summary>
    public bool Check_Quest_Record_Daily()
    {
        var unlocks = Unlock_Lv_Manager.In(World) ?? throw new InvalidOperationException("no Unlock_Lv_Manager is running");
        return Record.playerLevel >= unlocks.LV_Btn_8_Quest;
    }

    public void TRK_KILL_ENEMY(int kill_enemy_)
    {
        var r = Record;
        if (Check_Quest_Record_Daily())
        {
            r.Infor_Total_KillMonster += kill_enemy_;
            r.Infor_KillMonster += kill_enemy_;
            r.Quest_Daily_Value[1] += kill_enemy_;
        }
        r.Fast_Quest_Now_Value[1] += kill_enemy_;
    }

    public void TRK_KILL_ENEMY_BOSS(int kill_enemy_)
    {
        var r = Record;
        if (Check_Quest_Record_Daily())
        {
            r.Infor_Total_Kill_Boss += kill_enemy_;
            r.Infor_Kill_Boss += kill_enemy_;
            r.Quest_Daily_Value[2] += kill_enemy_;
        }
        r.Fast_Quest_Now_Value[2] += kill_enemy_;
    }

    /// <summary>A dungeon run of game mode <paramref name="mode_"/> ended cleared.</summary>
    public void TRK_CLEAR_HUNT(int mode_)
    {
        if (!Check_Quest_Record_Daily()) return;
        var r = Record;
        r.Infor_Total_ClearNumber += 1;
        r.Infor_ClearNumber += 1;
        if (mode_ == 1) r.Quest_Daily_Value[5] += 1;
        else if (mode_ == 2) r.Quest_Daily_Value[6] += 1;
    }

    public void TRK_UPGRADE_BULLET()
    {
        if (!Check_Quest_Record_Daily()) return;
        var r = Record;
        r.Infor_Total_Upgradeo_Bullet += 1;
        r.Infor_Upgradeo_Bullet += 1;
        r.Quest_Daily_Value[3] += 1;
    }

    /// <summary>A bullet purchase; it counts nothing.</summary>
    public void TRK_CRAFT_BULLET() => Check_Quest_Record_Daily();

    /// <summary>Items crafted; counted whatever the player level.</summary>
    public void TRK_CRAFT_EQ(int PLUS_NUMB_)
    {
        Check_Quest_Record_Daily();
        Record.Infor_Craft_Eq += PLUS_NUMB_;
    }

    /// <summary>One draw action of <paramref name="plus_numb"/> items; the equipment type changes nothing.</summary>
    public void TRK_DRAW_EQUIPMENT(int eq_type_, int plus_numb)
    {
        var r = Record;
        if (Check_Quest_Record_Daily())
        {
            r.Infor_Total_Draw_Eq += plus_numb;
            r.Infor_Draw_Eq += plus_numb;
            r.Quest_Daily_Value[4] += 1;
        }
        r.Fast_Quest_Now_Value[3] += plus_numb;
    }

    /// <summary>A rewarded advert completed, or granted without playing one.</summary>
    public void TRK_ADS_VIEW()
    {
        var r = Record;
        if (Check_Quest_Record_Daily())
        {
            r.Infor_Total_ViewVideo += 1;
            r.Infor_ViewVideo += 1;
            r.Quest_Daily_Value[7] += 1;
        }
        r.Fast_Quest_Now_Value[4] += 1;
    }

    public void TRK_UPGRADE_EQ()
    {
        if (!Check_Quest_Record_Daily()) return;
        var r = Record;
        r.Infor_Total_Upgradeo_Eq += 1;
        r.Infor_Upgradeo_Eq += 1;
    }
}
