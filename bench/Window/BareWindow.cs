using Raylib_cs;

namespace TankIdle.WindowProbe;

/// <summary>The peer of the window probe: a bare raylib window of the game's size at 60 frames a second, drawing a line of text.</summary>
public static class BareWindow
{
    public static int Run(ProbeOptions options, bool throughTexture = false)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(720, 1280, "bare");
        Raylib.SetTargetFPS(60);
        var canvas = Raylib.LoadRenderTexture(720, 1280);
        double until = Raylib.GetTime() + options.Seconds;
        while (!Raylib.WindowShouldClose() && Raylib.GetTime() < until)
        {
            if (throughTexture)
            {
                Raylib.BeginTextureMode(canvas);
                Raylib.ClearBackground(Color.DarkGreen);
                Raylib.EndTextureMode();
            }
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.DarkBlue);
            if (throughTexture) Raylib.DrawTexture(canvas.Texture, 0, 0, Color.White);
            Raylib.DrawText("bare window", 20, 20, 40, Color.White);
            Raylib.EndDrawing();
        }
        Raylib.CloseWindow();
        return 0;
    }
}
