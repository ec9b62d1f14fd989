using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell;

/// <summary>Applies the stored frame-rate choice "fps": 2 gives 30 frames a second, 1 gives 45, anything else 60.</summary>
public sealed class FrameManager : Published<FrameManager>
{

    /// <summary>The frame rate for a stored "fps" value.</summary>
    public static int FrameRateFor(int fps) => fps switch
    {
        2 => 30,
        1 => 45,
        _ => 60,
    };

    protected override void Awake()
    {
        SetFrame();
    }

    public void SetFrame()
    {
        World.Screen.TargetFrameRate = FrameRateFor(World.Settings.GetInt(SettingKeys.FrameRate));
        World.Screen.VSyncCount = 0;
        World.Screen.NeverSleep = true;
    }
}
