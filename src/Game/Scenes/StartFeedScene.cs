/*
 * Sets up the start-up scene: a title screen, a GDriver that carries the feed's settings and the
 * name of the next scene, and a hidden advert panel. The order matters both ways. The feed is
 * created first because the panel's Store and Close buttons call its methods, and the panel and
 * its picture are handed back to the feed once they exist.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Frame.Configuration;
using TankIdle.Game.Scenes.Texts;
using TankIdle.Game.Services.Feed;

namespace TankIdle.Game.Scenes;

/// <summary>"1_AD": the start-up feed with its house-advert panel (hidden until an advert is drawn), then the story scene.</summary>
public static class StartFeedScene
{
    /// <summary>
    /// Goes on to the story and drops the returned feed; a caller that needs the GDriver or another
    /// next scene uses the overload below.
    /// </summary>
    public static void Build(World world) => Build(world, SceneNames.Story);

    /// <summary>The scene, going on to <paramref name="nextScene"/>; the feed's addresses and this game's id come from the configuration.</summary>
    public static GDriver Build(World world, string nextScene)
    {
        var configuration = GameConfiguration.Of(world);
        Ui.Camera(world, Ui.Night);
        world.Create("GDriver_BanuserID").AddComponent<GDriver_BanuserID>();

        Ui.Backdrop(world, "Feed Back");
        Ui.Headline(world, "Feed Name", TitleTexts.GameName, new Vector2(0, 390), 104);
        Ui.Text(world, "Feed Tagline", TitleTexts.Tagline, new Vector2(0, 292), 38, color: Ui.Accent);
        Ui.Outlined(Ui.Text(world, "Feed Starting", StartFeedTexts.Starting, new Vector2(0, -470), 32, color: Color.White));

        var manager = world.Create("GDriver");
        // Made on the same object before the feed, so that it can be handed over inside the feed's
        // configure step along with the settings.
        var sheets = manager.AddComponent<GoSheets>();
        var feed = manager.AddComponent<GDriver>(g =>
        {
            g.APPID = configuration.App.AppId;
            g.SheetHost = configuration.Feed.Host;
            g.URL_GSHEET = configuration.Feed.SheetId;
            g.sheets = sheets;
            g.NextScene = nextScene;
        });

        var panel = Ui.Group(world, "AD_OB");
        Ui.Dim(world, panel.Transform, "Ad Shade");
        Ui.Sprite(world, "Ad Frame", "panel", new Vector2(0, 20), new Vector2(600, 900), panel.Transform);
        Ui.Fill(world, "Ad Picture Back", new Vector2(0, 60), new Vector2(540, 720), new Color(60, 70, 90), panel.Transform);
        // The feed gets only this front picture; the equally large fill behind it keeps its plain
        // colour.
        feed.Img_Texture = Ui.Fill(world, "Ad Picture", new Vector2(0, 60), new Vector2(540, 720), new Color(60, 70, 90), panel.Transform);
        Ui.Button(world, "Ad Store", StartFeedTexts.Store, new Vector2(120, -370), new Vector2(220, 80), panel.Transform,
            feed.OpenURL_);
        Ui.Button(world, "Ad Close", StartFeedTexts.Close, new Vector2(-120, -370), new Vector2(220, 80), panel.Transform,
            feed.ToX, sprite: "button_grey");
        Ui.Place(panel, ScreenPlace.Popups);
        // Hidden last, after the panel is complete and placed among the pop-ups; the feed holds
        // the object and can show it later.
        panel.SetActive(false);
        feed.AD_OB = panel;
        return feed;
    }
}
