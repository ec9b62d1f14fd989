using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell.Sound;

/// <summary>
/// The lobby's music player, kept across scene loads: the lobby and stage tracks, the boss
/// tracks and the player's own choice ("custom_bgm_lobby"), which replaces both. The stored
/// "bgmoff" mutes it; "bgm" = 1 marks a scene with its own music, where it starts muted.
/// </summary>
public sealed class BGM_MANAGER : SceneService<BGM_MANAGER>
{
    public const int ModeNormal = 0, ModeBoss = 1;

    public AudioSource? thisaudio;
    public string[] BGM_NORMAL = [];
    public string[] BGM_BOSS = [];
    public string[] BGM_CUSTOM = [];

    private AudioSource Source => thisaudio ??= MusicSource.Own(this);

    protected override void Awake()
    {
        base.Awake();
        _ = Source;
    }

    protected override void Start() => Set_Bgm(0, ModeNormal);

    /// <summary>
    /// Chooses the player's own track, or <paramref name="track"/> of the normal (0) or the boss
    /// (1) music; then plays it from its start, or only mutes while the music is switched off.
    /// </summary>
    public void Set_Bgm(int track, int mode)
    {
        Report();
        bool off = MusicSource.MusicOff(World);
        if (ChosenClip(track, mode) is { } clip) MusicSource.Choose(Source, clip, mute: off);
        PlayUnlessOff(off);
    }

    /// <summary>Applies the stored "bgm": 1 starts the music muted, 0 plays it (unless switched off).</summary>
    public void SetBgm()
    {
        Report();
        switch (World.Settings.GetInt(SettingKeys.LobbyMusicMuted))
        {
            case 1: MusicSource.Start(Source, mute: true); break;
            case 0: PlayUnlessOff(MusicSource.MusicOff(World)); break;
        }
    }

    /// <summary>Mutes the music; the track keeps running silently.</summary>
    public void Off_Bgm()
    {
        Report();
        Source.Mute = true;
    }

    /// <summary>Unmutes the music unless it is switched off.</summary>
    public void On_Bgm()
    {
        Report();
        if (!MusicSource.MusicOff(World)) Source.Mute = false;
    }

    private void PlayUnlessOff(bool off)
    {
        if (off) Source.Mute = true;
        else MusicSource.Start(Source, mute: false);
    }

    /// <summary>The clip <see cref="Set_Bgm"/> takes; null leaves the clip as it was.</summary>
    private string? ChosenClip(int track, int mode)
    {
        int custom = World.Settings.GetInt(SettingKeys.LobbyTrack);
        if (custom != 0 && MusicSource.Stored(World, BGM_CUSTOM, SettingKeys.LobbyTrack, custom) is { } own) return own;
        string[]? list = mode switch { ModeNormal => BGM_NORMAL, ModeBoss => BGM_BOSS, _ => null };
        return list is not null && (uint)track < (uint)list.Length ? list[track] : null;
    }
}
