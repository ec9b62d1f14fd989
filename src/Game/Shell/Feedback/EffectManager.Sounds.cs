using TankIdle.Engine;
using TankIdle.Game.Shell.Sound;

namespace TankIdle.Game.Shell.Feedback;

/// <summary>
/// The interface sounds the screens ask for, each a clip of its list played once on the hub's
/// source while the stored "effectoff" is 0. The hub also tells its listeners of each call.
/// </summary>
public sealed partial class EffectManager
{
    public AudioSource? Audio_This;
    public string[] SFX_Button_Click = [];
    public string[] SFX_Button_Success = [];
    public string[] SFX_EQUIP = [];
    public string[] SFX_UPGRADE = [];
    public string[] SFX_BREAK = [];
    public string[] SFX_BUY = [];
    /// <summary>Set in the scene with the others; no operation plays it.</summary>
    public string[] SFX_CRAFT = [];
    public string[] SFX_Button_Error = [];

    /// <summary>Every button, tab and pop-up close.</summary>
    public void AudioPlay_Click(int n) => PlaySound(SFX_Button_Click, n);
    /// <summary>Rewards collected, purchases, crafts, bullet and ability upgrades.</summary>
    public void AudioPlay_Success(int n) => PlaySound(SFX_Button_Success, n);
    /// <summary>Locked features and refused coupons.</summary>
    public void AudioPlay_Error(int n) => PlaySound(SFX_Button_Error, n);
    /// <summary>Equip, unequip and collection activation.</summary>
    public void AudioPlay_Equip(int n) => PlaySound(SFX_EQUIP, n);
    /// <summary>Equipment and collection upgrades, TB draws.</summary>
    public void AudioPlay_Upgrade(int n) => PlaySound(SFX_UPGRADE, n);
    /// <summary>Dismantling.</summary>
    public void AudioPlay_Break(int n) => PlaySound(SFX_BREAK, n);
    /// <summary>Shop buys, crafts and advert rewards.</summary>
    public void AudioPlay_Buy(int n) => PlaySound(SFX_BUY, n);

    private void PlaySound(string[] clips, int n, [System.Runtime.CompilerServices.CallerMemberName] string operation = "")
    {
        Report(operation);
        SoundEffect.Play(World, Audio_This, clips, n);
    }
}
