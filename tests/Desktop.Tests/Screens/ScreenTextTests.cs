using System.Reflection;
using TankIdle.Desktop.Text;
using TankIdle.Engine;
using TankIdle.Game;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Shell.Unlocks;

namespace TankIdle.Desktop.Tests.Screens;

/// <summary>
/// Every scene the game registers, and every lobby tab, laid out with the game's glyph atlas:
/// each shown text fits its box and reads on what is under it. A new scene or tab is checked
/// as soon as it is registered.
/// </summary>
public class ScreenTextTests
{
    private static readonly Lazy<GlyphFace> Face = new(() => new GlyphFace(GameSetup.GlyphCodepoints(), new GameLog(), GameSetup.GlyphPixelSize));
    private const int SettleFrames = 90;
    /// <summary>A second look, once the start-up pop-ups and a fixture's timed showings are up.</summary>
    private const int LaterFrames = 240;

    public static TheoryData<string> SceneNames()
    {
        var data = new TheoryData<string>();
        foreach (var name in NewWorld().Scenes.Names.Order(StringComparer.Ordinal)) data.Add(name);
        return data;
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_text_of_a_scene_fits_its_box_and_reads_on_its_background(string scene)
    {
        var host = Started(scene, out var world);
        var check = new LabelCheck(Face.Value);
        var findings = check.Findings(world, scene).ToList();
        host.RunFrames(LaterFrames);
        findings.AddRange(check.Findings(world, $"{scene} after {(SettleFrames + LaterFrames) / 60f:0.#} s"));
        host.Stop();
        Assert.True(findings.Count == 0, string.Join("\n", findings));
    }

    /// <summary>
    /// Each tab opened from the bar, then each of its sub-tabs (and theirs) tapped as they show: for a
    /// new player, whose padlocks hold some sub-tabs shut, and for one past every padlock.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void Every_text_of_every_lobby_tab_and_sub_tab_fits_its_box_and_reads_on_its_background(int level)
    {
        var host = Started(Game.Frame.SceneNames.Lobby, out var world);
        // A new player's lobby opens on its welcome card (the scene check reads it): the back key closes it.
        world.Input.QueueBack();
        host.RunFrames(1);
        DataManager.RecordIn(world).playerLevel = level;
        Lobby_Unlock_UI_Script.In(world)?.Check_ALL_Unlock();
        var check = new LabelCheck(Face.Value);
        var ui = GameScript_UI.In(world)!;
        var subTabs = SubTabs(ui);
        var findings = new Dictionary<string, string>(StringComparer.Ordinal);
        void Look(string where)
        {
            host.RunFrames(12);
            foreach (var f in check.Findings(world, where)) findings.TryAdd(f[(where.Length + 2)..], f);
        }
        for (int tab = 0; tab < LobbyTab.Count; tab++)
        {
            ui.selectbot(tab);
            Look($"lobby tab {tab}");
            var tapped = new HashSet<Sprite>();
            while (subTabs.FirstOrDefault(s => !tapped.Contains(s) && s.IsActiveAndEnabled && s.GetComponent<Button>() is not null) is Sprite next)
            {
                tapped.Add(next);
                next.GetComponent<Button>()!.SimulateClick();
                Look($"lobby tab {tab}, sub-tab {next.GameObject.Name}");
            }
        }
        host.Stop();
        Assert.True(findings.Count == 0, string.Join("\n", findings.Values));
    }

    /// <summary>The sub-tab buttons of the lobby: every picture the tab controller colours as a selection, but the bar's own.</summary>
    private static List<Sprite> SubTabs(GameScript_UI ui)
    {
        var bar = ui.UI_INVEN_Btn_Sprite.ToHashSet();
        return typeof(GameScript_UI).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(Sprite[]))
            .SelectMany(f => (Sprite[])f.GetValue(ui)!)
            .Where(s => s is not null && !bar.Contains(s))
            .Distinct()
            .ToList();
    }

    private static World NewWorld()
    {
        var world = new World(new WorldServices { Random = new GameRandom(5) });
        TankIdleGame.Register(world);
        return world;
    }

    private static HeadlessHost Started(string scene, out World world)
    {
        world = NewWorld();
        var host = new HeadlessHost(world);
        host.Start(scene);
        host.RunFrames(SettleFrames);
        return host;
    }
}
