namespace TankIdle.Engine;

/// <summary>A sound player on an object: a chosen clip, played once or looped as music, with mute.</summary>
public sealed class AudioSource : Behaviour
{
    public string Clip { get; set; } = "";
    public bool Loop { get; set; }
    private bool mute;

    /// <summary>
    /// Silences the source. A looping source is the music track: muting it mutes the track, which
    /// keeps playing (and its place) underneath.
    /// </summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            if (PlaysTheMusic) World.Audio.MusicMuted = value;
        }
    }

    private bool PlaysTheMusic => IsPlaying && Loop && World.Audio.CurrentMusic == Clip;
    public float Volume { get; set; } = 1f;
    public bool PlayOnEnable { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>A looping source plays as the music track; otherwise the clip plays once.</summary>
    public void Play()
    {
        if (Clip.Length == 0) return;
        IsPlaying = true;
        if (Loop)
        {
            World.Audio.MusicMuted = Mute;
            World.Audio.PlayMusic(Clip, looping: true);
        }
        else if (!Mute) World.Audio.PlayOneShot(Clip, Volume);
    }

    public void PlayOneShot(string clip)
    {
        if (!Mute && clip.Length > 0) World.Audio.PlayOneShot(clip, Volume);
    }

    public void Stop()
    {
        if (IsPlaying && Loop && World.Audio.CurrentMusic == Clip) World.Audio.StopMusic();
        IsPlaying = false;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }
}
