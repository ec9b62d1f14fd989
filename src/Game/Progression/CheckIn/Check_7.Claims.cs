using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Timers;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Progression.Shop;
using TankIdle.Game.Services.Social;
using TankIdle.Game.Shell.Feedback;

namespace TankIdle.Game.Progression.CheckIn;

/// <summary>The claim, its payout and the two coupon operations.</summary>
public sealed partial class Check_7
{
    /// <summary>{item type, index, count} of each day's reward.</summary>
    public static readonly (int Type, int Index, int Count)[] Rewards =
    [
        (ItemType.Gem, 0, 200), (ItemType.Material, 101, 22), (ItemType.Gem, 0, 300), (ItemType.Material, 102, 22),
        (ItemType.Gem, 0, 500), (ItemType.Material, 103, 55), (ItemType.Material, 108, 10),
    ];

    /// <summary>The claim button, shown only while today's reward is ready; called otherwise it does nothing.</summary>
    public void toGetReward()
    {
        if (State_Manager.In(World) is not { UI_ACTIVE: true }) return;
        if (Connecting || !Connected_Internet || !Ready_Get_Reward) return;
        if (!(SocialManager.In(World)?.IsLogin_Server_Check() ?? false)) return;
        if (DataManager.In(World) is not { } data || !data.Check_Can_Get_7day())
        {
            EffectManager.In(World)?.SYS_MSG_NEED_WAIT();
            return;
        }
        int index = Day_7;
        AdvanceDay();
        GetString_Time_Long = NetworkNowTicks();
        var d = data.gameData;
        d.DAY7_GET_NUM += 1;
        if (d.First_D7) data.Reset_All_Daily_Quest();
        d.First_D7 = true;
        SaveData();
        Ready_Get_Reward = false;
        Get_Day_7(index);
    }

    /// <summary>Marks the current day claimed and moves to the next; after the seventh a new week starts with every mark cleared.</summary>
    private void AdvanceDay()
    {
        int index = Math.Clamp(Day_7, 0, Days - 1);
        GetReward_7[index] = true;
        Day_7 = index + 1;
        if (Day_7 < Days) return;
        Day_7 = 0;
        Array.Clear(GetReward_7);
    }

    /// <summary>Marks the current day claimed without a reward, a daily reset or storage.</summary>
    public void GetReward_Coupon()
    {
        AdvanceDay();
        GetString_Time_Long = NetworkNowTicks();
        if (DataManager.In(World)?.gameData is { } d) d.DAY7_GET_NUM += 1;
        SaveData();
        Ready_Get_Reward = false;
    }

    /// <summary>
    /// The coupon's reset: every advert slot locked for 20 s, every ticket refill due in 20 s, and
    /// the last claim restamped with the time now. Without a usable start-up time the stamp is kept.
    /// </summary>
    public void GetReward_Reset()
    {
        if (DataStreamManager.In(World) is { } timers)
        {
            for (int i = 0; i < timers.TimeBuff.Length; i++)
            {
                timers.TimeBuff[i] = 20;
                timers.BuffBool[i] = true;
            }
            for (int i = 0; i < timers.Time_Ticket_T.Length; i++) timers.Time_Ticket_T[i] = 20;
            timers.Save_Time_Data_no_Save();
        }
        if (NetworkNowTicks() is > 0 and var now) GetString_Time_Long = now;
        SaveData();
        GameScript_KDV.In(World)?.PlayerData_Save();
        SetUI_CheckIn();
    }

    /// <summary>The week into the record; it is stored by the save that follows.</summary>
    private void SaveData()
    {
        if (DataManager.In(World)?.gameData is not { } d) return;
        Array.Copy(GetReward_7, d.Get_Reward_7_Day, Math.Min(Days, d.Get_Reward_7_Day.Length));
        d.Now_Day = Day_7;
        d.Saved_7_Day_Time_long = GetString_Time_Long;
    }

    /// <summary>Pays day <paramref name="day"/>'s reward, saves and redraws.</summary>
    public void Get_Day_7(int day)
    {
        if (day is < 0 or >= Days || GameScript_KDV.In(World) is not { } wallet) return;
        var (type, index, count) = Rewards[day];
        var effects = EffectManager.In(World);
        if (type == ItemType.Gem)
        {
            wallet.Plus_Gem(count);
            effects?.POPUP_GET_GEM(count, true);
        }
        else
        {
            wallet.Plus_Material(index, count);
            effects?.POPUP_GET_MATERIALS(index, count, true);
        }
        if (DataManager.In(World)?.gameData is { } d) d.Delay_Stream_7Day = 0;
        wallet.PlayerData_Save();
        effects?.AudioPlay_Success(0);
        SetUI_CheckIn();
        Shop_Script.In(World)?.SetUI_Shop();
        Shop_Draw.In(World)?.SetUI_Onoff();
        Shop_Draw.In(World)?.SetUI_Tickets_Set();
        DataManager.In(World)?.SaveData_Cloud_Auto();
    }
}
