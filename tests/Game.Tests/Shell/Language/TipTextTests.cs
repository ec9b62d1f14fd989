/*
 * Guards the truth of the texts the player reads and the choice of tip on the loading screen.
 * ShippedTexts gathers the English column of the language table and, by reflection, the strings of
 * the scene text classes. One test searches them for each phrase in ClaimsNotKept, and the other
 * scripts the random roll and reads the tip from a real loading scene.
 */
using System.Reflection;
using TankIdle.Engine;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Language;
using TankIdle.Game.Tests.Shell;

namespace TankIdle.Game.Tests.Shell.Language;

public class TipTextTests
{
    /// <summary>
    /// Claims the game does not keep, with what it does instead. Time away credits the ticket
    /// refills and the advert cooldowns; no battle is fought and nothing else is earned.
    /// </summary>
    public static readonly TheoryData<string, string> ClaimsNotKept = new()
    {
        { "while you are away", "time away credits timers and tickets, not battles" },
        { "while you're away", "time away credits timers and tickets, not battles" },
        { "keeps fighting", "no battle runs while the game is closed" },
        { "fights on", "no battle runs while the game is closed" },
        { "offline earnings", "nothing but tickets and cooldowns is credited for time away" },
        { "earns while", "nothing but tickets and cooldowns is credited for time away" },
        { "boss dungeon ticket a day", "boss dungeon tickets are a stock that refills every 15 minutes" },
        { "checking for news", "no news feed is fetched" },
        { "tap to start", "the story's closing panel goes on by itself" },
    };

    [Theory]
    [MemberData(nameof(ClaimsNotKept))]
    public void No_shipped_tip_or_text_makes_a_claim_the_game_does_not_keep(string claim, string why)
    {
        // The search ignores case and collects each match with its place, so one failure lists all
        // the texts to change for that claim.
        var offenders = ShippedTexts().Where(t => t.Text.Contains(claim, StringComparison.OrdinalIgnoreCase))
            .Select(t => $"{t.Where}: \"{t.Text}\"").ToList();
        Assert.True(offenders.Count == 0, $"'{claim}' is not true ({why}):\n" + string.Join("\n", offenders));
    }

    /// <summary>
    /// A roll of 0 ends at the first tip and 1000 at the last, while a roll inside the range is
    /// used as the text id itself.
    /// </summary>
    [Theory]
    [InlineData(0, TipText.FirstTip)]
    [InlineData(TipText.FirstTip + 2, TipText.FirstTip + 2)]
    [InlineData(1000, TipText.LastTip)]
    public void A_loading_screen_shows_a_tip_from_the_tip_texts_and_never_the_heading_after_them(int roll, int expectedId)
    {
        using var game = new ShellWorld();
        game.Host.Start();
        var tables = DataTableManager.In(game.World)!;
        // The roll must be scripted before the scene loads, because the tip is chosen from it as
        // the loading screen comes up.
        game.World.Random.ScriptInts(roll);
        game.World.Scenes.LoadNow(SceneNames.LoadingToGame);
        game.Host.RunFrames(1);

        var tip = game.World.Find("Loading Tip")!.GetComponent<Label>()!.Text;
        Assert.Equal(tables.GetLanguageData(expectedId), tip);
        Assert.StartsWith("Tip: ", tip, StringComparison.Ordinal);
        // The text right after the last tip is the heading, so a range one too long would show it.
        Assert.NotEqual(tables.GetLanguageData(TipText.LastTip + 1), tip);
    }

    /// <summary>The English language texts of the shipped tables and the texts the scenes write from code.</summary>
    private static IEnumerable<(string Where, string Text)> ShippedTexts()
    {
        // The first line holds the column names and is skipped.
        var language = File.ReadAllLines(Path.Combine(TableAssets.DefaultFolder, "csv_Language.csv")).Skip(1);
        foreach (var line in language)
        {
            var cells = line.Split(',');
            // Cell 0 names the row in the failure message and cell 1 is the English text; a line
            // without a comma yields nothing.
            if (cells.Length > 1) yield return ($"csv_Language row {cells[0]}", cells[1]);
        }

        // Classes are found by exact namespace, so a new text class placed there is checked
        // without any change here.
        var textClasses = typeof(TipText).Assembly.GetTypes()
            .Where(t => t.Namespace == "TankIdle.Game.Scenes.Texts");
        foreach (var type in textClasses)
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            {
                // GetValue takes null because the fields are static, constants included. Fields
                // that hold neither a string nor a string array are passed over.
                switch (field.GetValue(null))
                {
                    case string text: yield return ($"{type.Name}.{field.Name}", text); break;
                    case string[] texts:
                        // The index goes into the place name, so the third entry of an array is
                        // reported as Type.Field[2].
                        for (int i = 0; i < texts.Length; i++) yield return ($"{type.Name}.{field.Name}[{i}]", texts[i]);
                        break;
                }
            }
    }
}
