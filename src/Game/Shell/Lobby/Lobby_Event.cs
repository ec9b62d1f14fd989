using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Frame;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Shell.Lobby;

/// <summary>
/// The event banner of the lobby's main view: the running event (double drops or double gold, as
/// the start-up feed stored it) with its period, from level 10; reading it switches the event on.
/// </summary>
public sealed class Lobby_Event : Behaviour
{
    /// <summary>The stored event: double drops.</summary>
    public const int DoubleDrops = 1;
    /// <summary>The stored event: double gold.</summary>
    public const int DoubleGold = 2;
    /// <summary>The player level from which the banner shows an event.</summary>
    public const int FirstLevel = 10;

    public Label? Label_Event;
    public GameObject? OB_EVENT, OB_EVENT_DEACTIVE;
    public GameObject? BTN_TOEVENT;
    /// <summary>The stored period text of the event.</summary>
    public string String_Get_Date = "";
    /// <summary>The event's name: "Event : double drops" and the like.</summary>
    public string String_Get_Name = "";
    /// <summary>1 shows the banner's event look, 0 its quiet look.</summary>
    public int State_Inven;

    protected override void Start()
    {
        DataManager.In(World)?.Check_Delete_Event();
        State_Inven = 0;
        CheckUI();
    }

    public void CheckUI()
    {
        State_Inven = 0;
        int e = World.Settings.GetInt(SettingKeys.Event1);
        SetText(Label_Event, "");
        Show(BTN_TOEVENT, false);
        if (DataManager.In(World) is { } data && data.gameData.playerLevel >= FirstLevel)
        {
            if (e >= 1)
            {
                String_Get_Date = World.Settings.GetString(SettingKeys.Notice);
                SetText(Label_Event, String_Get_Date);
                State_Inven = 1;
                Show(BTN_TOEVENT, true);
            }
            if (e is DoubleDrops or DoubleGold && Event_Main.In(World) is { } events && DataTableManager.In(World) is { } texts)
            {
                if (e == DoubleDrops) events.ON_Event_Drop2x = true;
                else events.ON_Event_Gold2x = true;
                String_Get_Name = texts.GetLanguageData(103) + " : " + texts.GetLanguageData(e == DoubleDrops ? 175 : 245);
            }
            SetText(Label_Event, String_Get_Name + " " + String_Get_Date);
        }
        ShowBanner();
    }

    /// <summary>The banner's button: its look by <paramref name="numb"/>.</summary>
    public void totap(int numb)
    {
        if (State_Manager.In(World) is { UI_ACTIVE: false }) return;
        State_Inven = numb;
        ShowBanner();
        ClickSound.Play(World);
    }

    private void ShowBanner()
    {
        if (State_Inven is not (0 or 1)) return;
        Show(OB_EVENT, State_Inven == 1);
        Show(OB_EVENT_DEACTIVE, State_Inven == 0);
    }
}
