using TankIdle.Game.Progression;

namespace TankIdle.Game.Shell;

/// <summary>
/// The scene's feedback hub as the wallet, the shop and the lobby battle see it: reward pop-ups,
/// the level-up and tutorial pop-ups, the stage and boss banners and the interface sounds. The pop-ups come with their issue; until then none
/// is shown and none touches the input lock.
/// </summary>
public sealed class EffectManager : SceneService<EffectManager>
{
    public void POPUP_GET_MATERIALS(int material, int count, int kind) => Report();
    public void POPUP_GET_GOLD(int gold, int kind) => Report();
    public void POPUP_GET_GEM(int gems, int kind) => Report();
    public void POPUP_GET_MONSTERSOUL(int count, int kind) => Report();
    public void Make_POPUP_GET_ZOMBIE(int monster) => Report();
    public void POPUP_GET_EQ(int type, int index, bool isNew, int count) => Report();
    public void POPUP_GET_EQ_INGAME(int type, int index, bool isNew) => Report();
    public void POPUP_GET_EQ_11x(int[] types, int[] indexes, bool[] newFlags) => Report();
    public void POPUP_GET_EQ_55x(int[] types, int[] indexes, bool[] newFlags) => Report();
    public void POPUP_LVUP(int level) => Report();
    public void POPUP_Tutorial(int tutorial) => Report();
    public void AudioPlay_Success(int kind) => Report();
    public void AudioPlay_Click(int kind) => Report();
    /// <summary>The pop-up of a bullet just bought, marked new when <paramref name="bool_new"/>.</summary>
    public void POPUP_GET_BULLET(int index, bool bool_new) => Report();
    /// <summary>The stage banner: the stage word, a blank and the number.</summary>
    public void SYSMSG_Stage(int stage) => Report();
    public void Ef_Boss_Waring() => Report();
    public void Ef_Boss_Clear() => Report();
    public void Ef_Boss_Fail() => Report();
}
