/*
 * Lays a panel of ten switchable pages over a built lobby. Build stocks the record first, then
 * creates the lobby, the page groups and their tab buttons, and lets ShopDrawPages fill the
 * groups. Tab names, buttons and groups share one index, which Show uses to leave a single group
 * active.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Lobby;
using TankIdle.Game.Scenes.Shop;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// A look at the shop's draw pages and daily shops: the lobby with the pages over its lower part, a
/// tab for each ("Fixture Tab N" shows page N: the seven draw pages, then the one-day, ticket and
/// magic shops), on a record with gems, tickets, white blueprints and material 103 to spend.
/// </summary>
public static class DrawFixtureScene
{
    public const string Name = "Test_Draws";
    /// <summary>
    /// The order must match the groups passed to ShopDrawPages.Build: draw pages at 0 to 6, then
    /// the shops at 7, 8 and 9.
    /// </summary>
    private static readonly string[] Tabs = [.. ShopDrawPages.DrawPageNames, "One Day", "Tickets", "Magic"];

    public static void Build(World world)
    {
        Stock(DataManager.Instance.gameData);
        LobbyScene.Build(world);
        // Counted after the lobby and before the panel's root, so Ui.Place below starts from the
        // first object of the panel.
        int first = world.Objects.Count;
        var root = Ui.Group(world, "Draw Fixture");
        float height = LobbyTabs.PageTop - LobbyTabs.BarTop;
        root.Transform.LocalPosition = new Vector2(0, (LobbyTabs.PageTop + LobbyTabs.BarTop) / 2);
        var back = Ui.Fill(world, "Page Back", Vector2.Zero, new Vector2(Canvas.Width, height), Ui.PageFace, root.Transform);
        back.BlocksPointer = true;
        var pages = new GameObject[Tabs.Length];
        for (int i = 0; i < Tabs.Length; i++)
        {
            pages[i] = Ui.Group(world, "Fixture Page " + i, root.Transform);
            // Positions are relative to the panel's centre: a page 616 high ends up with its lower
            // edge 8 above the panel's bottom.
            pages[i].Transform.LocalPosition = new Vector2(0, -height / 2 + 8 + 616 / 2f);
        }
        float tabW = (Canvas.Width - 8) / 5f;
        for (int i = 0; i < Tabs.Length; i++)
        {
            // Each button needs its own copy, since a for variable is shared by its closures:
            // every tab would otherwise show page 10, which doesn't exist, and hide them all.
            int n = i;
            // Five tabs to a row, rows 64 apart: tab 7 lands in the third column of the second
            // row, at height / 2 - 104.
            var at = new Vector2(-Canvas.Width / 2f + 4 + tabW / 2 + i % 5 * tabW, height / 2 - 40 - i / 5 * 64);
            Ui.Button(world, "Fixture Tab " + i, Tabs[i], at, new Vector2(tabW - 6, 58), root.Transform, () => Show(pages, n), "tab");
        }
        ShopDrawPages.Build(world, [.. pages[..7].Select(p => p.Transform)], pages[7].Transform, pages[8].Transform, pages[9].Transform);
        Ui.Place(world, first, ScreenPlace.Pages);
        Show(pages, 0);
    }

    private static void Show(GameObject[] pages, int shown)
    {
        for (int i = 0; i < pages.Length; i++) pages[i].SetActive(i == shown);
    }

    /// <summary>
    /// Math.Max only raises amounts, so 2000 gems become 6000 while 9000 stay; the purchase entries
    /// at the end are overwritten.
    /// </summary>
    private static void Stock(Data.Save.GameData d)
    {
        d.playerLevel = Math.Max(d.playerLevel, 24);
        d.gem = Math.Max(d.gem, 6000);
        d.material_have[102] = Math.Max(d.material_have[102], 12);
        d.material_have[101] = Math.Max(d.material_have[101], 3);
        d.material_have[103] = Math.Max(d.material_have[103], 14);
        d.material_have[104] = Math.Max(d.material_have[104], 250);
        d.material_have[105] = Math.Max(d.material_have[105], 30);
        d.material_have[106] = Math.Max(d.material_have[106], 120);
        d.material_have[107] = Math.Max(d.material_have[107], 15);
        d.TB_DRAW_LV = Math.Max(d.TB_DRAW_LV, 2);
        d.TB_DRAW_EXP = Math.Max(d.TB_DRAW_EXP, 260);
        d.Oneday_Shop_Buyed[Progression.Shop.Shop_Draw.FreePack] = true;
        d.Oneday_Shop_Buyed[3] = true;
        d.TICKET_DAILY_BUYED[3] = 2;
    }
}
