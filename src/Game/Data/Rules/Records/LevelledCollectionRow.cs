namespace TankIdle.Game.Data.Rules.Records;

/// <summary>
/// One row of a levelled collection paid with one item and one material: a monster entry (souls of
/// <see cref="Item"/>), a hero-book entry (spare copies of skin <see cref="Item"/>) or a cannon-book
/// entry (spare copies of cannon <see cref="Item"/>).
/// </summary>
public readonly record struct LevelledCollectionRow(
    int Item, int ItemCount, int Material, int MaterialCount, int Rarity, int NameNumber, int Bonus, int Value);
