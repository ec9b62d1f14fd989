using TankIdle.Engine;
using TankIdle.Game.Shell.Sound;

namespace TankIdle.Game.Battle.Sound;

/// <summary>The battle's hit sounds: a plain hit, a block, a shield hit, a miss and a shield breaking.</summary>
public sealed class EffectManager_Hit : Published<EffectManager_Hit>
{
    public AudioSource? Audio_This;
    public string[] SFX_HIT = [];
    public string SFX_HIT_BLOCK = "", SFX_HIT_SHIELD = "", SFX_HIT_MISS = "", SFX_HIT_BREAK = "";

    /// <summary>An enemy taking damage.</summary>
    public void AudioPlay_HIT(int n) => SoundEffect.Play(World, Audio_This, SFX_HIT, n);
    /// <summary>A blocked hit on an enemy or on the tank.</summary>
    public void AudioPlay_HIT_BLOCK() => SoundEffect.Play(World, Audio_This, SFX_HIT_BLOCK);
    /// <summary>A hit on a shield or on a moving bonus drone.</summary>
    public void AudioPlay_HIT_SHIELD() => SoundEffect.Play(World, Audio_This, SFX_HIT_SHIELD);
    /// <summary>A missed hit on an enemy or on the tank.</summary>
    public void AudioPlay_HIT_MISS() => SoundEffect.Play(World, Audio_This, SFX_HIT_MISS);
    /// <summary>A shield breaking.</summary>
    public void AudioPlay_HIT_BREAK() => SoundEffect.Play(World, Audio_This, SFX_HIT_BREAK);
}
