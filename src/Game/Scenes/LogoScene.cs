using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Shell;

namespace TankIdle.Game.Scenes;

/// <summary>
/// "0_Logo": the kept managers, then the title (its backdrop, a random tank, the game's name)
/// under the logo card, which fades away in 2.5 s; 1.5 s later the consent scene or the start-up
/// feed follows.
/// </summary>
public static class LogoScene
{
    public static void Build(World world)
    {
        KeptManagers.Create(world);
        world.Time.TimeScale = 1;
        Ui.Camera(world, Ui.Night);

        Ui.Sprite(world, "Title Back", "title_back", Vector2.Zero, new Vector2(Canvas.Width, Canvas.Height));
        Ui.Text(world, "Title Name", TitleTexts.GameName, new Vector2(0, 390), 96, color: Color.White);
        Ui.Text(world, "Title Tagline", TitleTexts.Tagline, new Vector2(0, 300), 36, color: Ui.Accent);
        var tank = Ui.Sprite(world, "Title Tank", "t1", new Vector2(0, -80), new Vector2(420, 420));
        tank.GameObject.AddComponent<Main_KWL>(k => k.Sprite_Tank = tank);

        var card = Ui.Screen(world, "Logo Card", Ui.Paper);
        Ui.Sprite(world, "Logo", "logo", new Vector2(0, 60), new Vector2(360, 360), card.Transform);
        Ui.Text(world, "Logo Presents", TitleTexts.Presents, new Vector2(0, -190), 32, card.Transform, Ui.Ink);
        card.GameObject.AddComponent<NextScene_Alpha_Main>(f => f.ThisSprite = card);
    }
}
