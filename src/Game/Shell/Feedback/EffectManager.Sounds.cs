namespace TankIdle.Game.Shell;

/// <summary>
/// The interface sounds the screens ask for. The hub takes each call and tells its listeners;
/// the clips and their mute rule come with the interface sounds, so none plays yet.
/// </summary>
public sealed partial class EffectManager
{
    public void AudioPlay_Click(int n) => Report();
    public void AudioPlay_Success(int n) => Report();
    public void AudioPlay_Error(int n) => Report();
    public void AudioPlay_Equip(int n) => Report();
    public void AudioPlay_Upgrade(int n) => Report();
    public void AudioPlay_Break(int n) => Report();
    public void AudioPlay_Buy(int n) => Report();
}
