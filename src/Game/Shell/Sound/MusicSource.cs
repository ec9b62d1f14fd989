using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell.Sound;

/// <summary>
/// What the music players do to their looping source. Music is never stopped: it is silenced
/// with the source's mute, and every start plays the source's clip from its beginning.
/// </summary>
internal static class MusicSource
{
    public static bool MusicOff(World world) => world.Settings.GetInt(SettingKeys.MusicOff) != 0;

    public static AudioSource Own(Behaviour player)
    {
        var source = player.GameObject.GetComponent<AudioSource>() ?? player.GameObject.AddComponent<AudioSource>();
        source.Loop = true;
        return source;
    }

    /// <summary>
    /// Takes <paramref name="clip"/>. The mute goes first: the engine mutes the track that is
    /// sounding only while the source still holds that track's clip.
    /// </summary>
    public static void Choose(AudioSource source, string clip, bool mute)
    {
        if (mute) source.Mute = true;
        source.Clip = clip;
    }

    /// <summary>Starts the clip from its beginning, muted or not.</summary>
    public static void Start(AudioSource source, bool mute)
    {
        source.Mute = mute;
        source.Play();
    }

    /// <summary>
    /// The clip at a stored choice, or null when the choice is outside the list: a hand-edited
    /// or outdated setting plays the default track instead of breaking the scene.
    /// </summary>
    public static string? Stored(World world, string[] clips, string key, int choice)
    {
        if ((uint)choice < (uint)clips.Length) return clips[choice];
        world.Log.Warn($"stored \"{key}\" = {choice} has no track (the list has {clips.Length}); the default track plays");
        return null;
    }
}
