using System.Numerics;
using TankIdle.Engine;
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
        Ui.Sprite(world, "Loading Back", "title_back", Vector2.Zero, new Vector2(Canvas.Width, Canvas.Height));
        Ui.Sprite(world, "Loading Tank", "t1", new Vector2(0, 80), new Vector2(320, 320));
        Ui.Text(world, "Loading Caption", caption, new Vector2(0, -300), 40, color: Color.White);
        var bar = Ui.Bar(world, "Loading Bar", new Vector2(0, -380), new Vector2(560, 36));
        Ui.Text(world, "Loading Tip", LoadingTexts.Tip, new Vector2(0, -520), 26, color: new Color(200, 205, 220), width: 620);
        world.Create("loading_togame").AddComponent<loading_togame>(l =>
        {
            l.Bool_To_Game = toGame;
            l.Time_Next = Seconds;
            l.persent_bar = bar;
        });
    }
}
