using System.Globalization;
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Unlocks;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// A look at the feature locks, pointers and red badges: the lobby at level 0 with a row of level
/// buttons ("Level 0", "Level 1", "Level 2", "Level 10", "Level 15", "Level 30") that move the player
/// there and recompute the locks and badges; the record holds gold, tickets, monsters beaten and a new
/// cannon to light a few.
/// </summary>
public static class UnlockFixtureScene
{
    public const string Name = "Test_Unlocks";

    /// <summary>The levels the buttons move to.</summary>
    public static readonly int[] Levels = [0, 1, 2, 10, 15, 30];

    public static void Build(World world)
    {
        Stock(DataManager.RecordIn(world));
        LobbyScene.Build(world);
        // A little right of the middle, clear of the stage picker's charm marker at the top left.
        var row = Ui.Group(world, "Level Buttons");
        row.Transform.LocalPosition = new Vector2(30, 470);
        for (int i = 0; i < Levels.Length; i++)
        {
            int level = Levels[i];
            Ui.Button(world, "Level " + level.ToString(CultureInfo.InvariantCulture), "Lv." + level.ToString(CultureInfo.InvariantCulture),
                new Vector2((i - (Levels.Length - 1) / 2f) * 104, 0), new Vector2(96, 52), row.Transform, () => MoveTo(world, level), "button_grey");
        }
        Ui.Place(row, ScreenPlace.Messages);
    }

    private static void Stock(GameData d)
    {
        d.playerLevel = 0;
        d.gold = 1_000_000;
        d.Now_Ticket[1] = 2;
        d.REDON_EQ[Data.Equipment.EquipmentType.Cannon] = true;
        d.Max_Dungeon_Clear[0] = 40;
        d.NowStage = 12;
        Array.Fill(d.KILL_MON, 100_000);
    }

    /// <summary>Moves the player to <paramref name="level"/> in the battle and the record, then recomputes the locks and badges.</summary>
    public static void MoveTo(World world, int level)
    {
        if (GameScript_KDV.In(world) is { } lobby)
        {
            lobby.Level = level;
            lobby.SetUI_Level();
        }
        DataManager.RecordIn(world).playerLevel = level;
        Lobby_Unlock_UI_Script.In(world)?.Check_ALL_Unlock();
    }
}
