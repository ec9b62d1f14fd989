using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;

namespace TankIdle.Game.Equipment.Inventories;

/// <summary>The alien-part inventory: one grid, the part's three stats and the total of every part worn.</summary>
public sealed class INVEN_UI_EQ_8_Spaceparts : ThreeStatInventory
{
    /// <summary>The living inventory of the running world, or null.</summary>
    public static INVEN_UI_EQ_8_Spaceparts? instance => WorldRegistry.InCurrentWorld<INVEN_UI_EQ_8_Spaceparts>();

    /// <summary>The living inventory of <paramref name="world"/>, or null.</summary>
    public static INVEN_UI_EQ_8_Spaceparts? In(World world) => world.Registry.Find<INVEN_UI_EQ_8_Spaceparts>();

    public INVEN_UI_EQ_8_Spaceparts() => EQ_TYPE = EquipmentType.AlienParts;

    protected override void Awake() => World.Registry.Publish(this);

    protected override bool Row_Exists(int index) => Tables.ref8Alienparts.ContainsKey(index);

    protected override (int Damage, int Critical, int Other) Stats_Of(int index)
    {
        var row = Tables.ref8Alienparts[index];
        return (row.ITEM_DAM_UP, row.ITEM_CRI_DAM_UP, row.ITEM_ETC_UP);
    }

    protected override int Total_Damage() => Rules.Get_Plus_Passive_SpaceParts_Dam_Per_up();

    protected override void Set_All_Owned(bool worn) => Registry.toEquip_Unequip_All_SpaceParts(worn);

    protected override bool Arrow_Rule() => Rules.Check_Bool_Not_Best_SpaceParts();
}
