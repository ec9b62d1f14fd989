/*
 * Times a frame of one sprite layout drawn two ways in the same window. Run first prepares both
 * sides: a texture per picture for the raw calls, and the atlas with the glyph sheet uploaded into
 * its pages for the renderer. For each pairing of counts, Places fixes the positions, which Scene
 * turns into world sprites and DrawRaw uses as they are, so both sides cover the same pixels.
 * Textures need the window's graphics context, so they are made after it opens and released before
 * it closes.
 */
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using TankIdle.Desktop.Art;
using TankIdle.Desktop.Rendering;
using TankIdle.Desktop.Text;
using TankIdle.Engine;
using static TankIdle.WindowProbe.Measures;

namespace TankIdle.WindowProbe;

/// <summary>
/// A sprite scene drawn by the game's renderer (a world of sprites, drawn from the atlas) against
/// the same sprites drawn by raw raylib calls from one texture per picture: 1,000 and 10,000
/// sprites, one and twenty pictures, uncapped, in one window; each pair alternates, median of the runs.
/// </summary>
public static class SpriteProbe
{
    private static readonly int[] Counts = [1_000, 10_000];
    private static readonly int[] Pictures = [1, 20];
    private const float Side = 48;

    public static int Run(ProbeOptions options)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(720, 1280, "sprites");
        // A target of 0 lifts the frame cap; with one, both sides would mostly measure waiting.
        Raylib.SetTargetFPS(0);
        var log = new GameLog();
        // The larger case indexes up to names[19], so the catalogue must hold at least twenty
        // unsliced 128 by 128 drawings.
        var names = ArtCatalogue.All.Where(d => d.Slice == 0 && d.Width == 128 && d.Height == 128).Select(d => d.Name).Take(20).ToArray();
        var raw = names.Select(n =>
        {
            using var bitmap = ArtCatalogue.Rasterise(ArtCatalogue.All.Single(d => d.Name == n));
            return TextureUpload.FromBitmap(bitmap, mipmaps: false);
        }).ToArray();
        var glyphs = new GlyphAtlas([.. Enumerable.Range(32, 95)], log, 64);
        var atlas = new SpriteAtlas(log, glyphs.SheetHeight);
        glyphs.Upload(atlas.Pages);
        var renderer = new SceneRenderer(atlas, glyphs);

        Console.WriteLine($"sprites, {options.Frames} frames a measure, {options.Runs} runs, {Load()}");
        Console.WriteLine("| sprites | pictures | ours (median) | raw raylib | ratio |");
        Console.WriteLine("|---|---|---|---|---|");
        foreach (int count in Counts)
            foreach (int pictures in Pictures)
            {
                var places = Places(count);
                var world = Scene(places, names, pictures);
                var ours = new List<double>();
                var peer = new List<double>();
                for (int run = 0; run < options.Runs; run++)
                {
                    // Alternating the two sides within a run spreads a drift in the machine's load
                    // over both medians.
                    peer.Add(FrameMs(options.Frames, () => DrawRaw(raw, places, pictures)));
                    ours.Add(FrameMs(options.Frames, () => renderer.Draw(world)));
                }
                Console.WriteLine($"| {count:N0} | {pictures} | {F(Median(ours), 3)} ms | {F(Median(peer), 3)} ms | {F(Median(ours) / Median(peer), 2)}x |");
            }
        glyphs.Dispose();
        atlas.Dispose();
        foreach (var t in raw) Raylib.UnloadTexture(t);
        Raylib.CloseWindow();
        return 0;
    }

    private static Vector2[] Places(int count)
    {
        // The fixed seed repeats the layout from call to call, and the 1,000 places are the first
        // of the 10,000.
        var random = new Random(7);
        return [.. Enumerable.Range(0, count).Select(_ => new Vector2(random.NextSingle() * (720 - Side), random.NextSingle() * (1280 - Side)))];
    }

    /// <summary>The scene the renderer draws: one camera, a sprite at each place, 1 canvas pixel a unit.</summary>
    private static World Scene(Vector2[] places, string[] names, int pictures)
    {
        var world = new World();
        world.Create("Camera").AddComponent<Camera>(c => c.Background = new Engine.Color(20, 24, 32));
        for (int i = 0; i < places.Length; i++)
        {
            var at = places[i];
            string name = names[i % pictures];
            var go = world.Create("s" + i);
            // Turns a top-left corner with y down into a centre with y up, the origin mid-canvas:
            // place (0, 0) becomes (-336, 616).
            go.Transform.Position = new Vector2(at.X + Side / 2 - 360, 640 - at.Y - Side / 2);
            go.AddComponent<Sprite>(s => { s.SpriteName = name; s.Size = new Vector2(Side, Side); });
        }
        return world;
    }

    private static void DrawRaw(Texture2D[] textures, Vector2[] places, int pictures)
    {
        Raylib.ClearBackground(new Raylib_cs.Color(20, 24, 32, 255));
        for (int i = 0; i < places.Length; i++)
        {
            var t = textures[i % pictures];
            Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, t.Height), new Rectangle(places[i].X, places[i].Y, Side, Side), Vector2.Zero, 0, Raylib_cs.Color.White);
        }
    }

    private static double FrameMs(int frames, Action draw)
    {
        // Ten untimed frames come first, so one-off costs of the first draws stay out of the mean.
        for (int i = 0; i < 10; i++) Frame(draw);
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++) Frame(draw);
        return clock.Elapsed.TotalMilliseconds / frames;
    }

    private static void Frame(Action draw)
    {
        // EndDrawing falls inside the timing, so submitting the batch and swapping buffers count
        // for both sides.
        Raylib.BeginDrawing();
        draw();
        Raylib.EndDrawing();
    }
}
