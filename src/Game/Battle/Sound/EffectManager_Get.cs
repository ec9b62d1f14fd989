using TankIdle.Engine;
using TankIdle.Game.Shell.Sound;

namespace TankIdle.Game.Battle.Sound;

/// <summary>The pick-up sounds by <c>ItemType</c>: coins and materials pass 1, book gems 2.</summary>
public sealed class EffectManager_Get : Published<EffectManager_Get>
{
    public AudioSource? Audio_This;
    public string[] SFX_GET_ITEM = [];

    /// <summary>A pickup reaching the collector.</summary>
    public void AudioPlay_GET_ITEM(int itemType) => SoundEffect.Play(World, Audio_This, SFX_GET_ITEM, itemType);
}
