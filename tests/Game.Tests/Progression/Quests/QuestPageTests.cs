/*
 * Clicks through the quest tab as a player would, using real buttons instead of calling the
 * claims. The lobby opens the tab, a page tab switches the visible page, and a row that becomes
 * visible starts and draws itself from the record. Short runs of frames between the steps give the
 * newly shown objects time to start.
 */
using TankIdle.Engine;
using TankIdle.Game.Progression.Quests;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Tests.Progression.Quests;

/// <summary>The quest tab as the lobby builds it: its page tabs switch pages through the lobby's controller and its buttons reach the claims.</summary>
public class QuestPageTests
{
    /// <summary>
    /// Looks up a button by its object's name and takes the first in tree order; a missing name
    /// throws and so fails the test.
    /// </summary>
    private static Button Find(GameObject root, string name) =>
        Descendants(root).Select(g => g.GetComponent<Button>()).First(b => b is not null && b.GameObject.Name == name)!;

    /// <summary>
    /// Yields the object itself before its children, depth first.
    /// </summary>
    private static IEnumerable<GameObject> Descendants(GameObject go)
    {
        yield return go;
        foreach (var child in go.Transform.Children)
            foreach (var d in Descendants(child.GameObject)) yield return d;
    }

    [Fact]
    public void The_page_tabs_show_one_page_and_a_shown_row_draws_the_record()
    {
        using var w = new QuestWorld(d => d.Infor_KillMonster = 230);
        var lobby = GameScript_UI.In(w.World)!;
        lobby.selectbot(LobbyTab.Quest);
        w.RunSeconds(0.05);
        Assert.Equal(4, lobby.UI_INVEN_8_Quest.Length);
        Assert.Equal(3, lobby.UI_INVEN_8_0_Quest.Length);
        // The lobby opens the special page on its reach-level list.
        Assert.True(lobby.UI_INVEN_8_Quest[QuestTab.GiftAndLevel].ActiveInHierarchy);
        Assert.True(lobby.UI_INVEN_8_0_Quest[1].ActiveInHierarchy);
        Assert.False(lobby.UI_INVEN_8_0_Quest[0].ActiveInHierarchy);

        // The page tabs sit beside the pages, so the search begins at their common parent.
        var page = lobby.UI_INVEN_8_Quest[QuestTab.GiftAndLevel].Transform.Parent!.GameObject;
        Find(page, "Tab Repeat").SimulateClick();
        w.RunSeconds(0.05);
        Assert.Equal(QuestTab.Repeat, lobby.GAME_STATE_8_Quest);
        Assert.False(lobby.UI_INVEN_8_Quest[QuestTab.GiftAndLevel].ActiveInHierarchy);
        var row = w.Repeat(3);
        Assert.True(row.StartBool);
        Assert.Equal("230 / 200", row.Label_Value!.Text);

        Find(row.GameObject, "Btn_Reward").SimulateClick();
        // The click takes the need of 200 from 230 kills.
        Assert.Equal(30, w.Record.Infor_KillMonster);
        Assert.Equal(1, w.Record.QuestLv[3]);
    }
}
