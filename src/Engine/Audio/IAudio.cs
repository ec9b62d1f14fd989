namespace TankIdle.Engine;

/// <summary>Sound output: overlapping one-shot clips and one music track, each by clip name.</summary>
public interface IAudio
{
    void PlayOneShot(string clip, float volume = 1f);
    void PlayMusic(string clip, bool looping = true);
    void StopMusic();
    string CurrentMusic { get; }
    bool SoundMuted { get; set; }
    bool MusicMuted { get; set; }
    /// <summary>Called once a frame by the host so streams keep playing.</summary>
    void Update();
}

/// <summary>Plays nothing and remembers what it was asked to play.</summary>
public sealed class HeadlessAudio : IAudio
{
    public List<string> Played { get; } = new();
    public List<string> MusicPlayed { get; } = new();
    public string CurrentMusic { get; private set; } = "";
    public bool SoundMuted { get; set; }
    public bool MusicMuted { get; set; }

    public void PlayOneShot(string clip, float volume = 1f)
    {
        if (!SoundMuted) Played.Add(clip);
    }

    public void PlayMusic(string clip, bool looping = true)
    {
        CurrentMusic = clip;
        MusicPlayed.Add(clip);
    }

    public void StopMusic() => CurrentMusic = "";
    public void Update() { }
}
