using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Scenes.Texts;
using TankIdle.Game.Shell.Sound;
using TankIdle.Game.Shell.Language;
using TankIdle.Game.Shell;

namespace TankIdle.Game.Scenes;

/// <summary>The loading screen both loading scenes share: a backdrop, a tank, a caption and the bar.</summary>
internal static class LoadingScreen
{
    /// <summary>Seconds a loading screen shows.</summary>
    public const float Seconds = 1.5f;

    public static void Build(World world, bool toGame, string caption)
    {
        Ui.Camera(world, Ui.Night);
        Ui.Backdrop(world, "Loading Back");
        Ui.Sprite(world, "Loading Logo", "logo", new Vector2(0, 360), new Vector2(340, 340));
        Ui.TankOnGround(world, "Loading Tank", 340);
        Ui.Outlined(Ui.Text(world, "Loading Caption", caption, new Vector2(0, -320), 40, color: Color.White));
        var bar = Ui.Bar(world, "Loading Bar", new Vector2(0, -400), new Vector2(560, 40));
        Ui.Fill(world, "Loading Tip Back", new Vector2(0, -500), new Vector2(640, 110), new Color(16, 20, 34, 210));
        var tip = Ui.Text(world, "Loading Tip", "", new Vector2(0, -500), 28, color: new Color(230, 232, 240), width: 600, height: 100);
        tip.GameObject.AddComponent<TipText>(t => t.Label_TipText = tip);
        world.Create("loading_togame").AddComponent<loading_togame>(l =>
        {
            l.Bool_To_Game = toGame;
            l.Time_Next = Seconds;
            l.persent_bar = bar;
        });
        // The lobby music goes on muted into the battle and plays again on the way back.
        world.Create("BGM_SET").AddComponent<BGM_SET>(b => b.STATE_BGM_ = toGame ? State_BGM.TOGAME : State_BGM.TOLOBBY);
    }
}
