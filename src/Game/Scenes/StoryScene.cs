/*
 * Prepares the whole story at once, every page and the closing panel, and leaves them all hidden.
 * A single UI_Comic_Tuto then receives the pages in order, the panel, the page times and the lobby
 * as the next scene, and the sequence is its job from there.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Texts;
using TankIdle.Game.Shell;

namespace TankIdle.Game.Scenes;

/// <summary>"2_Comic": the story pages on their timers, then the closing panel; then the lobby.</summary>
public static class StoryScene
{
    /// <summary>Seconds each page shows.</summary>
    public static readonly float[] PageSeconds = [3f, 3f, 3f];

    public static void Build(World world)
    {
        Ui.Camera(world, Ui.Night);
        // The page count comes from StoryTexts.Pages, so a new text also needs a picture named
        // comic_ plus its number counted from 1, and a matching entry in PageSeconds.
        var pages = new GameObject[StoryTexts.Pages.Length];
        for (int i = 0; i < pages.Length; i++)
        {
            var page = Ui.Group(world, "Page " + (i + 1));
            Ui.Sprite(world, "Page Picture " + (i + 1), "comic_" + (i + 1), new Vector2(0, 120), new Vector2(660, 880), page.Transform);
            Ui.Text(world, "Page Text " + (i + 1), StoryTexts.Pages[i], new Vector2(0, -430), 36, page.Transform, Color.White,
                width: 640, height: 160);
            page.SetActive(false);
            pages[i] = page;
        }

        var end = Ui.Group(world, "Story End");
        Ui.Backdrop(world, "Story End Picture", end.Transform);
        Ui.Headline(world, "Story End Name", TitleTexts.GameName, new Vector2(0, 390), 104, end.Transform);
        Ui.TankOnGround(world, "Story End Tank", 440, parent: end.Transform);
        Ui.Outlined(Ui.Text(world, "Story Rolling Out", StoryTexts.RollingOut, new Vector2(0, -440), 44, end.Transform, Ui.Accent));
        Ui.Outlined(Ui.Text(world, "Story Tap", StoryTexts.TapToGoNow, new Vector2(0, -510), 30, end.Transform, Color.White));
        end.SetActive(false);

        world.Create("UI_Comic_Tuto").AddComponent<UI_Comic_Tuto>(c =>
        {
            c.OB_TUTO = pages;
            c.OB_END = end;
            // Hands over a copy, so a change the component makes to its times cannot reach the
            // shared static array and carry over to the next time the scene is built.
            c.Wait_Time = (float[])PageSeconds.Clone();
            c.NextScene = SceneNames.Lobby;
        });
    }
}
