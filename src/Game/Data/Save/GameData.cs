namespace TankIdle.Game.Data.Save;

/// <summary>
/// The one record of a player's progress. Every field is public and written in place by the
/// parts of the game that own it; nothing here validates a value. Per-item arrays are indexed by
/// the item's table id (element 0 is no item). A new record holds every number 0, every flag false,
/// every text absent and every array at its listed length, except <see cref="Equiped_Bullet"/> and
/// <see cref="Equiped_Tank"/>, which start at 1.
/// The stored text lists the members in the order of <see cref="GameDataFields.All"/>, never in
/// reflection order. A record read from storage has the array lengths that were stored, and an
/// array may be absent until <see cref="GameDataNormaliser"/> has run over it.
/// </summary>
public sealed partial class GameData
{
}
