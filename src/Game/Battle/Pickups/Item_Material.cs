/*
 * Holds what a dropped material, soul, equipment piece or cannon is worth and credits it on
 * collection. One of the Set_ methods stores the payload and dresses the pickup with a picture and
 * rarity glow; the base class then handles the push, wait and magnet and calls Pay once. The Set_
 * methods leave the kind flags alone, so the flags must already match the setter used.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Battle.Looks;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Dungeon.Battle;

namespace TankIdle.Game.Battle.Pickups;

/// <summary>A material, soul, equipment or cannon pickup: one class, the template's flags say what it pays.</summary>
public sealed class Item_Material : Magnet_Pickup
{
    public Sprite? Sprite_Icon;
    /// <summary>
    /// Pay tests these in the order written here, except that cannon, equipment and soul are
    /// reached only when Bool_Material is false, and it starts true.
    /// </summary>
    public bool Bool_Material = true, Bool_Cannon, Bool_Eq, Bool_Monster_Soul;
    public int EQ_TYPE, EQ_INDEX;
    public int Index_This = 1, Numb_This = 1, Rare_ = 1;
    public GameObject[] Glow_Ob = [];
    public Set_Ob? Set_Ob_Eq;

    protected override (int MinX, int MaxX, int MinY, int MaxY) Push => (-200, -101, 0, 249);
    protected override (float Min, float Max) Wait => (2f, 3f);

    public void Set_Mat(int index, int count)
    {
        Index_This = index;
        Numb_This = count;
        var bank = ItemManager.In(World)?.Sprite_Materials ?? [];
        // The unsigned cast turns -1 into 4294967295, so one comparison rejects negative and too
        // large indexes; the icon then keeps its earlier picture.
        if ((uint)index < (uint)bank.Length) Picture(bank[index]);
        SetStar(DataBaseScript.In(World)?.Get_Rare_Material(index) ?? 1);
    }

    public void Set_Monster_Soul(int monster, int count)
    {
        Index_This = monster;
        Numb_This = count;
        Picture(DataBaseScript.In(World)?.Get_Item_Sprite_Name(ItemType.MonsterSoul, monster));
        SetStar(3);
    }

    public void Set_Eq(int type, int index)
    {
        EQ_TYPE = type;
        EQ_INDEX = index;
        Numb_This = 1;
        var registry = Database_Eq_Manager.In(World);
        Picture(registry?.Get_Eq_Sprite_Name(type, index));
        SetStar(registry?.Get_Rare_Equipment(type, index) ?? 1);
        Set_Ob_Eq?.SetOb(type);
    }

    public void Set_Cannon(int index)
    {
        EQ_TYPE = EquipmentType.Cannon;
        // Both fields are filled because Pay reads Index_This for a cannon but EQ_INDEX for other
        // equipment.
        Index_This = EQ_INDEX = index;
        Numb_This = 1;
        var registry = Database_Eq_Manager.In(World);
        Picture(registry?.Get_Eq_Sprite_Name(EquipmentType.Cannon, index));
        SetStar(registry?.Get_Rare_Equipment(EquipmentType.Cannon, index) ?? 1);
    }

    /// <summary>The pickup flies as the picture of what it pays, where the template has an icon and the name is known.</summary>
    private void Picture(string? sprite)
    {
        if (Sprite_Icon is not null && !string.IsNullOrEmpty(sprite)) Sprite_Icon.SpriteName = sprite;
    }

    public void SetStar(int rarity)
    {
        Rare_ = rarity;
        // Rarity doubles as the glow's index: 3 lights the fourth object, and a value outside the
        // array turns every glow off.
        for (int i = 0; i < Glow_Ob.Length; i++) Glow_Ob[i].SetActive(i == rarity);
    }

    protected override void Pay(bool lobby)
    {
        if (Bool_Material)
        {
            var marks = ItemManager.In(World)?.Sprite_Number ?? [];
            // Entry 6 is a template name, so the array needs at least seven entries and a
            // non-empty name there; otherwise the mark is skipped and the material is still
            // credited.
            if (marks.Length > 6 && marks[6].Length > 0) World.Instantiate(marks[6], Transform.Position);
            if (lobby) GameScript_KDV.In(World)?.Plus_Material_Drop(Index_This, Numb_This);
            else Battle_InGame.In(World)?.Plus_Material_Drop(Index_This, Numb_This);
        }
        else if (Bool_Cannon)
        {
            if (lobby) GameScript_KDV.In(World)?.toGet_Equipments(EquipmentType.Cannon, Index_This);
        }
        else if (Bool_Eq)
        {
            if (lobby) GameScript_KDV.In(World)?.toGet_Equipments_With_No_Box(EQ_TYPE, EQ_INDEX);
            else Battle_InGame.In(World)?.Get_Eq_Battle(EQ_TYPE, EQ_INDEX);
        }
        else if (Bool_Monster_Soul)
        {
            if (lobby) GameScript_KDV.In(World)?.Plus_Monster_Soul_Drop(Index_This, Numb_This);
            else Battle_InGame.In(World)?.Plus_Monster_Soul_Drop(Index_This, Numb_This);
        }
    }
}
