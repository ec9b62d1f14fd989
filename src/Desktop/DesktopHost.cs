using System.Globalization;
using System.Numerics;
using Raylib_cs;
using TankIdle.Desktop.Art;
using TankIdle.Desktop.Art.Atlas;
using TankIdle.Desktop.Audio;
using TankIdle.Desktop.Rendering;
using TankIdle.Desktop.Text;
using TankIdle.Engine;
using TankIdle.Game;

namespace TankIdle.Desktop;

/// <summary>
/// The windowed game: every frame it reads the mouse and keys into the world's input, steps the
/// world by the real frame time (not while minimised), draws the canvas into a render texture and
/// shows it letterboxed in the window.
/// </summary>
public sealed partial class DesktopHost(LaunchOptions options, GameLog log)
{
    public const float MaxFrameSeconds = 0.1f;
    /// <summary>A frame well after the start, whose texture switches the log reports.</summary>
    private const int FrameOfTextureReport = 300;
    /// <summary>About two seconds in: the start is over and the first scene has settled.</summary>
    private const int FrameOfStartCleanup = 120;

    public int Run()
    {
        var phases = new StartPhases();
        using var audio = new RaylibAudio(log, options.Verbose);
        var device = new DesktopDevice(log, InstallationId.Load(options.DataDir, log));
        var world = GameSetup.CreateWorld(options, log, audio, device);
        if (GameSetup.CheckScene(world, options.Scene) is string problem)
        {
            Console.Error.WriteLine("tankidle: " + problem);
            return CommandLineResult.BadArgumentsExitCode;
        }
        // The glyphs of the stored language's font go on the first page; another font's are made when a label first shows it.
        var startFont = GameSetup.StartFont(world);
        var preparing = PreparedArt.Start(options.DataDir, log, GameSetup.GlyphPixelSize, startFont);

        phases.End("audio and world");
        OpenWindow();
        phases.End("window");
        var (glyphs, atlasCache, stored, codepoints) = preparing.GetAwaiter().GetResult();
        phases.End("waiting for the glyphs and stored art");
        var atlas = new SpriteAtlas(log, glyphs.SheetHeight);
        using var cacheInUse = atlasCache;
        atlasCache.Apply(atlas, stored);
        stored = null;
        glyphs.Upload(atlas.Pages);
        phases.End("art upload");
        var fonts = new FontShelf(glyphs, startFont, GameSetup.FontAtlasMaker(log, codepoints), log);
        var renderer = new SceneRenderer(atlas, fonts);
        // Only a screenshot needs the canvas as a texture of its own; the window is drawn straight.
        var canvas = options.ScreenshotPath is null ? default : Raylib.LoadRenderTexture(Canvas.Width, Canvas.Height);
        if (canvas.Id != 0) Raylib.SetTextureFilter(canvas.Texture, TextureFilter.Bilinear);

        var host = new GameHost(world);
        host.Start(options.Scene);
        phases.End("first scene");
        int exitCode = 0;
        try
        {
            if (TankIdleGame.StartFailure(world) is string failure)
            {
                Console.Error.WriteLine("tankidle: " + failure);
                exitCode = 1;
            }
            else exitCode = Loop(host, renderer, canvas, audio, frame =>
            {
                if (frame == 1)
                {
                    phases.End("first frame");
                    log.Info(phases.Summary());
                }
                // The start's garbage (tables read, pages inflated, glyphs drawn) goes back once the game runs.
                if (frame == FrameOfStartCleanup) GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                if (frame == FrameOfTextureReport) log.Info($"frame {frame} switched textures {renderer.Switches.LastFrame} times");
                atlasCache.Tick(atlas);
            });
        }
        finally
        {
            host.Stop();
            log.Info($"the last frame drawn switched textures {renderer.Switches.LastFrame} times; {atlas.Entries.Count} pictures on {atlas.Pages.Count} atlas pages, {Math.Round(atlas.RasteriseMilliseconds)} ms spent drawing them");
            atlasCache.Flush(atlas);
            if (canvas.Id != 0) Raylib.UnloadRenderTexture(canvas);
            fonts.Dispose();
            atlas.Dispose();
            Raylib.CloseWindow();
        }
        return GameSetup.ExitCode(world, exitCode);
    }

    private static void OpenWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(Canvas.Width, Canvas.Height, "TankIdle");
        int monitor = Raylib.GetCurrentMonitor();
        int mw = Raylib.GetMonitorWidth(monitor), mh = Raylib.GetMonitorHeight(monitor);
        if (mw > 0 && mh > 0)
        {
            var fit = Letterbox.Fit(mw - 40, mh - 80, Canvas.Width, Canvas.Height);
            if (fit.Scale < 1) Raylib.SetWindowSize((int)fit.DrawnWidth, (int)fit.DrawnHeight);
        }
        Raylib.SetWindowMinSize(Canvas.Width / 4, Canvas.Height / 4);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
    }

    private int Loop(GameHost host, SceneRenderer renderer, RenderTexture2D canvas, RaylibAudio audio, Action<int> afterFrame)
    {
        var world = host.World;
        var script = new ScriptedInput(options.Script, log);
        bool shooting = options.ScreenshotPath is not null;
        int frames = 0;
        int appliedFrameRate = 60;
        while (!Raylib.WindowShouldClose() && !world.Device.QuitRequested)
        {
            // A screenshot run steps at the fixed frame time, so it need not wait for the clock.
            int wantedFrameRate = shooting ? 0 : world.Screen.TargetFrameRate;
            if (wantedFrameRate != appliedFrameRate)
            {
                appliedFrameRate = wantedFrameRate;
                Raylib.SetTargetFPS(Math.Max(appliedFrameRate, 0));
            }
            bool minimised = Raylib.IsWindowMinimized();
            if (minimised != world.Paused) world.SetPaused(minimised);
            var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Canvas.Width, Canvas.Height);
            if (!world.Paused)
            {
                QueueInput(world.Input, box);
                script.Apply(world, frames + 1);
                float dt = shooting ? HeadlessHost.FrameSeconds : Math.Clamp(Raylib.GetFrameTime(), 0, MaxFrameSeconds);
                host.Step(dt);
            }
            audio.Update();

            // The drawing is a picture of the world and changes nothing in it, so a screenshot run
            // draws only the frame it keeps.
            bool last = shooting && frames + 1 >= options.Frames;
            if (last)
            {
                Raylib.BeginTextureMode(canvas);
                CanvasBlend.Begin();
                renderer.Draw(world);
                CanvasBlend.End();
                Raylib.EndTextureMode();
            }

            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            // Nobody watches a screenshot run's window: the picture is taken from the canvas.
            if (!shooting)
            {
                CanvasBlend.Begin();
                renderer.Draw(world, new CanvasView(box));
                CanvasBlend.End();
            }
            Raylib.EndDrawing();

            frames++;
            afterFrame(frames);
            if (shooting && frames >= options.Frames)
            {
                if (Screenshot.Save(canvas, options.ScreenshotPath!))
                {
                    log.Info($"screenshot saved: {options.ScreenshotPath}");
                    return script.Missed == 0 ? 0 : 1;
                }
                log.Error($"could not save the screenshot to {options.ScreenshotPath}");
                return 1;
            }
        }
        return 0;
    }
}
