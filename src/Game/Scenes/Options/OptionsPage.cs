using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Scenes.Texts;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Shell.Options;

namespace TankIdle.Game.Scenes.Options;

/// <summary>
/// The options tab's page, 720 wide and 760 tall around its parent's origin: three page tabs over
/// the play page (automatic play, battle display), the settings page (sound, language, account,
/// links) and the help page (the help viewer and the condition list). Its widgets are handed to the scene's <see cref="Game_Option"/>, which is created here
/// when the scene has none; the lobby's battle camera is the one the camera choice zooms.
/// </summary>
public static class OptionsPage
{
    public const float Width = 720;
    public const float Height = 760;
    private const float TabsHeight = 72;

    public static Game_Option Build(World world, Transform parent)
    {
        var page = Ui.Group(world, "Options Page", parent);
        Ui.Fill(world, "Page Back", Vector2.Zero, new Vector2(Width, Height), Ui.PageFace, page.Transform);

        var options = Game_Option.In(world)
            ?? world.Create(nameof(Game_Option), page.Transform).AddComponent<Game_Option>();
        WireCamera(world, options);

        float tabsY = Height / 2 - TabsHeight / 2;
        Ui.Fill(world, "Tabs Back", new Vector2(0, tabsY), new Vector2(Width, TabsHeight), new Color(24, 30, 46), page.Transform);
        string[] captions = [OptionTexts.SystemTab, OptionTexts.SettingsTab, OptionTexts.HelpTab];
        var tabs = new Sprite[captions.Length];
        float step = Width / captions.Length;
        for (int i = 0; i < tabs.Length; i++)
        {
            int numb = i;
            var tab = Ui.Button(world, "totap_6 " + i, captions[i], new Vector2((i - (captions.Length - 1) / 2f) * step, tabsY), new Vector2(step - 20, 58),
                page.Transform, () => GameScript_UI.In(world)?.totap_6(numb), "tab");
            tabs[i] = tab.GameObject.GetComponent<Sprite>()!;
        }

        float top = Height / 2 - TabsHeight - 30;
        GameObject[] pages =
        [
            OptionsPlayPanel.Build(world, page.Transform, options, top),
            OptionsSettingsPanel.Build(world, page.Transform, options, top),
            OptionsHelpPanel.Build(world, page.Transform, top),
        ];
        world.Create("Options Sub Tabs").AddComponent<OptionsSubTabs>(s =>
        {
            s.Pages = pages;
            s.Tabs = tabs;
        });
        return options;
    }

    /// <summary>
    /// The battle camera as it was built stands for the middle choice ("wide_cam" 1); the near and
    /// far choices keep the tab's proportions around it.
    /// </summary>
    private static void WireCamera(World world, Game_Option options)
    {
        if (GameScript_KDV.In(world)?.Battle_Camera is not { IsAlive: true } camera) return;
        options.Cam_2D = camera;
        float unit = camera.OrthographicSize / options.Cam_Sizes[1];
        options.Cam_Sizes = [.. options.Cam_Sizes.Select(size => size * unit)];
    }
}
