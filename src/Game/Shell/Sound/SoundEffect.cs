using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell.Sound;

/// <summary>
/// One sound effect of a player's clip list: played once, overlapping whatever already plays on
/// the source, and only while the stored "effectoff" is 0 (read at each call, so switching it
/// back on is heard at the next sound). A number outside the list, or an empty clip, plays
/// nothing: a short list in a scene must not cut off the hit or the purchase that asked for it.
/// </summary>
public static class SoundEffect
{
    public static bool EffectsOff(World world) => world.Settings.GetInt(SettingKeys.SoundEffectsOff) != 0;

    public static void Play(World world, AudioSource? source, string[] clips, int n)
    {
        if ((uint)n < (uint)clips.Length) Play(world, source, clips[n]);
    }

    public static void Play(World world, AudioSource? source, string? clip)
    {
        if (string.IsNullOrEmpty(clip) || EffectsOff(world)) return;
        if (source is { IsAlive: true }) source.PlayOneShot(clip);
        else world.Audio.PlayOneShot(clip);
    }

    /// <summary>The audio source on the player's own object, added when the scene gave it none.</summary>
    public static AudioSource OwnSource(Behaviour player) =>
        player.GameObject.GetComponent<AudioSource>() ?? player.GameObject.AddComponent<AudioSource>();
}
