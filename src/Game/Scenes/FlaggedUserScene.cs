using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Scenes.Texts;
using TankIdle.Game.Services.Ban;

namespace TankIdle.Game.Scenes;

/// <summary>
/// "9_BugUser": the screen a flagged user is sent to. It says why, shows the support facts a
/// player quotes when writing to us (one line each; the order ids wrap), and only lets the player quit.
/// </summary>
public static class FlaggedUserScene
{
    private const float FactSize = 24;
    private const float FactWidth = 600;
    private const float FactStep = 38;
    private const float FactsTop = 340;
    private const float OrderIdsHeight = 230;
    private static readonly Color FactInk = new(230, 232, 240);

    public static void Build(World world)
    {
        var screen = world.Create("BugUser").AddComponent<BugUser_quillmark>();
        Ui.Camera(world, Ui.Night);
        Ui.Backdrop(world, "Flagged Back", tint: new Color(110, 100, 130));
        Ui.Sprite(world, "Flagged Panel", "panel", new Vector2(0, 40), new Vector2(660, 1020));
        Ui.Text(world, "Flagged Title", LobbyTexts.FlaggedTitle, new Vector2(0, 500), 44, color: new Color(255, 150, 140));
        Ui.Text(world, "Flagged Body", LobbyTexts.FlaggedBody, new Vector2(0, 415), 26, width: 600, height: 90);
        Facts(world, screen);
        Ui.Button(world, "Flagged Quit", LobbyTexts.Quit, new Vector2(0, -550), new Vector2(280, 90),
            onClick: () => world.Device.Quit(), sprite: "button_red");
    }

    /// <summary>The support labels, top to bottom, each in its own row of the panel.</summary>
    private static void Facts(World world, BugUser_quillmark screen)
    {
        float y = FactsTop;
        Label Row(string name, int lines = 1)
        {
            float height = Ui.LineBoxHeight(FactSize, lines);
            var label = Fact(world, name, new Vector2(0, y - FactStep * (lines - 1) / 2), height);
            y -= FactStep * lines;
            return label;
        }
        screen.LABEL_ID = Row(nameof(screen.LABEL_ID));
        screen.LABEL_DETAIL = Row(nameof(screen.LABEL_DETAIL));
        screen.Label_LV = Row(nameof(screen.Label_LV));
        screen.Label_GEM = Row(nameof(screen.Label_GEM));
        screen.Label_GOLD = Row(nameof(screen.Label_GOLD));
        screen.Label_Etc_Item = Row(nameof(screen.Label_Etc_Item));
        screen.Label_Power = Row(nameof(screen.Label_Power));
        screen.Label_IAP_ALL = Row(nameof(screen.Label_IAP_ALL));
        // A collector's rare skins and the statistics run long: two rows each.
        screen.Label_Skins = Row(nameof(screen.Label_Skins), lines: 2);
        screen.Label_Wps = Row(nameof(screen.Label_Wps));
        screen.Label_Cloud = Row(nameof(screen.Label_Cloud), lines: 2);
        screen.LABEL_SOCIAL_ID = Row(nameof(screen.LABEL_SOCIAL_ID));
        // The 50 order-id slots: a paragraph that wraps after its slashes and shrinks before it is cut.
        var orders = Fact(world, nameof(screen.Label_IAPS_ALL), new Vector2(0, y + FactStep / 2 - OrderIdsHeight / 2), OrderIdsHeight);
        orders.MinFontSize = FactSize / 2;
        screen.Label_IAPS_ALL = orders;
    }

    private static Label Fact(World world, string name, Vector2 at, float height)
    {
        var label = Ui.Text(world, name, "", at, FactSize, color: FactInk, width: FactWidth, height: height);
        label.Alignment = TextAlignment.Left;
        return label;
    }
}
