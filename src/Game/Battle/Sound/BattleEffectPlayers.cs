using TankIdle.Engine;
using TankIdle.Game.Shell.Sound;

namespace TankIdle.Game.Battle.Sound;

/// <summary>Battle sounds by number, played on the player's own audio source.</summary>
public sealed class SfxManager_InGame_KDV : Published<SfxManager_InGame_KDV>
{
    public string[] AudioSound_ = [];
    private AudioSource? source;

    protected override void Awake()
    {
        base.Awake();
        source = SoundEffect.OwnSource(this);
    }

    public void AudioPlay(int n) => SoundEffect.Play(World, source, AudioSound_, n);
}

/// <summary>Battle effect sounds and attack sounds by number, played on the player's own audio source.</summary>
public sealed class FxManager_GamePlay : Published<FxManager_GamePlay>
{
    public string[] AudioSound_ = [];
    public string[] SFX_ATTACK = [];
    private AudioSource? source;

    protected override void Awake()
    {
        base.Awake();
        source = SoundEffect.OwnSource(this);
    }

    public void AudioPlay(int n) => SoundEffect.Play(World, source, AudioSound_, n);
    public void AudioPlay_ATTACK(int n) => SoundEffect.Play(World, source, SFX_ATTACK, n);
}

/// <summary>The battle's effect sounds by number, played on the player's own audio source.</summary>
public sealed class InGameEFManager : Published<InGameEFManager>
{
    public string[] EF_HIT = [], EF_TEXT = [], EF_ETC = [];
    public string[] SFX_EF = [];
    private AudioSource? source;

    protected override void Awake()
    {
        base.Awake();
        source = SoundEffect.OwnSource(this);
    }

    public void PlaySfx(int n) => SoundEffect.Play(World, source, SFX_EF, n);
}
