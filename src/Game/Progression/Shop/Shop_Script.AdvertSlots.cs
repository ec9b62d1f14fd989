using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Data.Timers;
using TankIdle.Game.Progression.Draws;
using TankIdle.Game.Services.Ads;

namespace TankIdle.Game.Progression.Shop;

/// <summary>
/// The advert slots of the shop's free page: a watched advert in slot n pays slot n's reward and
/// locks the slot for its cooldown. The locks count down in the timers and live in the record.
/// </summary>
public sealed partial class Shop_Script
{
    /// <summary>The slots, by reward type: the length of the timers' lock arrays.</summary>
    public const int AdvertSlots = 20;
    /// <summary>The slot the free gift pays.</summary>
    public const int GiftSlot = 15;

    /// <summary>The watch buttons by slot (null where the page shows none).</summary>
    public GameObject?[] BTN_ADS_VIEW = new GameObject?[AdvertSlots];
    /// <summary>The locked looks shown instead of the watch buttons.</summary>
    public GameObject?[] BTN_ADS_LOCKED = new GameObject?[AdvertSlots];
    /// <summary>The lock's time left.</summary>
    public Label?[] Label_Ads_Time = new Label?[AdvertSlots];
    /// <summary>The reward range.</summary>
    public Label?[] Label_ADS_GET_ITEM = new Label?[AdvertSlots];
    /// <summary>The lock's length.</summary>
    public Label?[] Label_ADS_COLDTIME = new Label?[AdvertSlots];
    /// <summary>The last {amount, cooldown} read.</summary>
    public int[] getdata_ads = new int[2];

    // The whole second each countdown label shows, so a label's text changes once a second.
    private readonly int[] shownLockSecond = Enumerable.Repeat(-1, AdvertSlots).ToArray();

    private DataStreamManager? Timers => DataStreamManager.In(World);

    private bool IsSlot(int type, string operation)
    {
        if (type is >= 0 and < AdvertSlots) return true;
        World.Log.Warn($"shop: {operation} ignored advert slot {type}, outside 0..{AdvertSlots - 1}");
        return false;
    }

    private bool SlotLocked(int type) => Timers is { } timers && timers.BuffBool[type];

    /// <summary>The watch button of slot <paramref name="type"/>: plays a rewarded advert that pays it.</summary>
    public void tofree_video(int type)
    {
        if (!InputOpen || !IsSlot(type, nameof(tofree_video))) return;
        // The button is hidden while the slot is locked; a call that still comes is refused.
        if (SlotLocked(type)) return;
        FullAD_Ingame.In(World)?.Show_Video_Ads_Admob(type, 0);
    }

    /// <summary>The free gift: slot 15's gold at once, without an advert or the input lock's test.</summary>
    public void tofree_gift() => tovideo_end(GiftSlot);

    /// <summary>Pays advert slot <paramref name="type"/> and locks it for its cooldown.</summary>
    public void tovideo_end(int type)
    {
        if (!IsSlot(type, nameof(tovideo_end)) || Rules is not { } rules || Timers is not { } timers) return;
        // A locked slot has been paid already: the gift's button and a repeated completion pay once a cooldown.
        if (timers.BuffBool[type])
        {
            World.Log.Warn($"shop: advert slot {type} is locked for {timers.TimeBuff[type]:0} s more; nothing paid");
            return;
        }
        var data = rules.GetData_Ads_Reward(type);
        int amount = data[0];
        timers.TimeBuff[type] = data[1];
        timers.BuffBool[type] = true;
        GrantSlot(type, amount);
        Wallet?.PlayerData_Save();
        Check_Time_Btn();
        Effects?.AudioPlay_Buy(0);
        Shop_Draw.In(World)?.SetUI_Tickets_Set();
    }

    private void GrantSlot(int type, int amount)
    {
        var draw = Shop_Draw.In(World);
        switch (type)
        {
            case 0: draw?.Draw_Eq_Random(3, false, false, true); break;
            case 1: draw?.Draw_Eq_Random(3, false, true, true); break;
            case 2: draw?.Draw_Eq_Random(1, false, false, true); break;
            case 3: draw?.Draw_Eq_Random(1, false, true, true); break;
            case 4: draw?.Draw_Eq_Random(17, false, false, true); break;
            case 5: draw?.Draw_Eq_Random(17, false, true, true); break;
            case 6: Draw_Tb_Manager.In(World)?.Get_Eq_Drawed_TB(1); break;
            case 7: Draw_Tb_Manager.In(World)?.Get_Eq_Drawed_TB(2); break;
            case 8: draw?.Draw_Eq_BluePrint(1, 1); break;
            case 9: draw?.Draw_Eq_BluePrint(2, 1); break;
            case 12: ChargeUltimate(); break;
            case 13: draw?.toPlus_Ticket(1, 1); break;
            case 14:
            case 15:
                int gold = World.Random.Range(amount / 2, amount);
                Wallet?.Plus_Gold(gold);
                Effects?.POPUP_GET_GOLD(gold, true);
                break;
            case 16:
                int gems = World.Random.Range(amount / 2, amount);
                Wallet?.Plus_Gem(gems);
                Effects?.POPUP_GET_GEM(gems, true);
                break;
            case 17: Wallet?.Plus_Ruby(World.Random.Range(amount / 2, amount)); break;
        }
    }

    // Full charge, unless the ultimate is firing now: then one second short of it.
    private void ChargeUltimate()
    {
        if (Player_Hero_Lobby.In(World) is not { } tank) return;
        tank.ULT_Stream = tank.ULT_MAX_COLDTIME - 1;
        if (!tank.Ult_Using) tank.ULT_Stream = tank.ULT_MAX_COLDTIME;
    }

    /// <summary>Shows each slot's watch button or locked look, its reward range and its lock's length.</summary>
    public void Check_Time_Btn()
    {
        Report();
        if (Rules is not { } rules) return;
        for (int i = 0; i < AdvertSlots; i++)
        {
            if (At(BTN_ADS_VIEW, i) is { } view)
            {
                bool locked = SlotLocked(i);
                view.SetActive(!locked);
                At(BTN_ADS_LOCKED, i)?.SetActive(locked);
            }
            getdata_ads = rules.GetData_Ads_Reward(i);
            if (At(Label_ADS_GET_ITEM, i) is { } range)
                range.Text = rules.Get_String_Number_Gold(getdata_ads[0] / 2) + " ~ " + rules.Get_String_Number_Gold(getdata_ads[0]);
            if (At(Label_ADS_COLDTIME, i) is { } length) length.Text = rules.SecondToTime_3(getdata_ads[1]);
            shownLockSecond[i] = -1;
        }
        Check_Time_Stream();
    }

    /// <summary>Every frame: each lock's time left, its text changed only when the whole second does.</summary>
    public void Check_Time_Stream()
    {
        if (Timers is not { } timers || Rules is not { } rules) return;
        for (int i = 0; i < AdvertSlots; i++)
        {
            if (At(Label_Ads_Time, i) is not { } label) continue;
            int second = Math.Max(0, (int)timers.TimeBuff[i]);
            if (second == shownLockSecond[i]) continue;
            shownLockSecond[i] = second;
            label.Text = rules.SecondToTime_3(second);
        }
    }
}
