using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Shell.Widgets.Timed;

namespace TankIdle.Game.Shell.Effects;

/// <summary>
/// The screens hand the bank their anchors when they are shown: each equipment screen its selected
/// item's icon, each slotted screen its five slot tabs. An anchor without a clip player gets a pop.
/// </summary>
public sealed partial class UIEF_W_Script
{
    /// <summary>One past the highest equipment type with a screen.</summary>
    public const int Equip_Anchor_Count = EquipmentType.Adventurer + 1;

    public void Give_Equip_Anchor(int type, GameObject? icon)
    {
        if (icon is null || !guard.Holds(LogOf, "equipment type", type, Equip_Anchor_Count)) return;
        if (Ani_Equip_Item.Length < Equip_Anchor_Count) Array.Resize(ref Ani_Equip_Item, Equip_Anchor_Count);
        Ani_Equip_Item[type] = Player_Of(icon);
    }

    /// <summary>The slot tabs of the cannon, soldier, alien power or passive skill screen; other types have none.</summary>
    public void Give_Slot_Tabs(int type, IReadOnlyList<GameObject?> tabs)
    {
        var players = new UI_MOVE?[tabs.Count];
        for (int i = 0; i < players.Length; i++) players[i] = tabs[i] is { } tab ? Player_Of(tab) : null;
        switch (type)
        {
            case EquipmentType.Cannon: Ani_Cannon_Top_Taps = players; break;
            case EquipmentType.Solider: Ani_Solider_Top_Taps = players; break;
            case EquipmentType.AlienPower: Ani_AlienPower_Top_Taps = players; break;
            case EquipmentType.PassiveSkill: Ani_Skill_Top_Taps = players; break;
        }
    }

    private static UI_MOVE Player_Of(GameObject go) => go.GetComponent<UI_MOVE>() ?? Pops.Add(go);
}
