/*
 * Checks that the picture names the game asks for exist in the art catalogue, comparing them
 * ordinally with one set that is built once and shared by the tests. One test looks at the
 * drawings themselves. The scene test takes its rows from a data method, runs each scene without a
 * window and gathers the sprite names it meets. The remaining tests build names from content
 * limits and rules. Missing names go into a list that must be empty, so a failure prints them.
 */
using TankIdle.Desktop.Art;
using TankIdle.Engine;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Frame;
using TankIdle.Game;

namespace TankIdle.Desktop.Tests;

public class ArtCatalogueTests
{
    private static readonly HashSet<string> Known = ArtCatalogue.All.Select(p => p.Name).ToHashSet(StringComparer.Ordinal);

    [Fact]
    public void Every_drawing_has_a_unique_name_and_draws_something()
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var drawing in ArtCatalogue.All)
        {
            Assert.True(names.Add(drawing.Name), $"'{drawing.Name}' is in the catalogue twice");
            using var bitmap = ArtCatalogue.Rasterise(drawing);
            int inked = 0;
            // Looks at every second pixel both ways, a quarter of them, to save time; ink lying
            // only on odd rows or columns would not be counted.
            for (int y = 0; y < bitmap.Height; y += 2)
                for (int x = 0; x < bitmap.Width; x += 2)
                    if (bitmap.GetPixel(x, y).Alpha > 0) inked++;
            Assert.True(inked > 0, $"'{drawing.Name}' draws nothing");
            // The margins cut from two opposite sides must leave a middle: a Slice of 10 needs a
            // shorter side of at least 21.
            Assert.True(drawing.Slice * 2 < Math.Min(drawing.Width, drawing.Height), $"'{drawing.Name}' slices more than it has");
        }
    }

    public static TheoryData<string, string, string, string> StartedScenes()
    {
        var world = new World();
        TankIdleGame.Register(world);
        var data = new TheoryData<string, string, string, string>();
        // Names come from the registry, so a newly registered scene is tested without an edit
        // here. These rows expect no particular picture; the ones below repeat some scenes with a
        // sprite that must be seen.
        foreach (var name in world.Scenes.Names) data.Add(name, "English", "", "");
        data.Add(TankIdle.Game.Frame.SceneNames.Logo, "English", "", "logo");
        // The consent scene's other two views.
        data.Add(TankIdle.Game.Frame.SceneNames.Consent, "Korean", "", "checkbox");
        data.Add(TankIdle.Game.Frame.SceneNames.Consent, "French", "FR", "button_grey");
        data.Add(TankIdle.Game.Frame.SceneNames.Story, "English", "", "comic_3");
        return data;
    }

    /// <summary>Starts a scene as the player would reach it and collects the pictures of its sprites over its first seconds (and of the scenes it leads to).</summary>
    [Theory]
    [MemberData(nameof(StartedScenes))]
    public void Every_sprite_a_scene_holds_has_a_drawing(string scene, string language, string country, string expected)
    {
        var device = new FixedDevice { SystemLanguage = language, NetworkCountry = country };
        var world = new World(new WorldServices { Random = new GameRandom(3), Device = device });
        TankIdleGame.Register(world);
        var host = new HeadlessHost(world);
        host.Start(scene);
        // Hidden views (a dialog, a tick not yet set) count too: they show as soon as they open.
        var held = new HashSet<string>(StringComparer.Ordinal);
        var shown = new HashSet<string>(StringComparer.Ordinal);
        // Collects after every single frame, because an object may live only briefly and a look at
        // the end would miss its sprite.
        for (int i = 0; i < 720; i++)
        {
            host.RunFrames(1);
            foreach (var go in world.Objects)
                foreach (var s in go.GetComponents<Sprite>())
                {
                    held.Add(s.SpriteName);
                    if (s.IsActiveAndEnabled) shown.Add(s.SpriteName);
                }
        }
        Assert.NotEmpty(shown);
        // Checked against shown, not held: the expected picture must have been active at some
        // frame, not merely present in a hidden view.
        if (expected.Length > 0) Assert.Contains(expected, shown);
        var missing = held.Where(n => !Known.Contains(n)).Order(StringComparer.Ordinal).ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_tank_the_title_may_pick_has_a_drawing()
    {
        // The second argument of Range is a count, so this ends at MaxIndexTank - 1; the cannon
        // and passive skill ranges below include their maximum.
        var missing = Enumerable.Range(1, ShippedContent.MaxIndexTank - 1).Select(n => "t" + n).Where(n => !Known.Contains(n)).ToList();
        Assert.Empty(missing);
    }

    /// <summary>Drops and rewards take their pictures as they are made, after a scene has started, so they are listed here.</summary>
    [Fact]
    public void Every_drop_reward_and_tab_picture_has_a_drawing()
    {
        var rules = new TankIdle.Game.Data.Rules.DataBaseScript();
        // Materials run from 0 to MAX_INDEX_MATERIAL - 1, while item types include MonsterSoul
        // itself, hence the + 1.
        var names = Enumerable.Range(0, rules.MAX_INDEX_MATERIAL).Select(rules.Get_Sprite_Name_Material)
            .Concat(Enumerable.Range(0, TankIdle.Game.Data.ItemType.MonsterSoul + 1).Select(t => rules.Get_Item_Sprite_Name(t, 1)))
            .Concat(TankIdle.Game.Scenes.Lobby.LobbyTabBar.Icons);
        var missing = names.Where(n => !Known.Contains(n)).ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_cannon_and_passive_skill_the_slot_frames_may_show_has_a_drawing()
    {
        var names = Enumerable.Range(1, ShippedContent.MaxIndexCannon).Select(n => "Cn_" + n)
            .Concat(Enumerable.Range(1, ShippedContent.MaxIndexPassiveSkill).Select(n => "psk_" + n));
        var missing = names.Where(n => !Known.Contains(n)).ToList();
        Assert.Empty(missing);
    }
}
