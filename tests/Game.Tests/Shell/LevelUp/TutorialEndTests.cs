/*
 * Checks where the lobby lands when a tutorial closes, by comparing the whole page state before
 * and after Tutorial_End. Each row gives a tutorial number, the tab it opens and the page fields
 * it writes. The test gives the fields known starting values, redraws, takes a snapshot, calls
 * Tutorial_End and compares the fields with the snapshot plus the row's writes. A field written by
 * mistake therefore fails as surely as one left out.
 */
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Shell.LevelUp;

public class TutorialEndTests
{
    /// <summary>Tutorial → the open tab and the page fields it sets (name = value); null where it opens nothing.</summary>
    public static TheoryData<int, int?, string> Rows => new()
    {
        { 1, LobbyTab.Upgrade, "0_Upgrade=0" },
        { 2, LobbyTab.Tank, "1_Tank=1 1_1_Tank=0" },
        { 3, null, "" },
        { 4, null, "" },
        { 5, LobbyTab.Tank, "1_Tank=1 1_1_Tank=1" },
        { 6, LobbyTab.Craft, "2_Craft=1 2_1_Eq=0" },
        { 7, LobbyTab.Upgrade, "0_Upgrade=1 0_1_Upgrade=0" },
        { 8, LobbyTab.Craft, "2_Craft=1 2_1_Eq=1" },
        { 9, null, "" },
        { 10, LobbyTab.Dungeon, "4_Dungeon=0" },
        { 11, LobbyTab.Shop, "3_Shop=1" },
        { 12, LobbyTab.Event, "" },
        { 13, LobbyTab.Quest, "" },
        { 14, LobbyTab.Book, "" },
        { 15, LobbyTab.Dungeon, "4_Dungeon=1 4_1=0" },
        { 16, LobbyTab.Tank, "1_Tank=1 1_1_Tank=3" },
        { 17, null, "" },
        { 18, LobbyTab.Collection, "" },
        { 19, LobbyTab.StageMove, "" },
        { 20, LobbyTab.Dungeon, "4_Dungeon=2" },
        { 21, LobbyTab.Dungeon, "4_Dungeon=3" },
        { 22, LobbyTab.Shop, "3_Shop=1 3_1_Draw=2" },
        { 23, LobbyTab.Upgrade, "0_Upgrade=2 0_2_Skill=0" },
        { 24, LobbyTab.Shop, "3_Shop=3" },
        { 25, LobbyTab.Tank, "1_Tank=2 1_2=0" },
        { 26, LobbyTab.Shop, "3_Shop=1 3_1_Draw=4" },
        { 27, LobbyTab.Upgrade, "0_Upgrade=2 0_2_Skill=1" },
        { 28, null, "" },
        { 29, LobbyTab.Dungeon, "4_Dungeon=1 4_1=1" },
        { 30, LobbyTab.Dungeon, "4_Dungeon=1 4_1=2" },
        { 31, LobbyTab.Tank, "1_Tank=3 1_3_SE=3" },
        { 32, LobbyTab.Upgrade, "0_Upgrade=1 0_1_Upgrade=2" },
        { 33, LobbyTab.Dungeon, "4_Dungeon=3 4_3=1" },
        { 34, LobbyTab.Dungeon, "4_Dungeon=3 4_3=2" },
        { 0, null, "" },
        { 35, null, "" },
        { -1, null, "" },
    };

    /// <summary>
    /// The numbers 0, 35 and -1 lie just outside the rows 1 to 34 and must leave the state alone,
    /// like the rows with a null tab.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void A_closed_tutorial_opens_exactly_its_place_and_the_rows_without_one_change_nothing(int tutorial, int? tab, string fields)
    {
        using var lobby = new LobbyWorld(prepare: d => d.playerLevel = 40);
        var view = GameScript_UI.In(lobby.World)!;
        // Reflection picks up the page fields by their prefix, so a field added later under that
        // prefix joins the comparison by itself. GAME_STATE_ALL and GAME_STATE_BTN are among them.
        var pageFields = typeof(GameScript_UI).GetFields().Where(f => f.Name.StartsWith("GAME_STATE_", StringComparison.Ordinal) && f.Name != "GAME_STATE_KWL").ToList();
        // Turns "4_Dungeon=1 4_1=0" into GAME_STATE_4_Dungeon = 1 and GAME_STATE_4_1 = 0. With
        // these, the loop below starts the first field at 0 and the second at 1. An empty string
        // gives no entries.
        var sets = fields.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(p => p.Split('='))
            .ToDictionary(p => "GAME_STATE_" + p[0], p => int.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture));
        // Every field starts from a value its row does not write, so each write shows.
        foreach (var f in pageFields) f.SetValue(view, sets.TryGetValue(f.Name, out int v) && v == 0 ? 1 : 0);
        // No row opens the bag, so a jump to a tab has to change this field.
        view.GAME_STATE_BTN = LobbyTab.Bag;
        view.SetUI();
        // Taken after the redraw, so anything SetUI itself changes belongs to the baseline and is
        // not blamed on the tutorial.
        var before = pageFields.ToDictionary(f => f.Name, f => (int)f.GetValue(view)!);

        view.Tutorial_End(tutorial);

        var expected = new Dictionary<string, int>(before);
        if (tab is { } t)
        {
            expected["GAME_STATE_ALL"] = LobbyOverlay.TabPanel;
            expected["GAME_STATE_BTN"] = t;
            foreach (var (name, value) in sets) expected[name] = value;
        }
        var after = pageFields.ToDictionary(f => f.Name, f => (int)f.GetValue(view)!);
        Assert.Equal(expected, after);
    }
}
