using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Texts;
using TankIdle.Game.Shell.Debug;
using TankIdle.Game.Shell.Language;
using TankIdle.Game.Shell.Options;

namespace TankIdle.Game.Scenes.Options;

/// <summary>
/// A test build's developer objects on the options' settings page: a "Developer" button (shown by
/// <see cref="Test_Mode"/> only in a test build) that opens a pop-up of the test grants, the reset,
/// the date and system language line and the reward log. In any other run it stays hidden, and
/// the pop-up with it.
/// </summary>
internal static class OptionsDeveloperPanel
{
    public static void Build(World world, Transform panel, Game_Option o, float y)
    {
        var popup = Popup(world, panel, o);
        var open = Ui.Button(world, "Developer", DeveloperTexts.Developer, new Vector2(0, y), new Vector2(320, 52), panel,
            () => popup.SetActive(true), "button_grey");
        open.GameObject.SetActive(false);
        world.Create("Test_Mode", panel).AddComponent<Test_Mode>(t => t.OB_TESTMODE = [open.GameObject]);
    }

    private static GameObject Popup(World world, Transform panel, Game_Option o)
    {
        var popup = world.Create("Developer Panel", panel);
        popup.Transform.Position = Vector2.Zero;
        Ui.Dim(world, popup.Transform, "Developer Panel Dim");
        Ui.Sprite(world, "Developer Panel Back", "panel", Vector2.Zero, new Vector2(660, 540), popup.Transform);
        Ui.Outlined(Ui.Text(world, "Developer Panel Title", DeveloperTexts.PanelTitle, new Vector2(0, 215), 36, popup.Transform, Ui.AccentText, 600));
        var line = Ui.Text(world, "LABEL_TIME_LANG", "", new Vector2(0, 160), 22, popup.Transform, Color.White, 600);
        line.GameObject.AddComponent<LABEL_TIME_LANG>(l => l.LABEL_DATA = line);

        (string Caption, Action Press, string Face)[] grants =
        [
            (DeveloperTexts.Gold, o.totest_getgold, "button"),
            (DeveloperTexts.Materials, o.totest_material, "button"),
            (DeveloperTexts.UnlockAll, o.totest_unlockall, "button"),
            (DeveloperTexts.Tanks, o.totest_get_tank, "button"),
            (DeveloperTexts.Experience, o.totest_exp, "button"),
            (DeveloperTexts.Reset, o.totest_reset_all_data, "button_red"),
        ];
        for (int i = 0; i < grants.Length; i++)
        {
            var at = new Vector2(i % 2 == 0 ? -150 : 150, 85 - i / 2 * 80);
            Ui.Button(world, "totest " + i, grants[i].Caption, at, new Vector2(280, 64), popup.Transform, grants[i].Press, grants[i].Face);
        }
        Ui.Button(world, "toreward_log", DeveloperTexts.RewardLog, new Vector2(-150, -175), new Vector2(280, 64), popup.Transform, o.toreward_log, "button_grey");
        Ui.Button(world, "Developer Close", DeveloperTexts.Close, new Vector2(150, -175), new Vector2(280, 64), popup.Transform,
            () => popup.SetActive(false), "button_grey");
        Ui.Place(popup, ScreenPlace.Popups);
        popup.SetActive(false);
        return popup;
    }
}
