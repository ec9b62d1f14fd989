using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Progression.CheckIn;

/// <summary>The check-in panel: the claimed marks, the claim, locked or no-connection look, and the time to the next day.</summary>
public sealed partial class Check_7
{
    public void SetUI_CheckIn()
    {
        Report();
        Widgets.Show(RedIcon_Event, false);
        for (int i = 0; i < Days; i++) Widgets.Show(UI_REWARD_END.Length > i ? UI_REWARD_END[i] : null, GetReward_7[i]);
        bool locked = Connecting || (Connected_Internet && !Ready_Get_Reward);
        bool claim = !Connecting && Connected_Internet && Ready_Get_Reward;
        bool offline = !Connecting && firstConnect && !Connected_Internet;
        Widgets.Show(BTN_GET, claim);
        Widgets.Show(BTN_LOCK, locked);
        Widgets.Show(BTN_NOTCONNECT, offline);
        Widgets.Show(RedIcon_Event, claim);
        shownSecond = -1;
        ShowTimeLeft();
    }

    protected override void Update()
    {
        if (BTN_LOCK is { ActiveSelf: true }) ShowTimeLeft();
    }

    /// <summary>While claimed today, the time to the next local midnight; its text changes only when its whole second does.</summary>
    private void ShowTimeLeft()
    {
        if (!Connected_Internet || Ready_Get_Reward || Connecting)
        {
            Time_Left = "";
            Widgets.SetText(Label_LastTime, Time_Left);
            return;
        }
        var now = new DateTime(NetworkNowTicks());
        long second = now.Ticks / TimeSpan.TicksPerSecond;
        if (second == shownSecond) return;
        shownSecond = second;
        Time_Left = UntilMidnight(now);
        Widgets.SetText(Label_LastTime, Time_Left);
    }
}
