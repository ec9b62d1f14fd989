using TankIdle.Desktop.Art;
using TankIdle.Engine;
using TankIdle.Game;

namespace TankIdle.Desktop.Tests;

public class ArtCatalogueTests
{
    [Fact]
    public void Every_drawing_has_a_unique_name_and_draws_something()
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var drawing in ArtCatalogue.All)
        {
            Assert.True(names.Add(drawing.Name), $"'{drawing.Name}' is in the catalogue twice");
            using var bitmap = ArtCatalogue.Rasterise(drawing);
            int inked = 0;
            for (int y = 0; y < bitmap.Height; y += 2)
                for (int x = 0; x < bitmap.Width; x += 2)
                    if (bitmap.GetPixel(x, y).Alpha > 0) inked++;
            Assert.True(inked > 0, $"'{drawing.Name}' draws nothing");
            Assert.True(drawing.Slice * 2 < Math.Min(drawing.Width, drawing.Height), $"'{drawing.Name}' slices more than it has");
        }
    }

    [Fact]
    public void Every_sprite_the_demo_shows_has_a_drawing()
    {
        var world = new World(new WorldServices { Random = new GameRandom(3) });
        TankIdleGame.Register(world);
        var host = new HeadlessHost(world);
        host.Start(TankIdle.Game.Scenes.Demo.DemoScene.Name);
        var known = ArtCatalogue.All.Select(p => p.Name).ToHashSet(StringComparer.Ordinal);
        var shown = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < 300; i++)
        {
            host.RunFrames(1);
            foreach (var w in world.Widgets.All) if (w is Sprite s) shown.Add(s.SpriteName);
        }
        Assert.Contains("coin", shown);
        Assert.Empty(shown.Where(n => !known.Contains(n)));
    }
}
