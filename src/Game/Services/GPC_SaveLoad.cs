using TankIdle.Engine;
using TankIdle.Game.Frame.Configuration;

namespace TankIdle.Game.Services;

/// <summary>
/// The glue to the game services, one scene object published in <see cref="instance"/>: its
/// sign-in, scores and achievements are in GPC_SaveLoad.Account.cs, the cloud slot in the slot
/// partials. The slot named by <see cref="String_Name"/> holds the same enciphered text as the
/// stored record.
/// </summary>
public sealed partial class GPC_SaveLoad : Published<GPC_SaveLoad>
{
    /// <summary>The saved game's name (scene data).</summary>
    public string String_Name = GameServiceIds.DefaultSlotName;
    /// <summary>The saved-games client (scene data); offline and in memory unless the host gives one.</summary>
    public ISavedGames? Services;

    private ISavedGames Slots => Services ??= new OfflineSavedGames(Account);
}
