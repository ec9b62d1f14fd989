using System.Globalization;
using TankIdle.Engine;

namespace TankIdle.Game.Equipment.Upgrade;

/// <summary>The number forms and colours the upgrade rows write with.</summary>
internal static class RowFormat
{
    public static readonly Color Gray = new(150, 150, 150);
    public static readonly Color Enough = new(0x00, 0xFF, 0x2C);
    public static readonly Color Short = new(0xFF, 0x00, 0x00);

    /// <summary>A value as a plain number: no separators, seven significant digits at most, so float noise never shows.</summary>
    public static string Plain(double value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string Plain(int value) => value.ToString(CultureInfo.InvariantCulture);
}
