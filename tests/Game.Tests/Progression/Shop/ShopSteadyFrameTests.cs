using TankIdle.Game.Progression.Shop;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Tests.Battle.Lobby;
using TankIdle.Game.Tests.Frame;

namespace TankIdle.Game.Tests.Progression.Shop;

public class ShopSteadyFrameTests
{
    /// <summary>Steady frames with a page of the shop open allocate nothing more than with the tabs closed, in the same world.</summary>
    [Theory]
    [InlineData(ShopTab.GemPacks)]
    [InlineData(ShopTab.LevelPacks)]
    [InlineData(ShopTab.GoldPacks)]
    public void Steady_frames_with_a_shop_page_open_allocate_nothing_of_their_own(int page)
    {
        using var w = new LobbyWorld(ShopFixtureScene.Name);
        var lobby = GameScript_UI.In(w.World)!;
        lobby.GAME_STATE_3_0_Gem = page;
        lobby.SetUI();
        // Past the store's answer and the shop's second look at its prices.
        w.Host.RunFrames(480);
        long open = Steady(w);
        lobby.GAME_STATE_ALL = LobbyOverlay.MainView;
        lobby.SetUI();
        w.Host.RunFrames(10);
        long closed = Steady(w);
        Assert.True(open <= closed, $"{open} bytes with the shop open, {closed} with the tabs closed");
    }

    private static long Steady(LobbyWorld w) => SteadyAllocation.Least(() => w.Host.RunFrames(10), times: 6);
}
