/*
 * Turns one frame of raylib's mouse and keyboard state into events queued on the world's input;
 * the windowed loop calls it before each step, and not while paused.
 */
using Raylib_cs;
using TankIdle.Engine;

namespace TankIdle.Desktop;

public sealed partial class DesktopHost
{
    /// <summary>Mouse as pointer (in canvas pixels), Escape as back, typed text with backspace and enter.</summary>
    private static void QueueInput(InputState input, Letterbox box)
    {
        var at = box.WindowToCanvas(Raylib.GetMousePosition());
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) input.QueuePointerDown(at);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) input.QueuePointerUp(at);
        input.QueuePointerMove(at);
        if (Raylib.IsKeyPressed(KeyboardKey.Escape)) input.QueueBack();
        // Each call takes one waiting character, and 0 means none are left. Surrogates are skipped
        // because ConvertFromUtf32 throws on them.
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c >= 0x20 && c <= 0x10FFFF && (c < 0xD800 || c > 0xDFFF)) input.QueueText(char.ConvertFromUtf32(c));
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) input.QueueText("\b");
        if (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter)) input.QueueText("\n");
    }
}
