using System.Globalization;
using TankIdle.Engine;

namespace TankIdle.Game.Equipment.Upgrade;

/// <summary>The number forms and colours the upgrade rows write with.</summary>
internal static class RowFormat
{
    /// <summary>A value not yet owned, on the dark row.</summary>
    public static readonly Color Gray = new(196, 200, 214);
    /// <summary>A count of materials on a button face: enough, or short of the need.</summary>
    public static readonly Color Enough = new(0x07, 0x4A, 0x1C);
    public static readonly Color Short = new(0x96, 0x10, 0x10);
    /// <summary>A price on a button face.</summary>
    public static readonly Color Price = Frame.CaptionInk.Dark;

    /// <summary>The colour mark that starts a run of <paramref name="colour"/>.</summary>
    public static string Mark(Color colour) => $"[{colour.R:X2}{colour.G:X2}{colour.B:X2}]";

    /// <summary>A value as a plain number: no separators, seven significant digits at most, so float noise never shows.</summary>
    public static string Plain(double value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string Plain(int value) => value.ToString(CultureInfo.InvariantCulture);
}
