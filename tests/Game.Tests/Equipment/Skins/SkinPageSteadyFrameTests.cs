using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Tests.Frame;

namespace TankIdle.Game.Tests.Equipment.Skins;

public class SkinPageSteadyFrameTests
{
    /// <summary>
    /// The lobby's own frame (the battle behind, the host) is measured with the tab panel closed;
    /// opening the page on top of it adds nothing a frame.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Steady_frames_with_a_skin_page_open_allocate_nothing_beyond_the_lobby_behind_it(bool bulletSkins)
    {
        using var w = bulletSkins ? SkinScreenWorld.BulletSkins() : SkinScreenWorld.Skins();
        var ui = GameScript_UI.In(w.World)!;
        w.RunFrames(120);
        long open = SteadyAllocation.Least(() => w.RunFrames(60));
        Assert.True((bulletSkins ? (Engine.Behaviour)w.BulletSkin : w.Skin).GameObject.ActiveInHierarchy);

        ui.GAME_STATE_ALL = LobbyOverlay.MainView;
        ui.SetUI();
        w.RunFrames(60);
        long closed = SteadyAllocation.Least(() => w.RunFrames(60));

        Assert.Equal(closed, open);
    }
}
