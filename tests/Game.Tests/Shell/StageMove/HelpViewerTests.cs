/*
 * Checks the help page of the options tab: turning the tutorial pages and the list of conditions.
 * OpenHelp sets the three lobby state fields that lead to the page and then calls SetUI, which
 * shows it. The tests compare the panels, arrows and labels with the page count and the rule texts
 * taken from the running world.
 */
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Shell.Options;
using TankIdle.Game.Tests.Shell.Lobby;

namespace TankIdle.Game.Tests.Shell.StageMove;

public class HelpViewerTests
{
    private const int HelpPage = 2;

    private static LobbyTabsWorld OpenHelp()
    {
        var tabs = new LobbyTabsWorld();
        var ui = tabs.Ui;
        (ui.GAME_STATE_ALL, ui.GAME_STATE_BTN, ui.GAME_STATE_6_Option) = (LobbyOverlay.TabPanel, LobbyTab.Option, HelpPage);
        // The fields alone change nothing on screen until SetUI applies them.
        ui.SetUI();
        return tabs;
    }

    [Fact]
    public void The_help_pages_turn_one_at_a_time_with_the_arrows_hidden_at_the_ends()
    {
        using var tabs = OpenHelp();
        var v = Lobby_Tutorial.In(tabs.World)!;
        Assert.Equal(0, v.State_ALL_UI);
        Assert.True(v.UI_INVEN_ALL[0]!.ActiveSelf);
        v.totutorial();
        // The count comes from the page array, so added pages need no change here.
        int count = v.UI_INVEN_TUTORIAL.Length;
        Assert.Equal((true, false, false, true), (v.UI_INVEN_ALL[1]!.ActiveSelf, v.UI_INVEN_ALL[0]!.ActiveSelf, v.BTN_LEFT!.ActiveSelf, v.BTN_RIGHT!.ActiveSelf));
        Assert.Equal("( 1 / " + count + " )", v.Label_Number!.Text);
        // From the first page it takes count minus one turns to reach the last; five pages would
        // take four.
        for (int i = 1; i < count; i++) v.toright();
        Assert.Equal((true, false, true), (v.BTN_END!.ActiveSelf, v.BTN_RIGHT.ActiveSelf, v.BTN_LEFT.ActiveSelf));
        // Turning must hide the page it leaves, so just one page is active.
        Assert.Single(v.UI_INVEN_TUTORIAL, p => p!.ActiveSelf);
        Assert.Equal("( " + count + " / " + count + " )", v.Label_Number.Text);
        v.toend();
        Assert.True(v.UI_INVEN_ALL[0]!.ActiveSelf);
        Assert.False(v.UI_INVEN_ALL[1]!.ActiveSelf);
    }

    [Fact]
    public void The_condition_list_names_and_describes_every_condition_row_by_row()
    {
        using var tabs = OpenHelp();
        var list = tabs.World.FindObjectOfType<Lobby_Sp_Infor>()!;
        var rules = DataBaseScript.In(tabs.World)!;
        // Conditions are numbered from 1 and slot 0 is left null, which is why the loop starts at
        // 1.
        Assert.Null(list.Label_Sp_Name[0]);
        for (int i = 1; i < list.Label_Sp_Name.Length; i++)
        {
            Assert.Equal(rules.Get_Name_Sp_Condition(i), list.Label_Sp_Name[i]!.Text);
            Assert.Equal(rules.Get_Name_Sp_Condition_Value(i), list.Label_Sp_Value[i]!.Text);
        }
        // Guards against both sides of the comparison above being empty.
        Assert.NotEqual("", list.Label_Sp_Name[1]!.Text);
    }
}
