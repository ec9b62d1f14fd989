namespace TankIdle.Engine;

/// <summary>What the game asks of the screen; the host applies it each frame.</summary>
public sealed class ScreenSettings
{
    /// <summary>Frames a second the host aims for; 0 or less means as fast as it can.</summary>
    public int TargetFrameRate { get; set; } = 60;
    /// <summary>0 = vertical sync off.</summary>
    public int VSyncCount { get; set; }
    /// <summary>Keep the screen from dimming or sleeping while the game runs.</summary>
    public bool NeverSleep { get; set; }
}
