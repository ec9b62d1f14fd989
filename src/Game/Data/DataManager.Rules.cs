using TankIdle.Game.Frame;

namespace TankIdle.Game.Data;

public sealed partial class DataManager
{
    /// <summary>Seconds of play since start after which a running event expires (48 hours).</summary>
    public const float EventLifetimeSeconds = 172800f;

    /// <summary>A flagged player is sent to "9_BugUser" (the options screen asks when the lobby starts).</summary>
    public void Check_Lobby_Ban_User()
    {
        if (gameData is { Bug_User: true }) World.Scenes.Load("9_BugUser");
    }

    /// <summary>
    /// The daily reset: today's quest progress and claims, the daily products 5, 6, 8 and 9, today's
    /// cloud loads, tickets used and bought today and the daily shop. It does not save.
    /// </summary>
    public void Reset_All_Daily_Quest()
    {
        if (gameData is not { } d) return;
        Array.Clear(d.Quest_Daily_Value);
        Array.Clear(d.Quest_Daily_End, 0, Math.Min(d.Quest_Daily_Value.Length, d.Quest_Daily_End.Length));
        d.INAPP[5] = 0;
        d.INAPP[6] = 0;
        d.INAPP[8] = 0;
        d.INAPP[9] = 0;
        d.Cloud_Load_Today = 0;
        Array.Clear(d.TICKET_DAILY_USED);
        Array.Clear(d.TICKET_DAILY_BUYED);
        Array.Clear(d.Oneday_Shop_Buyed);
    }

    /// <summary>After 48 hours of play since start the running event ends: "EVENT1" = 0 and both event flags off.</summary>
    public void Check_Delete_Event()
    {
        if (Play_Time_Stream < EventLifetimeSeconds) return;
        World.Settings.SetInt(SettingKeys.Event1, 0);
        if (Event_Main.instance is { IsAlive: true } events && events.World == World)
        {
            events.ON_Event_Drop2x = false;
            events.ON_Event_Gold2x = false;
        }
    }

    /// <summary>The check-in gate: true on the very first call, then once more than 100 s of play have passed since the last claim.</summary>
    public bool Check_Can_Get_7day()
    {
        if (gameData is not { } d) return false;
        if (!d.First_7Day)
        {
            d.First_7Day = true;
            return true;
        }
        return d.Delay_Stream_7Day > 100;
    }

    /// <summary>The second gate, like the check-in's with 120 s.</summary>
    public bool Check_Can_Get_Mine()
    {
        if (gameData is not { } d) return false;
        if (!d.First_Mine)
        {
            d.First_Mine = true;
            return true;
        }
        return d.Delay_Stream_Mine > 120;
    }

    /// <summary>Whether a full-screen advert may be shown: from level 8, until 200 adverts were watched.</summary>
    public bool Check_Fullads_View() => gameData is { playerLevel: >= 8, Infor_ViewVideo: < 200 };

    /// <summary>Keeps a purchase's order id in the first free slot of the record; when all 50 are used, nothing. Does not save.</summary>
    public void Set_IAP_String_Save(string IAP_GET_)
    {
        if (gameData?.STRING_IAP_BUYED is not { } slots) return;
        for (int i = 0; i < slots.Length; i++)
        {
            if (!string.IsNullOrEmpty(slots[i])) continue;
            slots[i] = IAP_GET_;
            return;
        }
    }
}
