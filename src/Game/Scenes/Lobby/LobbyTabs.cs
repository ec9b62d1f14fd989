using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Texts;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Lobby;

/// <summary>
/// The lobby's tab screen on the canvas: the main view with the battle controls, one framed page
/// per main tab over the lower part of the screen (the battle stays in sight above it), the tab
/// bar along the bottom (these two in the pages' place), the dialogs (pop-ups) and the loading
/// cover; then the controller over all of them.
/// </summary>
public static class LobbyTabs
{
    /// <summary>The child of the tank tab's page that holds the equipment screen.</summary>
    public const string TankPageName = "Page_Tank";
    /// <summary>The child of any other tab's page that holds its screen.</summary>
    public const string ContentName = "Page_Content";

    /// <summary>Top edge of the tab pages; the stage label and the wave gauge show above it.</summary>
    public const float PageTop = 372;
    /// <summary>Height of a page's content under its title, which sits on the tab bar.</summary>
    public const float ContentHeight = 760;
    /// <summary>Top edge of the tab bar; the pages end here.</summary>
    public const float BarTop = -480;

    /// <summary>The main view with the fast-quest strip, made before the battle controls so they can be put in it.</summary>
    public static GameObject MainView(World world)
    {
        var view = Ui.Group(world, "Main View");
        FastQuestStrip.Build(world, view.Transform);
        return view;
    }

    /// <summary>
    /// Builds the tab pages, the tab bar, the dialogs and the cover in drawing order, then the controller
    /// over them. Each of <paramref name="contents"/> builds a tab's screen into the room under its title
    /// while the page is still shown, so the screen has woken before the controller's first redraw hides it.
    /// </summary>
    public static void Create(World world, GameObject mainView, params (int Tab, Action<World, Transform> Fill)[] contents)
    {
        var tabPanel = Ui.Group(world, "Tab Panel");
        var pages = new GameObject[LobbyTab.Count];
        for (int tab = 0; tab < LobbyTab.Count; tab++) pages[tab] = Page(world, tab, tabPanel.Transform);
        var tankPage = Room(world, TankPageName, pages[LobbyTab.Tank]);
        foreach (var (tab, fill) in contents)
            fill(world, tab == LobbyTab.Tank ? tankPage.Transform : Room(world, ContentName, pages[tab]).Transform);
        var close = Ui.Button(world, "Close Tab", LobbyTabTexts.Close, new Vector2(Canvas.Width / 2f - 66, PageTop - 44),
            new Vector2(100, 64), tabPanel.Transform, sprite: "button_red");

        int barFirst = world.Objects.Count;
        var bar = LobbyTabBar.Create(world);
        // The pages with their sub-tabs and the bar are the lobby's pages: every banner of the battle lies under them.
        Ui.Place(tabPanel, ScreenPlace.Pages);
        Ui.Place(world, barFirst, ScreenPlace.Pages);
        var dialogs = LobbyDialogs.Create(world);
        var cover = LobbyDialogs.LoadingCover(world);

        var ui = world.Create(nameof(GameScript_UI)).AddComponent<GameScript_UI>(c =>
        {
            c.UI_ALL = [mainView, tabPanel, .. dialogs];
            c.UI_KWL = cover;
            c.UI_INVEN = pages;
            c.UI_INVEN_Btn_Sprite = bar.Sprites;
        });
        close.Clicked += ui.CloseUI;
        for (int tab = 0; tab < LobbyTab.Count; tab++)
        {
            int numb = tab;
            bar.Buttons[tab].Clicked += () => ui.selectbot(numb);
        }
    }

    private static float PageHeight => PageTop - BarTop;
    private static float PageCentre => (PageTop + BarTop) / 2;
    /// <summary>The centre of a page's room under its title, relative to the page: its bottom on the tab bar.</summary>
    private static float ContentCentre => BarTop + ContentHeight / 2 - PageCentre;

    private static GameObject Room(World world, string name, GameObject page)
    {
        var room = world.Create(name, page.Transform);
        room.Transform.LocalPosition = new Vector2(0, ContentCentre);
        return room;
    }

    /// <summary>An empty framed page with the tab's name; it catches taps so nothing below it gets them.</summary>
    private static GameObject Page(World world, int tab, Transform parent)
    {
        var page = Ui.Group(world, "Page " + tab + " " + LobbyTabTexts.Tabs[tab], parent);
        page.Transform.LocalPosition = new Vector2(0, PageCentre);
        var frame = Ui.Sprite(world, "Frame", "panel", Vector2.Zero, new Vector2(Canvas.Width - 8, PageHeight), page.Transform);
        frame.BlocksPointer = true;
        Ui.Text(world, "Title", LobbyTabTexts.Tabs[tab], new Vector2(0, PageHeight / 2 - 44), 34, page.Transform, Color.White, 420);
        return page;
    }
}
