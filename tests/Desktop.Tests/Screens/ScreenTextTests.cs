using TankIdle.Desktop.Text;
using TankIdle.Engine;
using TankIdle.Game;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Desktop.Tests.Screens;

/// <summary>
/// Every scene the game registers, and every lobby tab, laid out with the game's glyph atlas:
/// each shown text fits its box and reads on what is under it. A new scene or tab is checked
/// as soon as it is registered.
/// </summary>
public class ScreenTextTests
{
    /// <summary>Findings still open, one a line as "where: object \"text\": kind"; the test fails on any other, so the list only shrinks.</summary>
    private static readonly Lazy<HashSet<string>> Open = new(() => File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Screens", "open-text-findings.txt"))
        .Where(l => l.Length > 0 && !l.StartsWith('#')).ToHashSet(StringComparer.Ordinal));
    private static readonly Lazy<GlyphFace> Face = new(() => new GlyphFace(GameSetup.GlyphCodepoints(), new GameLog(), GameSetup.GlyphPixelSize));
    private const int SettleFrames = 90;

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
        var findings = new LabelCheck(Face.Value).Findings(world, scene).ToList();
        host.Stop();
        AssertNoNew(findings);
    }

    [Fact]
    public void Every_text_of_every_lobby_tab_fits_its_box_and_reads_on_its_background()
    {
        var host = Started(Game.Frame.SceneNames.Lobby, out var world);
        var check = new LabelCheck(Face.Value);
        var findings = new List<string>();
        for (int tab = 0; tab < LobbyTab.Count; tab++)
        {
            GameScript_UI.In(world)!.selectbot(tab);
            host.RunFrames(20);
            findings.AddRange(check.Findings(world, $"lobby tab {tab}"));
        }
        host.Stop();
        AssertNoNew(findings);
    }

    private static void AssertNoNew(List<string> findings)
    {
        var fresh = findings.Where(f => !Open.Value.Contains(LabelCheck.Key(f))).ToList();
        Assert.True(fresh.Count == 0, string.Join("\n", fresh));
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
