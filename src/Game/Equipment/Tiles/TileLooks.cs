using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data;

namespace TankIdle.Game.Equipment.Tiles;

/// <summary>What the list tiles share: the rules and record they read, and how they write numbers and tint frames.</summary>
internal static class TileLooks
{
    public static DataBaseScript Rules(World world) =>
        DataBaseScript.In(world) ?? throw new InvalidOperationException("no DataBaseScript is running");

    public static Database_Eq_Manager Registry(World world) =>
        Database_Eq_Manager.In(world) ?? throw new InvalidOperationException("no Database_Eq_Manager is running");

    public static Data.Save.GameData Record(World world) => DataManager.RecordIn(world);

    public static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>An amount held as a plain number: whole amounts without decimals.</summary>
    public static string Amount(double n) => n.ToString("0.##", CultureInfo.InvariantCulture);

    public static void Paint(Sprite? sprite, Color colour, float alpha = 1f)
    {
        if (sprite is null) return;
        sprite.Color = colour;
        sprite.Alpha = alpha;
    }

    public static void Write(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }

    /// <summary>Frame <paramref name="k"/> of <paramref name="frames"/>, or nothing when the template has none there.</summary>
    public static Sprite? Frame(Sprite?[] frames, int k) => k < frames.Length ? frames[k] : null;
}
