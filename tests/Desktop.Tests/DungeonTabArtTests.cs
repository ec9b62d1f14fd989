/*
 * Checks that the dungeon tab's sprites use only names listed in ArtCatalogue.All. The test runs
 * the fixture scene headless, sets up eight panels, then steps two stage selectors through their
 * stages. Sprite names pile up in one set, which is compared with the catalogue only at the end.
 */
using TankIdle.Desktop.Art;
using TankIdle.Engine;
using TankIdle.Game.Dungeon.Entry;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game;

namespace TankIdle.Desktop.Tests;

public class DungeonTabArtTests
{
    private static readonly HashSet<string> Known = ArtCatalogue.All.Select(p => p.Name).ToHashSet(StringComparer.Ordinal);

    /// <summary>Every entry of the dungeon tab, drawn for every stage it can show, names only pictures the catalogue draws.</summary>
    [Fact]
    public void Every_dungeon_tab_entry_shows_only_drawn_pictures()
    {
        var world = new World(new WorldServices { Random = new GameRandom(3) });
        TankIdleGame.Register(world);
        var host = new HeadlessHost(world);
        host.Start(Game.Scenes.Fixtures.DungeonFixtureScene.Name);
        host.RunFrames(2);
        var panel = Dungeon_Manager.In(world)!;
        var held = new HashSet<string>(StringComparer.Ordinal);
        void Collect()
        {
            // Nothing here tests whether an object is active, so sprites on hidden objects count
            // too.
            foreach (var go in world.Objects)
                foreach (var s in go.GetComponents<Sprite>())
                    held.Add(s.SpriteName);
        }
        for (int m = 1; m <= 8; m++) panel.SetUI_Invens(m);
        Collect();
        foreach (var selector in new[] { panel.Inven_M7!, panel.Inven_M8! })
            for (int stage = 1; stage <= selector.Max_Stage; stage++)
            {
                // SetUI takes no stage, so Now_Stage must be set first; collecting inside the loop
                // catches names the next stage may replace.
                selector.Now_Stage = stage;
                selector.SetUI();
                Collect();
            }
        // Ordinal sorting keeps the failure message the same from run to run.
        var missing = held.Where(n => !Known.Contains(n)).Order(StringComparer.Ordinal).ToList();
        Assert.True(missing.Count == 0, "no drawing for " + string.Join(", ", missing));
    }
}
