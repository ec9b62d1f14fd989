/*
 * Supplies the item side of a counted entry for both books, with SCL_Type choosing which copies
 * are counted and which screen actions run. The base draw calls Held first, which sets
 * Need_Eq_Type, and later Look, which reads it, so that order matters. Taps reach Enable and
 * Upgrade through the base class.
 */
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.Game.Progression.Collections.Entries;

/// <summary>
/// A hero-book (<see cref="CollectionType.HeroBook"/>, spare skin copies) or cannon-book
/// (<see cref="CollectionType.CannonBook"/>, spare cannon copies) entry, framed in the item's own rarity.
/// </summary>
public sealed class BTN_EtcCollect : CountedCollectionEntry
{
    public int SCL_Type = CollectionType.HeroBook;
    /// <summary>Spare copies held at the last draw.</summary>
    public double Now_Eq_Have = 10;
    public int Need_Eq_Type = EquipmentType.Cannon;

    public override int Kind => SCL_Type;

    protected override double Held(int item)
    {
        Need_Eq_Type = Lobby_Collection.CopiesType(SCL_Type);
        // Without a running equipment manager the count falls to 0 and the entry draws as holding
        // none.
        Now_Eq_Have = Database_Eq_Manager.In(World)?.Get_Eq_Have_by_Type(Need_Eq_Type, item) ?? 0;
        return Now_Eq_Have;
    }

    protected override (string Sprite, int Rarity) Look(DataBaseScript rules, LevelledCollectionRow row)
    {
        var registry = Database_Eq_Manager.In(World);
        // The fallbacks, an empty sprite name and rarity 1, let the draw finish when no manager is
        // running.
        return (registry?.Get_Eq_Sprite_Name(Need_Eq_Type, row.Item) ?? "", registry?.Get_Rare_Equipment(Need_Eq_Type, row.Item) ?? 1);
    }

    protected override string MaterialText(DataBaseScript rules, double held) => rules.Get_String_Number_Gold(held);

    protected override void Enable(Lobby_Collection screen)
    {
        if (SCL_Type == CollectionType.CannonBook) screen.toenable_cannon_bk_collection(Index_This);
        else screen.toenable_hero_bk_collection(Index_This);
    }

    protected override void Upgrade(Lobby_Collection screen)
    {
        if (SCL_Type == CollectionType.CannonBook) screen.toupgrade_cannon_bk_collection(Index_This);
        else screen.toupgrade_hero_bk_collection(Index_This);
    }
}
