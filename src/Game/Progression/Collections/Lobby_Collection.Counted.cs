using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.Game.Progression.Collections;

/// <summary>
/// Monster and book entries: enabled by souls of a monster (from the wallet) or spare copies of a
/// skin or cannon (in the record), levelled up to 10 by (level + 1) × those and a material. The
/// books redraw their whole list, since other entries may count the same copies.
/// </summary>
public sealed partial class Lobby_Collection
{
    public void toenable_mon_collection(int index) => Enable(CollectionType.Monster, index);
    public void toupgrade_mon_collection(int index) => Upgrade(CollectionType.Monster, index);
    public void toenable_hero_bk_collection(int index) => Enable(CollectionType.HeroBook, index);
    public void toupgrade_hero_bk_collection(int index) => Upgrade(CollectionType.HeroBook, index);
    public void toenable_cannon_bk_collection(int index) => Enable(CollectionType.CannonBook, index);
    public void toupgrade_cannon_bk_collection(int index) => Upgrade(CollectionType.CannonBook, index);

    private void Enable(int type, int index)
    {
        if (!Ready(type, index, out var rules, out var wallet) || rules.Get_Eq_Collection_Unlocked(type, index)) return;
        if (rules.Get_Levelled_Collection_Row(type, index) is not { } row || !ItemKnown(wallet, type, row.Item)) return;
        if (ItemsOnHand(wallet, type, row.Item) < row.ItemCount) return;
        PayItems(wallet, type, row.Item, row.ItemCount);
        rules.toEnable_Eq_Collection(type, index);
        Finish(wallet, type, index, upgrade: false);
    }

    private void Upgrade(int type, int index)
    {
        if (!Ready(type, index, out var rules, out var wallet) || !Upgradable(rules, type, index, out int level)) return;
        if (rules.Get_Levelled_Collection_Row(type, index) is not { } row || !ItemKnown(wallet, type, row.Item)) return;
        if (row.Material < 0 || row.Material >= wallet.MATERIAL_HAVE.Length) return;
        int material = rules.Get_Collection_Material_Need_Upgrade(type, row.MaterialCount, level);
        int items = rules.Get_Collection_Item_Need_Upgrade(type, row.ItemCount, level);
        if (MaterialOnHand(wallet, row.Material) < material || ItemsOnHand(wallet, type, row.Item) < items) return;
        PayItems(wallet, type, row.Item, items);
        wallet.Minus_Material(row.Material, material);
        rules.toPlus_Collection_Level(type, index);
        Finish(wallet, type, index, upgrade: true);
    }

    private void Finish(GameScript_KDV wallet, int type, int index, bool upgrade)
    {
        Succeeded(wallet, type, index, upgrade);
        if (type != CollectionType.Monster) SetUI_Collections(type);
    }

    /// <summary>Souls from the wallet; spare copies from the record.</summary>
    private double ItemsOnHand(GameScript_KDV wallet, int type, int item) => type == CollectionType.Monster
        ? wallet.Now_Monster_Soul(item)
        : Database_Eq_Manager.In(World)?.Get_Eq_Have_by_Type(CopiesType(type), item) ?? 0;

    private void PayItems(GameScript_KDV wallet, int type, int item, int count)
    {
        if (type == CollectionType.Monster) wallet.Minus_Monster_Soul(item, count);
        else Database_Eq_Manager.In(World)?.toMinus_Eq_Have_by_Type(CopiesType(type), item, count);
    }

    /// <summary>An item the entry's row names must lie within the arrays that hold it.</summary>
    private bool ItemKnown(GameScript_KDV wallet, int type, int item)
    {
        int length = type == CollectionType.Monster ? wallet.KILL_MONSTER_HAVE.Length
            : type == CollectionType.HeroBook ? Record.Skin_Have.Length : Record.Cannon_Have.Length;
        if (item >= 1 && item < length) return true;
        World.Log.Warn($"collection: entry of kind {type} names item {item}, outside its arrays; nothing done");
        return false;
    }

    /// <summary>The equipment kind whose spare copies a book entry counts.</summary>
    public static int CopiesType(int type) => type == CollectionType.HeroBook ? EquipmentType.Skin : EquipmentType.Cannon;
}
