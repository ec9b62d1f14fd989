using System.Globalization;
using System.Text;

namespace TankIdle.Desktop.Text;

/// <summary>
/// The characters a glyph atlas must hold: printable ASCII, the spaces and marks numbers are
/// written with in the current culture, and every character of the texts the game ships.
/// </summary>
public static class CodepointSet
{
    public static SortedSet<int> Build(CultureInfo culture, IEnumerable<string> texts)
    {
        var set = new SortedSet<int>();
        for (int c = 0x20; c <= 0x7E; c++) set.Add(c);
        set.Add(0x00A0);
        set.Add(0x202F);
        set.Add(0x2026); // the ellipsis a text cut to its box ends in
        var nf = culture.NumberFormat;
        foreach (var s in new[]
                 {
                     nf.NumberGroupSeparator, nf.NumberDecimalSeparator, nf.CurrencyGroupSeparator,
                     nf.CurrencyDecimalSeparator, nf.CurrencySymbol, nf.PercentSymbol, nf.PercentGroupSeparator,
                     nf.NegativeSign, nf.PositiveSign, nf.PerMilleSymbol,
                 })
            AddText(set, s);
        foreach (var digit in nf.NativeDigits) AddText(set, digit);
        // The date and time a test build's date line shows in the culture's own form.
        var df = culture.DateTimeFormat;
        foreach (var s in new[] { df.AMDesignator, df.PMDesignator, df.DateSeparator, df.TimeSeparator }) AddText(set, s);
        foreach (var text in texts) AddText(set, text);
        return set;
    }

    /// <summary>The texts of every comma-separated table in a folder, if the folder exists.</summary>
    public static IEnumerable<string> TableTexts(string folder)
    {
        if (!Directory.Exists(folder)) yield break;
        foreach (var file in Directory.EnumerateFiles(folder, "*.csv").Order(StringComparer.Ordinal))
            yield return File.ReadAllText(file, Encoding.UTF8);
    }

    private static void AddText(SortedSet<int> set, string? text)
    {
        if (string.IsNullOrEmpty(text)) return;
        foreach (var rune in text.EnumerateRunes())
            if (!Rune.IsControl(rune)) set.Add(rune.Value);
    }
}
