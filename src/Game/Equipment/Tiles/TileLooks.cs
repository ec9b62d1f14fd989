using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data;
using TankIdle.Game.Shell.Popups;

namespace TankIdle.Game.Equipment.Tiles;

/// <summary>What the list tiles share with the item tiles (the rules they ask, numbers and labels), and the dimming of their frames.</summary>
internal static class TileLooks
{
    public static DataBaseScript Rules(World world) => RewardLooks.Rules(world);

    public static Database_Eq_Manager Registry(World world) => RewardLooks.Registry(world);

    public static Data.Save.GameData Record(World world) => DataManager.RecordIn(world);

    public static string Number(int n) => RewardLooks.Number(n);

    /// <summary>An amount held as a plain number: whole amounts without decimals.</summary>
    public static string Amount(double n) => n.ToString("0.##", CultureInfo.InvariantCulture);

    public static void Paint(Sprite? sprite, Color colour, float alpha = 1f)
    {
        if (sprite is null) return;
        sprite.Color = colour;
        sprite.Alpha = alpha;
    }

    public static void Write(Label? label, string text) => RewardLooks.Write(label, text);

    /// <summary>Frame <paramref name="k"/> of <paramref name="frames"/>, or nothing when the template has none there.</summary>
    public static Sprite? Frame(Sprite?[] frames, int k) => k < frames.Length ? frames[k] : null;
}
