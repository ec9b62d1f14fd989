using System.Collections;
using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using static TankIdle.Game.Frame.Widgets;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Shell.LevelUp;

/// <summary>
/// The level-up card: it holds the input lock from its start, shows the old and the new level after
/// 3 s, its close button 2 s later and closes by itself at 30 s. Its close (button, back key or the
/// 30-s close) runs once and hands over to the tutorial of the level reached.
/// </summary>
public sealed class UI_LV_Up : Behaviour
{
    public const float ContentSeconds = 3f;
    public const float ButtonSeconds = 2f;
    public const float AutoCloseSeconds = 30f;

    /// <summary>The two levels, hidden for the first seconds.</summary>
    public GameObject? ACTIVE_OB;
    /// <summary>The close button.</summary>
    public GameObject? ACTIVE_BTN_OB;
    public int Now_Lv;
    public int Next_Lv;
    public Label? Label_Now_Lv;
    public Label? Label_Next_Lv;
    public int Rare = 1;

    /// <summary>True once the card has closed; a second close in the same frame does nothing.</summary>
    public bool Closed { get; private set; }

    protected override void Start()
    {
        // Closed before its first frame: it holds nothing.
        if (Closed) return;
        if (State_Manager.In(World) is { } state) state.UI_ACTIVE = false;
        StartRoutine(Reveal());
        StartRoutine(CloseLater());
    }

    private IEnumerator Reveal()
    {
        Show(ACTIVE_OB, false);
        Show(ACTIVE_BTN_OB, false);
        yield return new WaitSeconds(ContentSeconds);
        Show(ACTIVE_OB, true);
        yield return new WaitSeconds(ButtonSeconds);
        Show(ACTIVE_BTN_OB, true);
    }

    private IEnumerator CloseLater()
    {
        yield return new WaitSeconds(AutoCloseSeconds);
        DesThis_Auto();
    }

    /// <summary>The back key closes the card at any time, also before its button shows.</summary>
    protected override void Update()
    {
        if (!Closed && World.Input.TakeBack()) DesThis();
    }

    /// <summary>The level reached, sent by the hub that made the card.</summary>
    public void GetNum_(int reach_lv)
    {
        Now_Lv = reach_lv - 1;
        Next_Lv = reach_lv;
        SetText(Label_Now_Lv, Now_Lv.ToString(CultureInfo.InvariantCulture));
        SetText(Label_Next_Lv, Next_Lv.ToString(CultureInfo.InvariantCulture));
    }

    public void DesThis()
    {
        if (Closed) return;
        Closed = true;
        // A back press in the frame of the close is this close's: nothing behind the card sees it.
        World.Input.TakeBack();
        ClickSound.Play(World);
        if (State_Manager.In(World) is { } state) state.UI_ACTIVE = true;
        GameScript_UI.In(World)?.Open_New_Lv(Next_Lv);
        Destroy(GameObject);
    }

    public void DesThis_Auto() => DesThis();
}
