using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Texts;
using TankIdle.Game.Services.Feed;

namespace TankIdle.Game.Scenes;

/// <summary>"1_AD": the start-up feed with its (hidden) house-advert panel, then the story scene.</summary>
public static class StartFeedScene
{
    /// <summary>This game's id in the feed.</summary>
    public const string AppId = "tankidle";

    public static void Build(World world)
    {
        Ui.Camera(world, Ui.Night);
        world.Create("GDriver_BanuserID").AddComponent<GDriver_BanuserID>();

        Ui.Backdrop(world, "Feed Back");
        Ui.Headline(world, "Feed Name", TitleTexts.GameName, new Vector2(0, 390), 104);
        Ui.Text(world, "Feed Tagline", TitleTexts.Tagline, new Vector2(0, 292), 38, color: Ui.Accent);
        Ui.Outlined(Ui.Text(world, "Feed Starting", StartFeedTexts.Starting, new Vector2(0, -470), 32, color: Color.White));

        var feed = world.Create("GDriver").AddComponent<GDriver>(g =>
        {
            g.APPID = AppId;
            g.NextScene = SceneNames.Story;
        });

        var panel = Ui.Group(world, "AD_OB");
        Ui.Dim(world, panel.Transform, "Ad Shade");
        Ui.Sprite(world, "Ad Frame", "panel", new Vector2(0, 20), new Vector2(600, 900), panel.Transform);
        feed.Img_Texture = Ui.Sprite(world, "Ad Picture", "white", new Vector2(0, 60), new Vector2(540, 720), panel.Transform,
            new Color(60, 70, 90));
        Ui.Button(world, "Ad Store", StartFeedTexts.Store, new Vector2(120, -370), new Vector2(220, 80), panel.Transform,
            feed.OpenURL_);
        Ui.Button(world, "Ad Close", StartFeedTexts.Close, new Vector2(-120, -370), new Vector2(220, 80), panel.Transform,
            feed.ToX, sprite: "button_grey");
        Ui.Place(panel, ScreenPlace.Popups);
        panel.SetActive(false);
        feed.AD_OB = panel;
    }
}
