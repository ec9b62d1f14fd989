using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Tables;

namespace TankIdle.Game.Services.Social;

/// <summary>The game's own words for what each leaderboard ranks and what each achievement asks.</summary>
public static class BoardNames
{
    public const int CombatPowerText = 714, PlayerLevelText = 385, MainStageText = 497, ReachLevelText = 382;

    /// <summary>Board 0 combat power, 1 player level, 2 the main stage, 3..10 the dungeon of mode 1..8.</summary>
    public static string Board(World world, int number)
    {
        var texts = DataTableManager.In(world);
        string Text(int id, string fallback) => texts?.GetLanguageDataOrEmpty(id) is { Length: > 0 } t ? t : fallback;
        return number switch
        {
            0 => Text(CombatPowerText, "Combat Power"),
            1 => Text(PlayerLevelText, "Player Level"),
            2 => Text(MainStageText, "Main Stage"),
            _ => DataBaseScript.In(world)?.Get_String_Mode_Name(number - 2, 0, false) ?? "Dungeon " + (number - 2),
        };
    }

    /// <summary>Achievement 0..4: level 10, 20, 30, 40 or 50 reached.</summary>
    public static string Achievement(World world, int number)
    {
        string words = DataTableManager.In(world)?.GetLanguageDataOrEmpty(ReachLevelText) is { Length: > 0 } t ? t : "Reach Level";
        return words + " " + (10 * (number + 1)).ToString(System.Globalization.CultureInfo.CurrentCulture);
    }
}
