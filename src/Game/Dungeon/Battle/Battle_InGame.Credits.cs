using System.Collections;
using TankIdle.Engine;
using TankIdle.Game.Battle.Feed;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Shell.Feedback;

namespace TankIdle.Game.Dungeon.Battle;

/// <summary>
/// The run's gains, credited by the pickups and the dying enemies and kept here until the end
/// save: items by <c>ItemType</c>, materials, monster souls and experience.
/// </summary>
public partial class Battle_InGame
{
    /// <summary>Amounts by <c>ItemType</c>: [1] gold, [2] gems, [3] rubies, [4] boss coins; other entries are counted only.</summary>
    public int[] Get_Items_Number = new int[20];
    public int[] Get_Material_Number = new int[200];
    public int[] Get_Monster_Soul_Number = new int[500];
    public int Get_Exp, Get_Exp_Ins;
    /// <summary>Index of a first-time equipment, for its delayed pop-up.</summary>
    public int First_Get_Item_Index_ins;

    private const float NewBlueprintSeconds = 2f;

    /// <summary>A coin (type 1) or an item pickup arrived.</summary>
    public virtual void Plus_Item_Drop(int type, int count)
    {
        if (type >= 0 && type < Get_Items_Number.Length) Get_Items_Number[type] += count;
    }

    /// <summary>A material pickup arrived: counted, with a line in the pickup feed.</summary>
    public virtual void Plus_Material_Drop(int index, int count)
    {
        if (index < 0 || index >= Get_Material_Number.Length) return;
        Get_Material_Number[index] += count;
        UI_Manager_Get_Item.In(World)?.Get_Item(0, index, count);
    }

    /// <summary>Souls of a monster arrived.</summary>
    public virtual void Plus_Monster_Soul_Drop(int monster, int count)
    {
        if (monster >= 0 && monster < Get_Monster_Soul_Number.Length) Get_Monster_Soul_Number[monster] += count;
    }

    /// <summary>Experience of a killed enemy, after the player's level factor.</summary>
    public virtual void Plus_Exp(int exp)
    {
        Get_Exp_Ins = Rules?.Get_Exp_by_PlayerLv(exp, 1) ?? exp;
        Get_Exp += Get_Exp_Ins;
    }

    /// <summary>
    /// An equipment pickup arrived: its pop-up, and for an equipment not owned when the run began
    /// the first-time handling. The equipment itself comes with the end save of a clear.
    /// </summary>
    public virtual void Get_Eq_Battle(int type, int index)
    {
        EffectManager.In(World)?.POPUP_GET_EQ_INGAME(type, index, !Bool_Owned_Drop_Eq);
        if (!Bool_Owned_Drop_Eq) First_Get_Item(type, index);
    }

    /// <summary>
    /// A first-time equipment: its index is kept; a tank (98) or drone (97) blueprint is told to the
    /// scene's hub 2 s later as {kind, index}, kind 2 for a tank and 4 for a drone, when the hub shows one.
    /// </summary>
    public void First_Get_Item(int type, int index)
    {
        First_Get_Item_Index_ins = index;
        if (type is EquipmentType.TankBlueprint or EquipmentType.DroneBlueprint) StartRoutine(Wait_Get_Item_First(type));
    }

    private IEnumerator Wait_Get_Item_First(int type)
    {
        yield return new WaitSeconds(NewBlueprintSeconds);
        int kind = type == EquipmentType.TankBlueprint ? 2 : 4;
        EffectManager.In(World)?.POPUP_GET_NEW_BLUEPRINT_INGAME(kind, First_Get_Item_Index_ins);
    }
}
