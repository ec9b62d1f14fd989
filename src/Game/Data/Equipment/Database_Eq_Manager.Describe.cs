/*
 * Answers read-only questions about an item from its kind and index: rarity, colour, element,
 * display name and sprite name, plus the player level that opens a kind's screen. Each method
 * switches on the kind and reads the table rows, language texts, rules or save record at the
 * moment of the call, caching nothing. Rarity is the shared base: the colour and the pictures of
 * alien parts, charms and blueprints are worked out from it. Index 0 means no item, and rarity,
 * colour and element answer it without any lookup.
 */
using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Data.Equipment;

/// <summary>Each item's rarity, colour, element, name and sprite.</summary>
public sealed partial class Database_Eq_Manager
{
    /// <summary>The item's rarity from its row; 1 for an index below 1 and for kinds without one.</summary>
    public int Get_Rare_Equipment(int type, int index)
    {
        // This runs before the tables are fetched, so an empty slot's 0 gets its answer even when
        // no DataTableManager is running.
        if (index < 1) return 1;
        var t = Tables;
        // A blueprint has no table of its own: its index is that of the tank or drone it builds,
        // so both share one row and one rarity. Kinds store the value under two column names,
        // ITEM_GRADE and ITEM_RARE. An index of 1 or more is looked up unchecked; Get_Has_Item_Row
        // tells beforehand whether the row exists.
        return type switch
        {
            EquipmentType.Bullet => t.refBullet[index].ITEM_GRADE,
            EquipmentType.Cannon => t.ref1Cannon[index].ITEM_GRADE,
            EquipmentType.Tank or EquipmentType.TankBlueprint => t.ref2Tank[index].ITEM_GRADE,
            EquipmentType.Skin => t.ref3Skin[index].ITEM_RARE,
            EquipmentType.Drone or EquipmentType.DroneBlueprint => t.ref4Drone[index].ITEM_RARE,
            EquipmentType.Solider => t.ref5Solider[index].ITEM_RARE,
            EquipmentType.BulletSkin => t.ref6BSkin[index].ITEM_RARE,
            EquipmentType.AlienPower => t.ref7AlienPower[index].ITEM_RARE,
            EquipmentType.AlienParts => t.ref8Alienparts[index].ITEM_RARE,
            EquipmentType.Charm => t.ref13Charm[index].ITEM_RARE,
            EquipmentType.PassiveSkill => t.ref17Skill[index].ITEM_RARE,
            EquipmentType.TB => t.refTB[index].ITEM_RARE,
            EquipmentType.Material => t.refMaterial[index].ITEM_RARE,
            _ => 1,
        };
    }

    /// <summary>White for no item; an adventurer's grade colour; else the colour of the item's rarity.</summary>
    public Color Get_Color_Eq_by_Rare_(int type, int index)
    {
        if (index <= 0) return Color.White;
        // Adventurers must branch off here because Get_Rare_Equipment has no case for them and
        // would answer 1, giving every grade the same colour. Their index is passed on as the
        // grade itself.
        if (type == EquipmentType.Adventurer) return Rules.Get_Color_Advanturer_Grade(index);
        return Rules.Get_Color_By_Star(Get_Rare_Equipment(type, index));
    }

    /// <summary>A tank's element from its row, a bullet's from the record; 0 for anything else.</summary>
    public int Get_Elemental_Equipment(int type, int index)
    {
        if (index <= 0) return 0;
        // A tank's element is fixed by its table row, while a bullet's is kept per index in the
        // save record and so belongs to the player's progress.
        return type switch
        {
            EquipmentType.Tank => Tables.ref2Tank[index].ITEM_ELEMENTAL,
            EquipmentType.Bullet => Record.Elemental_Bullet[index],
            _ => 0,
        };
    }

    public string GetData_Bullet_Names(int index) => Get_String_Name_Equipment(EquipmentType.Bullet, index);

    /// <summary>
    /// Kinds with ITEM_NAME_INT take two steps: the row gives a text number, and Get_Name_Data
    /// turns it into the name. The rest have no name per item, so most put the index before a
    /// common text; bullet skins share one text for all indexes. Unlike the rarity lookup there is
    /// no guard for index 0, so callers pass a real item. Materials and item icons give an empty
    /// string.
    /// </summary>
    public string Get_String_Name_Equipment(int type, int index)
    {
        var t = Tables;
        // Index 12 gives "(no.12) ", with the trailing space that separates it from the text added
        // below.
        string numbered = "(no." + index.ToString(CultureInfo.InvariantCulture) + ") ";
        return type switch
        {
            EquipmentType.Bullet => t.Get_Name_Data(t.refBullet[index].ITEM_NAME_INT),
            EquipmentType.Cannon => t.Get_Name_Data(t.ref1Cannon[index].ITEM_NAME_INT),
            EquipmentType.Tank => t.Get_Name_Data(t.ref2Tank[index].ITEM_NAME_INT),
            EquipmentType.Skin => t.Get_Name_Data(t.ref3Skin[index].ITEM_NAME_INT),
            EquipmentType.Drone => t.Get_Name_Data(t.ref4Drone[index].ITEM_NAME_INT),
            EquipmentType.Solider => t.Get_Name_Data(t.ref5Solider[index].ITEM_NAME_INT),
            EquipmentType.PassiveSkill => t.Get_Name_Data(t.ref17Skill[index].ITEM_NAME_INT),
            EquipmentType.BulletSkin => t.GetLanguageData(662) + " " + t.GetLanguageData(69),
            EquipmentType.AlienPower => numbered + t.GetLanguageData(211),
            EquipmentType.AlienParts => numbered + t.GetLanguageData(139) + " " + t.GetLanguageData(487),
            EquipmentType.Charm => numbered + t.GetLanguageData(1159),
            EquipmentType.TB => numbered + t.GetLanguageData(1144),
            EquipmentType.Adventurer => Rules.Get_String_Advanturer_Grade(index),
            EquipmentType.Zombie => t.GetLanguageData(209),
            EquipmentType.DroneBlueprint or EquipmentType.TankBlueprint => numbered + t.GetLanguageData(337),
            _ => "",
        };
    }

    /// <summary>
    /// Most kinds have one picture per index, so tank 12 is "t12". Alien parts, charms and
    /// blueprints have one per rarity, so a charm of rarity 3 is "eq_charm_3" whatever its index.
    /// The invariant culture keeps these keys the same under every system locale.
    /// </summary>
    public string Get_Eq_Sprite_Name(int type, int index)
    {
        string n = index.ToString(CultureInfo.InvariantCulture);
        // The blueprint cases pass Drone or Tank, not their own blueprint kind, because
        // Get_Sprite_Name_Blueprint compares with Drone alone; handing it DroneBlueprint would
        // pick the tank prefix.
        return type switch
        {
            EquipmentType.Bullet => "Bu_" + n,
            EquipmentType.Cannon => "Cn_" + n,
            EquipmentType.Tank => "t" + n,
            EquipmentType.Skin => "c_" + n,
            EquipmentType.Drone => "drone_" + n,
            EquipmentType.Solider => "sol_" + n,
            EquipmentType.BulletSkin => "bsk_" + n,
            EquipmentType.AlienPower => "r" + n,
            EquipmentType.PassiveSkill => "psk_" + n,
            EquipmentType.TB => "eq_18_" + n,
            EquipmentType.Adventurer => "eq_19_" + n,
            EquipmentType.Zombie => "z" + n,
            EquipmentType.Material => "m_" + n,
            EquipmentType.AlienParts => "alien_parts_" + RarityText(type, index),
            EquipmentType.Charm => "eq_charm_" + RarityText(type, index),
            EquipmentType.DroneBlueprint => Get_Sprite_Name_Blueprint(Get_Rare_Equipment(type, index), EquipmentType.Drone),
            EquipmentType.TankBlueprint => Get_Sprite_Name_Blueprint(Get_Rare_Equipment(type, index), EquipmentType.Tank),
            EquipmentType.ItemIcon => Rules.Get_Item_Sprite_Name(index, 0),
            _ => "",
        };
    }

    /// <summary>
    /// An index below 1 becomes "1" here, since the rarity lookup answers 1 for it.
    /// </summary>
    private string RarityText(int type, int index) => Get_Rare_Equipment(type, index).ToString(CultureInfo.InvariantCulture);

    /// <summary>The blueprint picture of a rarity: "bf_d_" for drones, "bf_" for anything else.</summary>
    public string Get_Sprite_Name_Blueprint(int rarity, int type) =>
        (type == EquipmentType.Drone ? "bf_d_" : "bf_") + rarity.ToString(CultureInfo.InvariantCulture);

    /// <summary>The player level that opens the kind's screen; 1 for kinds without one.</summary>
    public int Get_Unlock_Lv_by_Eq_Craft(int type)
    {
        // The manager is fetched before the kind is looked at, so the call throws without one even
        // for kinds that would answer 1.
        var u = Unlock_Lv_Manager.In(World) ?? throw new InvalidOperationException("no Unlock_Lv_Manager is running");
        return type switch
        {
            EquipmentType.Bullet => u.LV_Btn_0_Upgrade,
            EquipmentType.Cannon => u.Lv_Tap_2_1_0_Craft_Cannon,
            EquipmentType.Tank => u.Lv_Tap_1_1_1_Tank,
            EquipmentType.Skin => u.Lv_Tap_2_1_1_Craft_Skin,
            EquipmentType.Drone => u.Lv_Tap_1_1_3_Drone,
            EquipmentType.BulletSkin => u.Lv_Tap_1_3_3_Bullet_Skin,
            EquipmentType.Charm => u.Lv_Tap_1_3_0_Charm,
            EquipmentType.PassiveSkill => u.Lv_Tap_0_2_2_PSKILL,
            EquipmentType.TB => u.Lv_Tap_1_3_1_Tb,
            EquipmentType.Adventurer => u.Lv_Tap_1_3_2_Adv,
            _ => 1,
        };
    }
}
