using Raylib_cs;

namespace TankIdle.WindowProbe;

/// <summary>The peer of the window probe: a bare raylib window of the game's size at 60 frames a second, drawing a line of text.</summary>
public static class BareWindow
{
    public static int Run(ProbeOptions options)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(720, 1280, "bare");
        Raylib.SetTargetFPS(60);
        double until = Raylib.GetTime() + options.Seconds;
        while (!Raylib.WindowShouldClose() && Raylib.GetTime() < until)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.DarkBlue);
            Raylib.DrawText("bare window", 20, 20, 40, Color.White);
            Raylib.EndDrawing();
        }
        Raylib.CloseWindow();
        return 0;
    }
}
