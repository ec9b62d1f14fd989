using TankIdle.Engine;
using TankIdle.Game.Shell.Sound;

namespace TankIdle.Game.Battle.Sound;

/// <summary>The experience sounds the effects carrying an <see cref="SFX_EXP"/> play when they are created.</summary>
public sealed class EffectManager_Exp : Published<EffectManager_Exp>
{
    public AudioSource? Audio_This;
    public string[] SFX_EXP = [];

    public void AudioPlay_Exp(int n) => SoundEffect.Play(World, Audio_This, SFX_EXP, n);
}

/// <summary>Sounds experience sound <see cref="INDEX_EXP"/> once, when the effect that carries it is created.</summary>
public sealed class SFX_EXP : Behaviour
{
    public int INDEX_EXP;

    protected override void Awake() => Audio_Play();

    public void Audio_Play() => EffectManager_Exp.In(World)?.AudioPlay_Exp(INDEX_EXP);
}
