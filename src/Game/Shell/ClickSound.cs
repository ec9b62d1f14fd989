using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell;

/// <summary>The interface click: played once, overlapping, only while the stored "effectoff" is 0.</summary>
public static class ClickSound
{
    public const string Clip = "ui_click";

    public static void Play(World world)
    {
        if (world.Settings.GetInt(SettingKeys.SoundEffectsOff) != 0) return;
        world.Audio.PlayOneShot(Clip);
    }
}
