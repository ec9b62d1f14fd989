using Raylib_cs;

namespace TankIdle.Desktop.Rendering;

/// <summary>
/// Blending for drawing onto the canvas. The usual factors also scale the canvas's own alpha,
/// so every soft edge (glyph outlines drawn in many copies, anti-aliased sprite borders) left
/// the opaque canvas partly see-through: fringes in the shown picture and in screenshots. Here
/// colour blends as usual while alpha composes "over", keeping an opaque canvas opaque.
/// </summary>
public static class CanvasBlend
{
    private const int One = 1;
    private const int SrcAlpha = 0x0302;
    private const int OneMinusSrcAlpha = 0x0303;
    private const int FuncAdd = 0x8006;

    public static void Begin()
    {
        Rlgl.SetBlendFactorsSeparate(SrcAlpha, OneMinusSrcAlpha, One, OneMinusSrcAlpha, FuncAdd, FuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    public static void End() => Raylib.EndBlendMode();
}
