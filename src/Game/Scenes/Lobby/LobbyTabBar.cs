using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Scenes.Texts;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Lobby;

/// <summary>
/// The bar of main tab buttons along the bottom of the lobby, in two rows: the equipment, shop and
/// battle tabs below, the collection, event and stage tabs above. Each button is the tab sprite the
/// controller colours, the tab's icon and its name under it; a button is as wide as its name needs,
/// the row's spare room shared out evenly.
/// </summary>
public static class LobbyTabBar
{
    /// <summary>Size of the tab names: the smallest the bar's names are drawn at.</summary>
    public const float CaptionSize = 22;
    /// <summary>The icon's side.</summary>
    public const float IconSize = 34;
    private const float Gap = 4;
    private const float Margin = 4;

    /// <summary>Tabs of the lower row, left to right.</summary>
    public static readonly int[] MainRow =
        [LobbyTab.Upgrade, LobbyTab.Tank, LobbyTab.Craft, LobbyTab.Shop, LobbyTab.Dungeon, LobbyTab.Bag, LobbyTab.Quest, LobbyTab.Book];
    /// <summary>Tabs of the upper row, left to right.</summary>
    public static readonly int[] SideRow =
        [LobbyTab.Option, LobbyTab.Collection, LobbyTab.Event, LobbyTab.StageMove, LobbyTab.Event2];

    /// <summary>The icon of each tab, by tab number.</summary>
    public static readonly string[] Icons =
    [
        "tab_upgrade", "tab_tank", "tab_craft", "tab_shop", "tab_dungeon", "tab_bag", "tab_options",
        "tab_collection", "tab_quest", "tab_book", "tab_event", "tab_stage_move", "tab_second_event",
    ];

    /// <summary>The buttons and their sprites, by tab number.</summary>
    public sealed record Pieces(Button[] Buttons, Sprite[] Sprites);

    public static Pieces Create(World world)
    {
        var bar = Ui.Group(world, "Tab Bar");
        float height = LobbyTabs.BarTop + Canvas.Height / 2f;
        bar.Transform.LocalPosition = new Vector2(0, -Canvas.Height / 2f + height / 2);
        Ui.Fill(world, "Tab Bar Back", Vector2.Zero, new Vector2(Canvas.Width, height), new Color(30, 26, 48), bar.Transform)
            .BlocksPointer = true;
        var buttons = new Button[LobbyTab.Count];
        float rowHeight = (height - 3 * Gap) / 2;
        Row(world, bar.Transform, MainRow, -height / 2 + Gap + rowHeight / 2, rowHeight, buttons);
        Row(world, bar.Transform, SideRow, height / 2 - Gap - rowHeight / 2, rowHeight, buttons);
        return new Pieces(buttons, buttons.Select(b => b.GameObject.RequireComponent<Sprite>()).ToArray());
    }

    /// <summary>The widths of a row's buttons: each name's room, and the rest of the row shared evenly.</summary>
    public static float[] Widths(int[] tabs)
    {
        float names = tabs.Sum(t => LobbyTabTexts.TabRoom[t]);
        float spare = (Canvas.Width - 2 * Margin - Gap * (tabs.Length - 1) - names) / tabs.Length;
        return tabs.Select(t => LobbyTabTexts.TabRoom[t] + spare).ToArray();
    }

    private static void Row(World world, Transform bar, int[] tabs, float y, float height, Button[] buttons)
    {
        var widths = Widths(tabs);
        float left = -Canvas.Width / 2f + Margin;
        for (int i = 0; i < tabs.Length; i++)
        {
            int tab = tabs[i];
            float width = widths[i];
            var at = new Vector2(left + width / 2, y);
            left += width + Gap;
            var button = Ui.Button(world, "Tab " + tab, "", at, new Vector2(width, height), bar, sprite: "tab_pill");
            // The face stands on a lip along the bottom: the icon and the name sit on the face.
            Ui.Sprite(world, "Tab " + tab + " Icon", Icons[tab], new Vector2(0, height * 0.5f - IconSize / 2 - 3),
                new Vector2(IconSize, IconSize), button.Transform);
            Ui.Caption(Ui.Text(world, "Tab " + tab + " Caption", LobbyTabTexts.Tabs[tab], new Vector2(0, -height * 0.5f + 28),
                CaptionSize, button.Transform, Color.White, width - 12), new Vector2(width, height));
            buttons[tab] = button;
        }
    }
}
