/*
 * Draws the total bonus and a row per entry of CollectionTexts.Kinds, and stores the labels and
 * bars on Lobby_Collection, which supplies their values. Two indexes are in play: the row position
 * sets the height and colour, while the kind code picks the place in the screen's collections.
 * Nothing here reads progress, so the total and the counts start blank.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Progression.Collections;
using Page = TankIdle.Game.Scenes.TabPageParts;

namespace TankIdle.Game.Scenes.Collections;

/// <summary>The summary page: the total collection bonus over one row per kind with its bar of active entries.</summary>
internal static class CollectionSummary
{
    private const float RowHeight = 48, BarWidth = 330;
    /// <summary>
    /// Matched to Kinds by position, not by code. Both hold ten, and an added kind without a colour
    /// here throws while the page is built.
    /// </summary>
    private static readonly Color[] BarColours =
    [
        new(230, 160, 60), new(90, 170, 255), new(120, 200, 90), new(230, 110, 200), new(90, 210, 210), new(200, 200, 90),
        new(255, 140, 90), new(190, 90, 255), new(255, 210, 80), new(110, 150, 255),
    ];

    public static void Build(World world, Transform page, float top, Lobby_Collection screen)
    {
        float y = top - 30;
        Ui.Text(world, "Total Caption", CollectionTexts.TotalBonus, new Vector2(0, y), 26, page, Color.White, 640);
        screen.Label_Collection_Damup_All = Ui.Text(world, "Label_Collection_Damup_All", "", new Vector2(0, y - 52), 44, page, Ui.AccentText, 400);
        y -= 120;
        var kinds = CollectionTexts.Kinds;
        for (int i = 0; i < kinds.Length; i++)
        {
            var (kind, name) = kinds[i];
            // Rows step down by 52, so the first lies at top - 150 and the tenth at top - 618.
            float rowY = y - i * (RowHeight + 4);
            Ui.Fill(world, "Kind Row " + kind, new Vector2(0, rowY), new Vector2(Page.Width - 16, RowHeight), CollectionRowParts.Card, page);
            var caption = Ui.Text(world, "Kind " + kind, name, new Vector2(-Page.Width / 2 + 20 + 100, rowY), 22, page, Color.White, 200);
            caption.Alignment = TextAlignment.Left;
            var bar = Ui.Bar(world, "Bar " + kind, new Vector2(70, rowY), new Vector2(BarWidth, 30), page);
            bar.FillColor = BarColours[i];
            // Stored by kind code: Materials is row 6 but goes to index 98, so the screen's
            // collections must accept indexes up to 101.
            screen.Sprite_Fill_Bar_Collection_View[kind] = bar;
            var count = Ui.Text(world, "Label_Collection_View " + kind, "", new Vector2(Page.Width / 2 - 20 - 55, rowY), 22, page, Color.White, 110);
            count.Alignment = TextAlignment.Right;
            screen.Label_Collection_View[kind] = count;
        }
    }
}
