using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell.Seams;

/// <summary>The lobby's interface effects as the wallet and the equipment screens see them: the combat-power change banner, the click rings and the equipment effects.</summary>
public sealed class UIEF_W_Script : SceneService<UIEF_W_Script>
{
    /// <summary>Shows the new combat power and its change.</summary>
    public void LOBBY_POWER_CHANGE_POPUP(double power, int change) => Report();
    /// <summary>The click ring of a one-shot tap.</summary>
    public void Make_Click_Effect() => Report();
    /// <summary>The ring that follows a held fire button.</summary>
    public void Make_Click_Effect_Touching_Start() => Report();
    /// <summary>The tap animation of an equipment type's icon.</summary>
    public void TOEFFECT_EQUIPMENT_SELECT(int type, bool withAnimation) => Report();
    public void TOEFFECT_EQUIPMENT_EQUIP(int type, bool withAnimation) => Report();
    public void TOEFFECT_EQUIPMENT_UNEQUIP(int type, bool withAnimation) => Report();
    public void TOEFFECT_EQUIPMENT_UPGRADE(int type, bool withAnimation) => Report();
    public void TOEFFECT_EQUIPMENT_BREAK(int type, bool withAnimation) => Report();
    /// <summary>The equip effect of cannon slot tab <paramref name="slot"/>, with its pop.</summary>
    public void TOEFFECT_CANNON_TAP_EQUIP(int slot) => Report();
    /// <summary>The equip effect of soldier slot tab <paramref name="slot"/>, with its pop.</summary>
    public void TOEFFECT_Solider_TAP_EQUIP(int slot) => Report();
    /// <summary>Pops cannon slot tab <paramref name="slot"/>.</summary>
    public void Play_Animation_UI_Cannon_Tap(int slot) => Report();
    /// <summary>Pops soldier slot tab <paramref name="slot"/>.</summary>
    public void Play_Animation_UI_Solider_Tap(int slot) => Report();
    /// <summary>The equip effect of alien power slot tab <paramref name="slot"/>, with its pop when <paramref name="with_anim"/>.</summary>
    public void TOEFFECT_AlienPower_TAP_EQUIP(int slot, bool with_anim) => Report();
    /// <summary>The equip effect of passive skill slot tab <paramref name="slot"/>, with its pop when <paramref name="with_anim"/>.</summary>
    public void TOEFFECT_Skill_TAP_EQUIP(int slot, bool with_anim) => Report();
    /// <summary>Pops alien power slot tab <paramref name="slot"/>.</summary>
    public void Play_Animation_UI_AlienPower_Tap(int slot) => Report();
    /// <summary>Pops passive skill slot tab <paramref name="slot"/>.</summary>
    public void Play_Animation_UI_Skill_Tap(int slot) => Report();
    /// <summary>Pops bullet row <paramref name="index"/>'s icon and plays the upgrade effects on it.</summary>
    public void TOEFFECT_BULLET_UPGRADE(int index, bool with_anim) => Report();
    /// <summary>Pops bullet row <paramref name="index"/>'s icon.</summary>
    public void Play_Animation_UI_Bullet_Up(int index) => Report();
    /// <summary>The banner that bullet <paramref name="Unlocked_Bullet_Index"/> can now be bought.</summary>
    public void LOBBY_BULLET_UNLOCK_POPUP(int Unlocked_Bullet_Index) => Report();
    /// <summary>Pops ability row <paramref name="index"/>'s icon and plays the upgrade effect on it.</summary>
    public void TOEFFECT_ABILITY_UPGRADE(int index, bool with_anim) => Report();
    /// <summary>Redraws the attack-speed bonus beside the automatic buttons.</summary>
    public void SetUI_Autos() => Report();
}
