using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Scenes.Texts;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Lobby;

/// <summary>
/// The bar of main tab buttons along the bottom of the lobby: the equipment and shop tabs in the
/// lower, bigger row, the other features in a smaller row above it. Each button's picture is the
/// tab sprite the controller colours.
/// </summary>
public static class LobbyTabBar
{
    /// <summary>Tabs of the lower row, left to right.</summary>
    public static readonly int[] MainRow =
        [LobbyTab.Upgrade, LobbyTab.Tank, LobbyTab.Craft, LobbyTab.Shop, LobbyTab.Dungeon, LobbyTab.Bag, LobbyTab.Quest];
    /// <summary>Tabs of the upper row, left to right.</summary>
    public static readonly int[] SideRow =
        [LobbyTab.Option, LobbyTab.Collection, LobbyTab.Book, LobbyTab.Event, LobbyTab.StageMove, LobbyTab.Event2];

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
        Row(world, bar.Transform, MainRow, -height / 2 + 50, 88, 19, buttons);
        Row(world, bar.Transform, SideRow, height / 2 - 38, 62, 18, buttons);
        return new Pieces(buttons, buttons.Select(b => b.GameObject.RequireComponent<Sprite>()).ToArray());
    }

    private static void Row(World world, Transform bar, int[] tabs, float y, float height, float fontSize, Button[] buttons)
    {
        float step = (Canvas.Width - 8) / (float)tabs.Length;
        for (int i = 0; i < tabs.Length; i++)
        {
            int tab = tabs[i];
            var at = new Vector2(-Canvas.Width / 2f + 4 + step * (i + 0.5f), y);
            var button = Ui.Button(world, "Tab " + tab, "", at, new Vector2(step - 6, height), bar, sprite: "tab");
            Ui.Outlined(Ui.Text(world, "Tab " + tab + " Caption", LobbyTabTexts.Tabs[tab], new Vector2(0, height * 0.08f), fontSize,
                button.Transform, Color.White, step - 10));
            buttons[tab] = button;
        }
    }
}
