/*
 * Walks through the shop tab as a player would: it opens the tab, then taps page tabs and sub-tabs
 * found by name in the object tree. Tap searches with Descendants and clicks the first visible
 * match, so a page must be open before its sub-tabs can be tapped. The lobby's state and the
 * pages' visibility are compared after the taps.
 */
using TankIdle.Engine;
using TankIdle.Game.Progression.Shop;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Progression.Shop;

/// <summary>The shop tab as the lobby builds it: its page tabs and sub-tabs switch pages through the lobby's controller.</summary>
public class ShopPageTests
{
    /// <summary>
    /// Returns the object itself, then its children depth first, hidden ones included; callers
    /// filter by visibility.
    /// </summary>
    private static IEnumerable<GameObject> Descendants(GameObject go)
    {
        yield return go;
        foreach (var child in go.Transform.Children)
            foreach (var d in Descendants(child.GameObject)) yield return d;
    }

    /// <summary>
    /// Throws when no visible object has the name, so a missing or hidden tab fails the test at the
    /// tap.
    /// </summary>
    private static void Tap(GameObject root, string name) =>
        Descendants(root).First(g => g.Name == name && g.ActiveInHierarchy).GetComponent<Button>()!.SimulateClick();

    [Fact]
    public void The_page_tabs_and_sub_tabs_show_one_page_of_each_group()
    {
        // A player past the draws' and the TB's padlocks.
        using var w = new LobbyWorld(prepare: r => r.playerLevel = 30);
        var lobby = GameScript_UI.In(w.World)!;
        lobby.selectbot(LobbyTab.Shop);
        w.RunSeconds(0.05);
        Assert.Equal([4, 5, 7, 2, 1], new[] { lobby.UI_INVEN_3_Shop, lobby.UI_INVEN_3_0_Gem, lobby.UI_INVEN_3_1_Draw,
            lobby.UI_INVEN_3_2_Etc, lobby.UI_INVEN_3_3_MS }.Select(p => p.Length));
        Assert.True(lobby.UI_INVEN_3_0_Gem[ShopTab.GemPacks].ActiveInHierarchy);

        // The pages' common parent is the root for the search, which keeps tabs elsewhere in the
        // lobby out of it.
        var screen = lobby.UI_INVEN_3_Shop[0].Transform.Parent!.GameObject;
        Tap(screen, "Tab Gem " + ShopTab.LevelPacks);
        Assert.Equal(ShopTab.LevelPacks, lobby.GAME_STATE_3_0_Gem);
        Assert.False(lobby.UI_INVEN_3_0_Gem[ShopTab.GemPacks].ActiveInHierarchy);
        Assert.True(lobby.UI_INVEN_3_0_Gem[ShopTab.LevelPacks].ActiveInHierarchy);

        Tap(screen, "Tab Shop " + ShopTab.Draw);
        // The order matters: this sub-tab can be tapped only once the draw page is showing.
        Tap(screen, "Tab Draw " + ShopTab.DrawTb);
        Assert.True(lobby.UI_INVEN_3_1_Draw[ShopTab.DrawTb].ActiveInHierarchy);
        // ActiveInHierarchy also counts hidden parents, so the level-pack page is hidden as soon
        // as its whole group is.
        Assert.False(lobby.UI_INVEN_3_0_Gem[ShopTab.LevelPacks].ActiveInHierarchy);
    }
}
