/*
 * Holds the fixed wording of the help tab, apart from the layout in OptionsHelpPanel, which builds
 * one page object for each entry of Pages in array order.
 */
namespace TankIdle.Game.Scenes.Options;

/// <summary>The help tab's words and the pages of the help viewer: a title and a few lines each.</summary>
internal static class HelpTexts
{
    public const string HowToPlay = "How to play";
    public const string Conditions = "Conditions";
    public const string Done = "Done";

    /// <summary>
    /// A body is set at size 26 in a label given 580 by 300, so check longer text against that
    /// space. Figures in the words, such as level 14, are plain text and follow no data table.
    /// </summary>
    public static readonly (string Title, string Body)[] Pages =
    [
        ("The battle", "Your tank fights the monsters of its stage by itself. Tap Fire to shoot faster. Clear the waves, then call the boss: beat it in time to reach the next stage."),
        ("Gold and upgrades", "Monsters drop gold, gems and materials. Spend gold on the Upgrade tab to raise your bullets; new bullets open as the earlier ones grow."),
        ("Equipment", "On the Tank tab equip cannons, tanks, skins and a drone. Soldiers, alien parts and support items join as you level up. A red dot marks something to do."),
        ("Dungeons", "The Dungeon tab holds boss, wave, adventurer and challenge runs. Each run costs a ticket; tickets come back every day and with every level."),
        ("Quests and rewards", "Quests pay gems for kills, clears and levels. Claim them on the Quest tab; the strip above the battle shows the next one."),
        ("Moving stages", "From level 14 the Stage move tab lets you look at every stage you have cleared, with its monsters, boss and drops, and move the battle there."),
    ];
}
