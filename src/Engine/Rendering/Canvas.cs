namespace TankIdle.Engine;

/// <summary>The interface canvas: 720 x 1280 portrait pixels, scaled to the window.</summary>
public static class Canvas
{
    public const int Width = 720;
    public const int Height = 1280;
}

/// <summary>Bit masks over the 32 layers.</summary>
public static class LayerMask
{
    public const int Everything = ~0;
    public static int Of(params int[] layers)
    {
        int mask = 0;
        foreach (var l in layers) mask |= 1 << l;
        return mask;
    }
    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
