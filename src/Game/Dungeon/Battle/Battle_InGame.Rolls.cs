using System.Numerics;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data;

namespace TankIdle.Game.Dungeon.Battle;

/// <summary>
/// The run's drop set-up: the stage's drop columns, the two rolls made once when the scene wakes
/// (the second material and the stage's equipment, each "at most" its chance plus the drop
/// bonus), the stage drops at every boss death and the extra drops of a dying egg.
/// </summary>
public partial class Battle_InGame
{
    public int Map_Drop_Item_Type, Map_Drop_Item_Numb;
    public int Map_Drop_Material_Index, Map_Drop_Material_Number;
    public int Map_Drop_Material_Index_2, Map_Drop_Material_Number_2;
    public float Map_Drop_Material_Persent_2;
    public int Map_Drop_Eq_Type, Map_Drop_Eq_Index;
    public float Map_Drop_Eq_Persent;
    public bool Bool_Map_Drop_Material_2, Bool_Map_Drop_Eq, Bool_Owned_Drop_Eq;
    public float Randnumb_Drop_Material_2, Randnumb_Drop_Eq;

    /// <summary>Owned equipment of these types never drops again: alien parts, charms, adventurers and blueprints.</summary>
    private static bool DropsOnlyOnce(int type) =>
        type is EquipmentType.AlienParts or EquipmentType.Charm or EquipmentType.Adventurer
            or EquipmentType.DroneBlueprint or EquipmentType.TankBlueprint;

    /// <summary>The run's rolls, once per scene, then the stage's clear gold.</summary>
    public void LoadData_InGame()
    {
        if (!Known_Run || Rules is not { } rules) return;
        var d = rules.Get_Data_Mode_Datas_Csv(GAME_MODE, GAME_STAGE);
        Map_Drop_Item_Type = (int)d[ModeStageData.ItemType];
        Map_Drop_Item_Numb = (int)d[ModeStageData.ItemCount];
        Map_Drop_Material_Index = (int)d[ModeStageData.Material1Index];
        Map_Drop_Material_Number = (int)d[ModeStageData.Material1Count];
        Map_Drop_Material_Index_2 = (int)d[ModeStageData.Material2Index];
        Map_Drop_Material_Number_2 = (int)d[ModeStageData.Material2Count];
        Map_Drop_Material_Persent_2 = d[ModeStageData.Material2Persent];
        Map_Drop_Eq_Type = (int)d[ModeStageData.EqType];
        Map_Drop_Eq_Index = (int)d[ModeStageData.EqIndex];
        Map_Drop_Eq_Persent = d[ModeStageData.EqPersent];

        Randnumb_Drop_Material_2 = Random.Range(0f, 100f);
        Bool_Map_Drop_Material_2 = Randnumb_Drop_Material_2 <= Map_Drop_Material_Persent_2 + rules.Get_Plus_Drop_Persent_End(Map_Drop_Material_Persent_2);

        Bool_Map_Drop_Eq = false;
        if (Map_Drop_Eq_Index >= 1)
        {
            Bool_Owned_Drop_Eq = Database_Eq_Manager.In(World)?.Get_Eq_Unlocked(Map_Drop_Eq_Type, Map_Drop_Eq_Index) ?? false;
            Randnumb_Drop_Eq = Random.Range(0f, 100f);
            if (Randnumb_Drop_Eq <= Map_Drop_Eq_Persent + rules.Get_Plus_Drop_Persent_End(Map_Drop_Eq_Persent))
                Bool_Map_Drop_Eq = !(Bool_Owned_Drop_Eq && DropsOnlyOnce(Map_Drop_Eq_Type));
        }
        Set_Stage_Gold();
    }

    /// <summary>The gold gain of a boss-stage run starts at the stage's clear gold.</summary>
    public void Set_Stage_Gold()
    {
        if (Rules is { } rules) Get_Items_Number[ItemType.Gold] += rules.Get_Data_Mode_Get_Gold(GAME_MODE, GAME_STAGE);
    }

    /// <summary>The stage drops at a boss death: the item, the first material, the rolled second material and equipment.</summary>
    public void Drop_Item_Clear(Vector2 position)
    {
        if (ItemManager.In(World) is not { } items) return;
        if (Map_Drop_Item_Type > 0) items.Make_Item_Etc_Drop(Map_Drop_Item_Type, Map_Drop_Item_Numb, position);
        items.Make_Material_Drop(Map_Drop_Material_Index, Map_Drop_Material_Number, position);
        if (Bool_Map_Drop_Material_2) items.Make_Material_Drop(Map_Drop_Material_Index_2, Map_Drop_Material_Number_2, position);
        if (Bool_Map_Drop_Eq) items.Make_Eq_Drop(Map_Drop_Eq_Type, Map_Drop_Eq_Index, position);
    }

    /// <summary>A dying egg of this rarity: that many second-material pickups of the set count, then that many single first materials.</summary>
    public virtual void Drop_Egg_Monster(int eggRare, Vector2 position)
    {
        if (eggRare < 1 || ItemManager.In(World) is not { } items) return;
        for (int i = 0; i < eggRare; i++) items.Make_Material_Drop(Map_Drop_Material_Index_2, Map_Drop_Material_Number_2, position);
        for (int i = 0; i < eggRare; i++) items.Make_Material_Drop(Map_Drop_Material_Index, 1, position);
    }
}
