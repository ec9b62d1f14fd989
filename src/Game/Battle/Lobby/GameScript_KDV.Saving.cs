using TankIdle.Game.Shell.Effects;
using TankIdle.Game.Shell.StageMove;
using TankIdle.Game.Shell.Unlocks;
using TankIdle.Game.Data.Timers;
using TankIdle.Game.Data;
using TankIdle.Game.Dungeon.Entry;
using TankIdle.Game.Equipment;
using TankIdle.Game.Progression.Book;
using TankIdle.Game.Progression.Quests;
using TankIdle.Game.Progression.Shop;
using TankIdle.Game.Shell.Options;

namespace TankIdle.Game.Battle.Lobby;

/// <summary>Loading the working copy from the save record, writing it back and storing it, and the automatic save after gold.</summary>
public partial class GameScript_KDV
{
    /// <summary>Fills the working copy from the save record; a stage below 2 plays as stage 1.</summary>
    public void PlayerData_Load()
    {
        var d = Record;
        POWER = Rules?.Get_Total_Power_End() ?? d.Power;
        Level = d.playerLevel;
        Now_Exp = d.playerExp;
        GOLD = d.gold;
        GEM = d.gem;
        RUBY = d.ruby;
        BCOIN = d.bcoin;
        BLACK = d.black;
        BONE = d.bone;
        Array.Copy(d.material_have, MATERIAL_HAVE, Math.Min(d.material_have.Length, MATERIAL_HAVE.Length));
        Array.Copy(d.KILL_MON, KILL_MONSTER_HAVE, Math.Min(d.KILL_MON.Length, KILL_MONSTER_HAVE.Length));
        Now_Stage = d.NowStage < 2 ? 1 : d.NowStage;
        if (DataManager.In(World) is { } data) data.Wallet_Outdated = false;
    }

    /// <summary>
    /// Writes the working copy into the save record, stores it, then redraws every lobby view that
    /// shows wallet-dependent state. After a grant of a newly owned item that adds to the damage it
    /// is the power-change save instead. Nothing is written between a cloud load and the lobby's reload.
    /// </summary>
    public void PlayerData_Save()
    {
        if (Power_Stale) PlayerData_Save_With_Tank_Power_Change();
        else StoreAndRedraw();
    }

    private void StoreAndRedraw()
    {
        // A cloud load replaced the record: this wallet is the old one until the lobby reloads.
        if (DataManager.In(World) is { Wallet_Outdated: true }) return;
        var d = Record;
        d.playerLevel = Level;
        d.playerExp = Now_Exp;
        d.gold = GOLD;
        d.gem = GEM;
        d.ruby = RUBY;
        d.bcoin = BCOIN;
        d.black = BLACK;
        d.bone = BONE;
        d.NowStage = Now_Stage;
        d.Power = POWER;
        Array.Copy(MATERIAL_HAVE, d.material_have, Math.Min(d.material_have.Length, MATERIAL_HAVE.Length));
        Array.Copy(KILL_MONSTER_HAVE, d.KILL_MON, Math.Min(d.KILL_MON.Length, KILL_MONSTER_HAVE.Length));
        // Without a tank in the scene the stored ultimate charge is kept as it is.
        if (Player_Tank is { IsAlive: true } tank) d.Ult_Coldtime = (int)tank.ULT_Stream;

        DataStreamManager.In(World)?.Save_Time_Data_no_Save();
        DataManager.Instance.SaveData();
        RedrawAfterSave();
    }

    private void RedrawAfterSave()
    {
        var world = World;
        Tank_Manager.In(world)?.SetUI_Infor();
        Shop_Draw.In(world)?.SETUI_Shop_Draw();
        Dungeon_Manager.In(world)?.SetUI_Ticket();
        Lobby_Unlock_UI_Script.In(world)?.Check_ALL_Unlock();
        Lobby_Book_Manager.In(world)?.SetUI_ALL_Number();
        StageMove_Lobby.In(world)?.Check_Charm_Lobby_View(false);
        FastQuest.In(world)?.Check_Fast_Quest_Clear();
        Game_Option.In(world)?.SetUI_Social_Saved_Time();
        Shop_Script.In(world)?.SetUI_Shop();
    }

    /// <summary>A save after a change of equipment or research: the new combat power, the tank rebuilt, the change announced.</summary>
    public void PlayerData_Save_With_Tank_Power_Change()
    {
        Power_Stale = false;
        up_power = 0;
        Saved_Power = Record.Power;
        POWER = Rules?.Get_Total_Power_End() ?? POWER;
        up_power = (int)Math.Truncate(POWER - Saved_Power);
        StoreAndRedraw();
        Changed_Tank_Datas();
        if (up_power != 0) UIEF_W_Script.In(World)?.LOBBY_POWER_CHANGE_POPUP(POWER, up_power);
    }

    public void Changed_Tank_Datas() => Player_Tank?.Set_Tank(false);
    public void Changed_Cannons() => Player_Tank?.Change_Cannon_Data();
    public void Changed_Solider() => Player_Tank?.Change_Solider_Data();

    /// <summary>Every frame: counts down the automatic save armed by gold pickups and saves once it runs out.</summary>
    public void Update_Auto_Save()
    {
        if (!Bool_Auto_Saving) return;
        Time_Save_Auto_Stream -= Time.DeltaTime;
        if (Time_Save_Auto_Stream >= 0) return;
        Time_Save_Auto_Stream = 0;
        Bool_Auto_Saving = false;
        PlayerData_Save();
    }
}
