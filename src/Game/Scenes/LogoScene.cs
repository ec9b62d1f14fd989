using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Scenes.Texts;
using TankIdle.Game.Shell.Language;
using TankIdle.Game.Shell;

namespace TankIdle.Game.Scenes;

/// <summary>
/// "0_Logo": the kept managers, the logo card alone for two seconds, then the title (its
/// backdrop, a random tank, the game's name, the version) under a cover of the card's colour that fades away
/// in 2.5 s; 1.5 s later the consent scene or the start-up feed follows.
/// </summary>
public static class LogoScene
{
    /// <summary>Seconds the logo shows alone before the title begins.</summary>
    public const float LogoSeconds = 2f;

    public static void Build(World world)
    {
        KeptManagers.Create(world);
        world.Time.TimeScale = 1;
        Ui.Camera(world, Ui.Night);

        var title = Ui.Group(world, "Title");
        Ui.Backdrop(world, "Title Back", title.Transform);
        Ui.Headline(world, "Title Name", TitleTexts.GameName, new Vector2(0, 390), 104, title.Transform);
        Ui.Text(world, "Title Tagline", TitleTexts.Tagline, new Vector2(0, 292), 38, title.Transform, Ui.Accent);
        var tank = Ui.TankOnGround(world, "Title Tank", 440, parent: title.Transform);
        tank.GameObject.AddComponent<Main_KWL>(k => k.Sprite_Tank = tank);
        var version = Ui.Text(world, "Title Version", "", new Vector2(0, -600), 30, title.Transform, Color.White);
        version.Backing = Ui.CornerPlate;
        version.GameObject.AddComponent<Label_Version>(v => v.Label_This_Version = version);
        var cover = Ui.Screen(world, "Title Cover", Ui.Paper, title.Transform);
        cover.GameObject.AddComponent<NextScene_Alpha_Main>(f => f.ThisSprite = cover);
        title.SetActive(false);

        var card = Ui.Screen(world, "Logo Card", Ui.Paper);
        Ui.Sprite(world, "Logo", "logo", new Vector2(0, 70), new Vector2(400, 400), card.Transform);
        Ui.Text(world, "Logo Presents", TitleTexts.Presents, new Vector2(0, -180), 34, card.Transform, new Color(120, 112, 140));

        world.Create("Logo Hold").AddComponent<LogoHold>(h =>
        {
            h.Seconds = LogoSeconds;
            h.Logo = card.GameObject;
            h.Title = title;
        });
    }
}
