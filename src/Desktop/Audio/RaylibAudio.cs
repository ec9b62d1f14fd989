using Raylib_cs;
using TankIdle.Engine;

namespace TankIdle.Desktop.Audio;

/// <summary>
/// The game's sound through raylib. Without a sound card raylib's device fails softly (and would
/// still hand out "valid" music streams), so every call is gated on the device being ready: the
/// game then runs silent, and says so once.
/// </summary>
public sealed class RaylibAudio : IAudio, IDisposable
{
    private readonly SoundBank bank = new();
    private MusicTrack? track;
    private bool musicMuted;

    public RaylibAudio(GameLog log, bool verbose = false)
    {
        if (!verbose) AlsaMessages.Quiet();
        Raylib.InitAudioDevice();
        IsReady = Raylib.IsAudioDeviceReady();
        if (!IsReady) log.Warn("no audio device: running silent");
    }

    public bool IsReady { get; }
    public string CurrentMusic { get; private set; } = "";
    public bool SoundMuted { get; set; }

    public bool MusicMuted
    {
        get => musicMuted;
        set
        {
            musicMuted = value;
            track?.SetVolume(value ? 0 : 1);
        }
    }

    public void PlayOneShot(string clip, float volume = 1f)
    {
        if (!IsReady || SoundMuted || clip.Length == 0) return;
        bank.Play(clip, volume);
    }

    public void PlayMusic(string clip, bool looping = true)
    {
        if (clip == CurrentMusic && track is not null)
        {
            // Every start of a track plays it from its beginning.
            track.Restart(musicMuted ? 0 : 1);
            return;
        }
        StopMusic();
        CurrentMusic = clip;
        if (!IsReady || clip.Length == 0) return;
        track = new MusicTrack(clip, looping);
        track.Play(musicMuted ? 0 : 1);
    }

    public void StopMusic()
    {
        track?.Dispose();
        track = null;
        CurrentMusic = "";
    }

    public void Update()
    {
        if (IsReady) track?.Update();
    }

    public void Dispose()
    {
        StopMusic();
        if (!IsReady) return;
        bank.Dispose();
        Raylib.CloseAudioDevice();
    }
}
