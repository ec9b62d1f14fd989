using TankIdle.Engine;

namespace TankIdle.Game.Shell;

/// <summary>Sets a fixed frame rate when it starts, with vertical sync off.</summary>
public sealed class FPS60 : Behaviour
{
    public int FrameRate;

    protected override void Start()
    {
        World.Screen.VSyncCount = 0;
        World.Screen.TargetFrameRate = FrameRate;
    }
}
