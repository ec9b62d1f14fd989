using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell.Sound;

/// <summary>
/// The dungeon battle's music player: muted until the battle begins, then the run's track, or
/// the player's own choice "custom_bgm" from the battle options. The stored "bgmoff" mutes it.
/// </summary>
public sealed class InGameBgm : SceneService<InGameBgm>
{
    public AudioSource? thisaudio;
    public string[] BGM_BOSS = [];
    public int Default_Bgm;

    private AudioSource Source => thisaudio ??= MusicSource.Own(this);

    protected override void Awake()
    {
        base.Awake();
        _ = Source;
    }

    protected override void Start() => Source.Mute = true;

    /// <summary>Plays battle track <paramref name="track"/> (the run's mode) unless "custom_bgm" chooses another.</summary>
    public void SetBgm_Start(int track)
    {
        Report();
        Default_Bgm = track;
        Go();
    }

    /// <summary>Plays the stored choice "custom_bgm", or the run's own track when it is 0.</summary>
    public void Check_Bgm_Go()
    {
        Report();
        Go();
    }

    public void SetBgm_Numb(int track)
    {
        Report();
        Numb(track);
    }

    /// <summary>Starts the track from its beginning, muted while the music is switched off.</summary>
    public void SetBgm()
    {
        Report();
        Play();
    }

    /// <summary>Mutes the music; the track keeps running silently.</summary>
    public void OFFBGM()
    {
        Report();
        Source.Mute = true;
    }

    public void ONBGM()
    {
        Report();
        Source.Mute = false;
    }

    private void Go()
    {
        int custom = World.Settings.GetInt(SettingKeys.BattleTrack);
        bool own = custom != 0 && MusicSource.Stored(World, BGM_BOSS, SettingKeys.BattleTrack, custom) is not null;
        Numb(own ? custom : Default_Bgm);
    }

    private void Numb(int track)
    {
        if ((uint)track < (uint)BGM_BOSS.Length) Source.Clip = BGM_BOSS[track];
        Play();
    }

    private void Play() => MusicSource.Start(Source, mute: MusicSource.MusicOff(World));
}
