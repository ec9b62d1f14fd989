using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Equipment.Upgrade;
using TankIdle.Game.Shell.Widgets.Timed;

namespace TankIdle.Game.Shell.Effects;

/// <summary>
/// The effect family: each operation takes (index, pop), pops its anchor first when asked, then
/// spawns its sparkles on the anchor. An anchor outside its array, or one the screen has not given
/// yet, shows nothing.
/// </summary>
public sealed partial class UIEF_W_Script
{
    public void TOEFFECT_BULLET_UPGRADE(int row, bool pop)
    {
        Report();
        if (pop) Pop_Row(Bullet_Row_Icon(row));
        MAKE_UI_EF_Bullet(UpgradeEffectIndex.Research, row);
        MAKE_UI_EF_Bullet(UpgradeEffectIndex.BulletSecond, row);
    }

    public void TOEFFECT_ABILITY_UPGRADE(int row, bool pop)
    {
        Report();
        if (pop) Pop_Row(Ability_Row_Icon(row));
        MAKE_UI_EF_Ability(UpgradeEffectIndex.Research, row);
    }

    public void TOEFFECT_CANNON_TAP_EQUIP(int slot, bool pop) { Report(); Slot_Effect(Ani_Cannon_Top_Taps, "cannon slot tab", slot, pop); }
    public void TOEFFECT_Solider_TAP_EQUIP(int slot, bool pop) { Report(); Slot_Effect(Ani_Solider_Top_Taps, "soldier slot tab", slot, pop); }
    public void TOEFFECT_AlienPower_TAP_EQUIP(int slot, bool pop) { Report(); Slot_Effect(Ani_AlienPower_Top_Taps, "alien power slot tab", slot, pop); }
    public void TOEFFECT_Skill_TAP_EQUIP(int slot, bool pop) { Report(); Slot_Effect(Ani_Skill_Top_Taps, "skill slot tab", slot, pop); }

    /// <summary>Pops the selected item's icon of <paramref name="type"/>; nothing more (with pop false, nothing at all).</summary>
    public void TOEFFECT_EQUIPMENT_SELECT(int type, bool pop) { Report(); if (pop) Pop(Equip_Anchor(type)); }
    public void TOEFFECT_EQUIPMENT_EQUIP(int type, bool pop) { Report(); Equipment_Effect(type, pop, UpgradeEffectIndex.Equip); }
    public void TOEFFECT_EQUIPMENT_UNEQUIP(int type, bool pop) { Report(); Equipment_Effect(type, pop, UpgradeEffectIndex.Unequip); }
    public void TOEFFECT_EQUIPMENT_UPGRADE(int type, bool pop) { Report(); Equipment_Effect(type, pop, UpgradeEffectIndex.Upgrade); }
    public void TOEFFECT_EQUIPMENT_ADVANCE(int type, bool pop) { Report(); Equipment_Effect(type, pop, UpgradeEffectIndex.Advance); }
    public void TOEFFECT_EQUIPMENT_BREAK(int type, bool pop) { Report(); Equipment_Effect(type, pop, UpgradeEffectIndex.Break); }
    public void TOEFFECT_EQUIPMENT_BUY(int type, bool pop) { Report(); Equipment_Effect(type, pop, UpgradeEffectIndex.Buy); }
    public void TOEFFECT_EQUIPMENT_CRAFT(int type, bool pop) { Report(); Equipment_Effect(type, pop, UpgradeEffectIndex.Craft); }

    // The pop animations alone, as the screens call them when a slot tab or a bullet is picked.
    public void Play_Animation_UI_Bullet_Up(int row) { Report(); Pop_Row(Bullet_Row_Icon(row)); }
    public void Play_Animation_UI_Ability_Up(int row) { Report(); Pop_Row(Ability_Row_Icon(row)); }
    public void Play_Animation_UI_Cannon_Tap(int slot) { Report(); Pop(Anchor(Ani_Cannon_Top_Taps, "cannon slot tab", slot)); }
    public void Play_Animation_UI_Solider_Tap(int slot) { Report(); Pop(Anchor(Ani_Solider_Top_Taps, "soldier slot tab", slot)); }
    public void Play_Animation_UI_AlienPower_Tap(int slot) { Report(); Pop(Anchor(Ani_AlienPower_Top_Taps, "alien power slot tab", slot)); }
    public void Play_Animation_UI_Skill_Tap(int slot) { Report(); Pop(Anchor(Ani_Skill_Top_Taps, "skill slot tab", slot)); }
    public void Play_Animation_UI_Equip(int type) { Report(); Pop(Equip_Anchor(type)); }

    // The spawning steps: (effect, anchor index).
    public void MAKE_UI_EF_Bullet(int effect, int row) => Spawn_Effect(effect, Bullet_Row_Icon(row)?.Transform);
    public void MAKE_UI_EF_Ability(int effect, int row) => Spawn_Effect(effect, Ability_Row_Icon(row)?.Transform);
    public void MAKE_UI_EF_CANNON_TAP(int effect, int slot) => Spawn_Effect(effect, Anchor(Ani_Cannon_Top_Taps, "cannon slot tab", slot)?.Transform);
    public void MAKE_UI_EF_Solider_TAP(int effect, int slot) => Spawn_Effect(effect, Anchor(Ani_Solider_Top_Taps, "soldier slot tab", slot)?.Transform);
    public void MAKE_UI_EF_AlienPower_TAP(int effect, int slot) => Spawn_Effect(effect, Anchor(Ani_AlienPower_Top_Taps, "alien power slot tab", slot)?.Transform);
    public void MAKE_UI_EF_Skill_TAP(int effect, int slot) => Spawn_Effect(effect, Anchor(Ani_Skill_Top_Taps, "skill slot tab", slot)?.Transform);
    public void MAKE_UI_EF_EQUIPMENT(int effect, int type) => Spawn_Effect(effect, Equip_Anchor(type)?.Transform);

    /// <summary>
    /// Template <paramref name="effect"/> of the bank as a child of <paramref name="anchor"/>, at its
    /// centre and full size, drawn in front of it; the collection entries call it with their own
    /// widgets. Returns what it made, or null for an unknown effect or no anchor.
    /// </summary>
    public GameObject? Spawn_Effect(int effect, Transform? anchor)
    {
        if (anchor is null || !anchor.GameObject.IsAlive) return null;
        if (!guard.Holds(LogOf, "effect", effect, FX_UI_2D_UPGRADE.Length) || FX_UI_2D_UPGRADE[effect] is not { Length: > 0 } template)
            return null;
        var fx = EffectSpawn.Under(anchor, template);
        if (fx is not null) fx.Transform.Rotation = Transform.Rotation;
        return fx;
    }

    private void Equipment_Effect(int type, bool pop, int effect)
    {
        var anchor = Equip_Anchor(type);
        if (pop) Pop(anchor);
        Spawn_Effect(effect, anchor?.Transform);
    }

    private void Slot_Effect(UI_MOVE?[] tabs, string what, int slot, bool pop)
    {
        var anchor = Anchor(tabs, what, slot);
        if (pop) Pop(anchor);
        Spawn_Effect(UpgradeEffectIndex.Equip, anchor?.Transform);
    }

    private UI_MOVE? Equip_Anchor(int type) => Anchor(Ani_Equip_Item, "equipment type", type);

    private UI_MOVE? Anchor(UI_MOVE?[] anchors, string what, int index) =>
        anchors.Length > 0 && guard.Holds(LogOf, what, index, anchors.Length) && anchors[index] is { IsAlive: true } anchor ? anchor : null;

    private static void Pop(UI_MOVE? anchor) => anchor?.StarAnimation();

    private static void Pop_Row(Animator? icon) => icon?.Play(Pops.Pop);

    private Animator? Bullet_Row_Icon(int row)
    {
        var rows = Upgrade_Manager_0.In(World)?.UI_INVENS_BULLET_UPGRADE_DIV ?? [];
        return rows.Length > 0 && guard.Holds(LogOf, "bullet row", row, rows.Length) ? rows[row]?.Ani_Icon : null;
    }

    private Animator? Ability_Row_Icon(int row)
    {
        var rows = Upgrade_Manager_0.In(World)?.UI_INVENS_ABILITY_UPGRADE_DIV ?? [];
        return rows.Length > 0 && guard.Holds(LogOf, "ability row", row, rows.Length) ? rows[row]?.Ani_Icon : null;
    }
}
