using TankIdle.Engine;
using TankIdle.Game.Data;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// The lobby of a fixture that looks at one page: its player is far enough in that every feature of
/// the usual unlock levels is open, so the page shows its tabs rather than their padlocks. As the
/// scene "Test_Lobby" it is the lobby of such a player and nothing more.
/// </summary>
public static class FixtureLobby
{
    public const string Name = "Test_Lobby";

    /// <summary>The player level a page fixture plays at, at least: the highest usual unlock level.</summary>
    public const int Level = 30;

    public static void Build(World world)
    {
        var record = DataManager.RecordIn(world);
        record.playerLevel = Math.Max(record.playerLevel, Level);
        LobbyScene.Build(world);
    }
}
