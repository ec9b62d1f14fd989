namespace TankIdle.Desktop.Rendering;

/// <summary>
/// Counts how often a frame's drawing moves to another texture, as raylib's batch does: each
/// change of texture ends a draw call. The drawers report the texture of each thing they draw.
/// </summary>
public sealed class TextureSwitches
{
    private uint current;
    private int count;

    /// <summary>Switches in the last frame that was finished.</summary>
    public int LastFrame { get; private set; }

    public void Use(uint texture)
    {
        if (texture == current) return;
        current = texture;
        count++;
    }

    public void EndFrame()
    {
        LastFrame = count;
        count = 0;
        current = 0;
    }
}
