using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Shell.Options;

/// <summary>
/// The lobby's help viewer: three panels by <see cref="State_ALL_UI"/> (0 the help menu, 1 the help
/// pages, 2 a third panel), and the help pages turned one at a time with their number shown.
/// </summary>
public sealed class Lobby_Tutorial : SceneService<Lobby_Tutorial>
{
    public GameObject?[] UI_INVEN_ALL = [];
    public int State_ALL_UI;
    public GameObject?[] UI_INVEN_TUTORIAL = [];
    public int State_TutorialNumber;
    public Label? Label_Number;
    public GameObject? BTN_RIGHT, BTN_LEFT, BTN_END;

    protected override void Awake()
    {
        base.Awake();
        ShowPanels();
    }

    /// <summary>Opens the help pages at the first one.</summary>
    public void totutorial()
    {
        State_ALL_UI = 1;
        State_TutorialNumber = 0;
        ShowPanels();
        ShowPages();
    }

    public void toright()
    {
        State_TutorialNumber++;
        ShowPages();
    }

    public void toleft()
    {
        State_TutorialNumber--;
        ShowPages();
    }

    /// <summary>Back to the help menu.</summary>
    public void toend()
    {
        State_ALL_UI = 0;
        ShowPanels();
    }

    private void ShowPanels()
    {
        if (State_ALL_UI is not (0 or 1 or 2)) return;
        for (int i = 0; i < UI_INVEN_ALL.Length; i++) Show(UI_INVEN_ALL[i], i == State_ALL_UI);
    }

    private void ShowPages()
    {
        int count = UI_INVEN_TUTORIAL.Length;
        // The arrows hide at the ends, so the page stays within them; a page set from outside is brought back.
        State_TutorialNumber = Math.Clamp(State_TutorialNumber, 0, Math.Max(0, count - 1));
        int page = State_TutorialNumber;
        Show(BTN_RIGHT, page < count - 1);
        Show(BTN_LEFT, page > 0);
        Show(BTN_END, page == count - 1);
        for (int i = 0; i < count; i++) Show(UI_INVEN_TUTORIAL[i], i == page);
        SetText(Label_Number, "( " + (page + 1).ToString(CultureInfo.InvariantCulture) + " / " + count.ToString(CultureInfo.InvariantCulture) + " )");
    }
}
