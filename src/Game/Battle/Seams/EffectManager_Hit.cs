using TankIdle.Engine;

namespace TankIdle.Game.Battle;

/// <summary>
/// The battle's hit sounds: a plain hit, a block, a shield hit, a miss and a shield breaking.
/// Clips are scene data; a clip not set, or the stored "effectoff" not 0, plays nothing. Callers
/// reach it through <see cref="In"/>, which is null while the scene has no player.
/// </summary>
public sealed class EffectManager_Hit : Behaviour
{
    public static EffectManager_Hit? instance;

    public string[] SFX_HIT = [];
    public string SFX_HIT_BLOCK = "", SFX_HIT_SHIELD = "", SFX_HIT_MISS = "", SFX_HIT_BREAK = "";

    protected override void Start() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void AudioPlay_HIT(int n)
    {
        if ((uint)n < (uint)SFX_HIT.Length) Sound.Play(World, SFX_HIT[n]);
    }

    public void AudioPlay_HIT_BLOCK() => Sound.Play(World, SFX_HIT_BLOCK);
    public void AudioPlay_HIT_SHIELD() => Sound.Play(World, SFX_HIT_SHIELD);
    public void AudioPlay_HIT_MISS() => Sound.Play(World, SFX_HIT_MISS);
    public void AudioPlay_HIT_BREAK() => Sound.Play(World, SFX_HIT_BREAK);

    /// <summary>The player of this world, when the scene has one.</summary>
    public static EffectManager_Hit? In(World world) =>
        instance is { IsAlive: true } m && m.World == world ? m : null;
}

/// <summary>The pick-up sounds by <c>ItemType</c>; silent while the scene has none.</summary>
public sealed class EffectManager_Get : Behaviour
{
    public static EffectManager_Get? instance;

    public string[] SFX_GET_ITEM = [];

    protected override void Start() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void AudioPlay_GET_ITEM(int itemType)
    {
        if ((uint)itemType < (uint)SFX_GET_ITEM.Length) Sound.Play(World, SFX_GET_ITEM[itemType]);
    }

    public static EffectManager_Get? In(World world) =>
        instance is { IsAlive: true } m && m.World == world ? m : null;
}

/// <summary>One sound effect, once and overlapping, only while the stored "effectoff" is 0.</summary>
internal static class Sound
{
    public static void Play(World world, string clip)
    {
        if (string.IsNullOrEmpty(clip) || world.Settings.GetInt("effectoff") != 0) return;
        world.Audio.PlayOneShot(clip);
    }
}
