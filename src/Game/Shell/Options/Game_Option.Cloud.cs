using System.Collections;
using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Shell.Options;

/// <summary>
/// The two-step cloud transfer: a question, then the busy cover with the input lock until the
/// cloud slot answers. A save ends in "Data Save(Complete)" or "Save Error"; a load replaces the
/// record and reloads the lobby, or ends in "Data Empty"; the cover's own button gives up ("Fail").
/// </summary>
public sealed partial class Game_Option
{
    public const string SaveComplete = "Data Save(Complete)", SaveError = "Save Error",
        LoadComplete = "Data Load(Complete)", LoadEmpty = "Data Empty", GaveUp = "Fail";
    /// <summary>Seconds between a cloud load and the lobby's reload.</summary>
    public const float ReloadDelay = 0.5f;

    /// <summary>The save question; the slot is opened meanwhile when it is not.</summary>
    public void to_s_save()
    {
        Show(LobbyOverlay.CloudSaveConfirmation);
        ClickSound.Play(World);
        Cloud?.Check_Opened_And_OpenSave();
    }

    /// <summary>The save question's confirm: the record goes to the slot as a save the player asked for.</summary>
    public void tosave()
    {
        if (!InputOpen) return;
        ClickSound.Play(World);
        if (!ReadyForTransfer()) return;
        Lock();
        DataManager.In(World)?.SaveData_Cloud(1);
    }

    /// <summary>The load question.</summary>
    public void to_s_load()
    {
        Show(LobbyOverlay.CloudLoadConfirmation);
        ClickSound.Play(World);
    }

    public void toload_btn() => toload();

    /// <summary>The load question's confirm: the slot is read.</summary>
    public void toload()
    {
        if (!InputOpen || !ReadyForTransfer()) return;
        Lock();
        Cloud!.Load_Cloud();
    }

    /// <summary>A save the player asked for reached the slot (the glue calls it for those only).</summary>
    public void saveend()
    {
        Unlock();
        Effects?.SYSMSG_Green(SaveComplete);
        SetUI_Social_Saved_Time();
    }

    public void saveend_error()
    {
        Effects?.SYSMSG_Red(SaveError);
        Unlock();
    }

    /// <summary>
    /// The slot's text arrived. A text that replaces the record says so; an empty slot says
    /// nothing; either way the lobby reloads 0.5 s later from the record. A text that does not read
    /// as a record is a failed load.
    /// </summary>
    public void loadend(string getdata)
    {
        if (getdata.Length > 0)
        {
            if (DataManager.In(World) is not { } data || !data.LoadData_Cloud(getdata))
            {
                loadend_error();
                return;
            }
            Effects?.SYSMSG_Green(LoadComplete);
        }
        Show(LobbyOverlay.Busy);
        StartRoutine(ReloadLobby());
    }

    public void loadend_error()
    {
        Effects?.SYSMSG_Red(LoadEmpty);
        Unlock();
    }

    /// <summary>The busy cover's give-up: input back, and whatever the slot answers now changes nothing.</summary>
    public void load_fail()
    {
        Cloud?.Give_Up_Waiting();
        Effects?.SYSMSG_Red(GaveUp);
        Unlock();
    }

    private IEnumerator ReloadLobby()
    {
        yield return new WaitSeconds(ReloadDelay);
        if (State_Manager.In(World) is { } state) state.UI_ACTIVE = true;
        World.Scenes.Load(SceneNames.Lobby);
    }

    /// <summary>Signed in with the slot open; otherwise the sign-in or the opening starts and the question stays.</summary>
    private bool ReadyForTransfer()
    {
        if (Cloud is not { } cloud) return false;
        if (!cloud.IsLogined())
        {
            cloud.Init();
            return false;
        }
        if (!cloud.Check_Bool_Opend())
        {
            cloud.OpenSavedGame_Auto();
            return false;
        }
        return true;
    }

    private bool InputOpen => State_Manager.In(World) is not { UI_ACTIVE: false };

    private void Lock()
    {
        if (State_Manager.In(World) is { } state) state.UI_ACTIVE = false;
        Show(LobbyOverlay.Busy);
    }

    private void Unlock()
    {
        if (State_Manager.In(World) is { } state) state.UI_ACTIVE = true;
        Show(LobbyOverlay.TabPanel);
    }

    private void Show(int overlay)
    {
        if (GameScript_UI.In(World) is not { } lobby) return;
        lobby.GAME_STATE_ALL = overlay;
        lobby.SetUI();
    }

    private EffectManager? Effects => EffectManager.In(World);
}
