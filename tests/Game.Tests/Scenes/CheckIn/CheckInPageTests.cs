/*
 * Walks the seven-day check-in page through one claim in its fixture scene, under a fixed clock.
 * The page starts with three days claimed and the claim button showing; after a click it must mark
 * the fourth day and swap the button for a countdown to midnight.
 */
using TankIdle.Game.Progression.CheckIn;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Services.Social;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Scenes.CheckIn;

public class CheckInPageTests
{
    [Fact]
    public void The_page_shows_the_claimed_days_and_the_claim_then_the_time_to_midnight_once_claimed()
    {
        // The clock starts at a fixed local time because the countdown depends on it.
        var start = new DateTime(2026, 6, 1, 21, 45, 30, DateTimeKind.Local);
        // The dummy server is switched on before the first frame, so the page already finds it
        // when it starts.
        using var lobby = new LobbyWorld(CheckInFixtureScene.Name, now: start,
            beforeFirstFrame: w => SocialManager.In(w)!.Dummy_Server = true);
        lobby.Host.RunFrames(2);
        var check = Check_7.In(lobby.World)!;

        Assert.Equal([true, true, true, false, false, false, false], check.UI_REWARD_END.Select(m => m!.ActiveSelf));
        Assert.True(check.BTN_GET!.ActiveSelf && check.RedIcon_Event!.ActiveSelf);
        Assert.False(check.BTN_LOCK!.ActiveSelf || check.BTN_NOTCONNECT!.ActiveSelf);

        check.BTN_GET.GetComponent<Engine.Button>()!.SimulateClick();
        lobby.RunSeconds(1);

        Assert.True(check.UI_REWARD_END[3]!.ActiveSelf);
        Assert.True(check.BTN_LOCK.ActiveSelf);
        Assert.False(check.BTN_GET.ActiveSelf || check.RedIcon_Event.ActiveSelf);
        // One second after 21:45:30 the clock reads 21:45:31, which leaves 2 hours, 14 minutes and
        // 29 seconds until midnight.
        Assert.Equal("02:14:29", check.Label_LastTime!.Text);
    }
}
