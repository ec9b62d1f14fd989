/*
 * Checks which codepoints are collected for the game's text, and which files supply the table
 * texts. The first test hands strings to CodepointSet.Build; the second lets TableTexts read a
 * temporary folder.
 */
using System.Globalization;
using TankIdle.Desktop.Text;

namespace TankIdle.Desktop.Tests;

public class CodepointSetTests
{
    [Fact]
    public void Holds_ascii_number_spaces_the_culture_marks_and_every_shipped_character()
    {
        var culture = CultureInfo.GetCultureInfo("fr-FR");
        // The strings cover Hangul followed by a line break, a no-break space with a currency
        // sign, and an emoji that UTF-16 stores as two surrogates.
        var set = CodepointSet.Build(culture, ["탱크 전투\r\n", "prix: 5\u00A0€", "😀"]);

        for (int c = 0x20; c <= 0x7E; c++) Assert.Contains(c, set);
        Assert.Contains(0x00A0, set);
        Assert.Contains(0x202F, set);
        // The separator is read from the culture because its value depends on the system's culture
        // data.
        foreach (var rune in culture.NumberFormat.NumberGroupSeparator.EnumerateRunes()) Assert.Contains(rune.Value, set);
        Assert.Contains(0xD0F1, set);   // 탱
        Assert.Contains(0x20AC, set);   // €
        Assert.Contains(0x1F600, set);  // one codepoint, not two halves
        Assert.DoesNotContain(set, c => c is >= 0xD800 and <= 0xDFFF);
        Assert.DoesNotContain('\n', set);
        Assert.DoesNotContain('\r', set);
    }

    [Fact]
    public void Table_texts_come_from_the_csv_files_of_the_folder_only()
    {
        var dir = Directory.CreateTempSubdirectory("tankidle-tables-");
        try
        {
            File.WriteAllText(Path.Combine(dir.FullName, "items.csv"), "id,name\n1,Épée\n");
            File.WriteAllText(Path.Combine(dir.FullName, "notes.txt"), "ignored Ж");
            var texts = CodepointSet.TableTexts(dir.FullName).ToList();
            Assert.Single(texts);
            Assert.Contains("Épée", texts[0], StringComparison.Ordinal);
            // A folder that does not exist gives an empty sequence rather than an exception.
            Assert.Empty(CodepointSet.TableTexts(Path.Combine(dir.FullName, "missing")));
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }
}
