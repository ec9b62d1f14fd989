using TankIdle.Engine;
using TankIdle.Game.Shell.Sound;

namespace TankIdle.Game.Battle.Sound;

/// <summary>
/// Mutes the effect source placed on its object when the object is created and the stored
/// "effectoff" is not 0. The mute holds for the object's life: switching effects back on is
/// heard from the next such object.
/// </summary>
public sealed class SFX_GAME : Behaviour
{
    public AudioSource? thisaudio;

    protected override void Awake() => SetEFONOFF();

    public void SetEFONOFF()
    {
        thisaudio ??= GameObject.GetComponent<AudioSource>();
        if (thisaudio is null) return;
        thisaudio.Mute = SoundEffect.EffectsOff(World);
    }
}
