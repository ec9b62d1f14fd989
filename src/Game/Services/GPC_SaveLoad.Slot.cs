using System.Globalization;
using System.Text;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Debug;
using TankIdle.Game.Shell.Options;

namespace TankIdle.Game.Services;

/// <summary>
/// The cloud slot: open, write whole, read whole, and the slot's modification time for the options
/// screen. Every answer reaches the game on a later frame, once, and reports by the kind of its own
/// request; a save or load the player waits for always ends in its success or its error.
/// </summary>
public sealed partial class GPC_SaveLoad
{
    /// <summary>The saved game opened last; null until the first successful open, and kept after that.</summary>
    public SavedGame? selectedSavedGame;
    /// <summary>A modification time of the slot is known.</summary>
    public bool Bool_Loaded_Time;
    /// <summary>The slot's modification time, as the client reported it last.</summary>
    public DateTime Loaded_Time;

    /// <summary>The slot's modification time as the last successful open, write or read found it; null before any.</summary>
    public DateTime? LastModified => Bool_Loaded_Time ? Loaded_Time : null;

    /// <summary>"[yyyy-MM-dd HH:mm:ss]" of the known modification time, "" while none is known.</summary>
    public string Get_String_Saved_Time() =>
        Bool_Loaded_Time ? "[" + Loaded_Time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + "]" : "";

    public void toLoaded_Time() => Bool_Loaded_Time = true;

    /// <summary>A slot is held and the client reports it open.</summary>
    public bool Check_Bool_Opend() => selectedSavedGame is { IsOpen: true };

    /// <summary>Opens the slot unless one is held and open.</summary>
    public void Check_Opened_And_OpenSave()
    {
        if (!Check_Bool_Opend()) OpenSavedGame_Auto();
    }

    /// <summary>When signed in and no slot is held, opens the slot.</summary>
    public void Check_Data_Opened()
    {
        if (IsLogined() && selectedSavedGame is null) OpenSavedGame_Auto();
    }

    public void OpenSavedGame_Auto()
    {
        var request = Ask(CloudRequestKind.Open);
        Slots.Open(String_Name, (slot, error) => Answered(request, () => OpenSavedGameCallback(slot, error)));
    }

    public void OpenSavedGameCallback(SavedGame? slot, string error)
    {
        if (error.Length > 0 || slot is null)
        {
            Debug("Open saved game failed with error: " + ErrorText(error));
            return;
        }
        Debug("Saved game opened successfully!");
        selectedSavedGame = slot;
        KeepTime(slot);
    }

    /// <summary>
    /// Writes the bytes as the slot's whole content. The save's kind is "SAVE_INDEX" as it stands
    /// now (1 asked for by the player), carried with the request to its answer. With no slot open
    /// the slot is opened, the bytes are dropped, and a save the player asked for fails.
    /// </summary>
    public void Save_Cloud(byte[] data)
    {
        bool manual = World.Settings.GetInt(SettingKeys.CloudSaveIndex) == 1;
        var request = Ask(manual ? CloudRequestKind.ManualSave : CloudRequestKind.AutomaticSave);
        if (!Check_Bool_Opend() || selectedSavedGame is not { } slot)
        {
            Debug("save - not opend");
            OpenSavedGame_Auto();
            Answered(request, () => OnSavedGameUpdated(null, "the saved game is not open", manual));
            return;
        }
        Debug("save - is opend");
        Slots.Write(slot, data, (written, error) => Answered(request, () => OnSavedGameUpdated(written, error, manual)));
    }

    /// <summary>A save that never reached the slot (not signed in): a save the player asked for ends in its error.</summary>
    public void Drop_Save(bool manual, string reason)
    {
        var request = Ask(manual ? CloudRequestKind.ManualSave : CloudRequestKind.AutomaticSave);
        Answered(request, () => OnSavedGameUpdated(null, reason, manual));
    }

    public void OnSavedGameUpdated(SavedGame? slot, string error, bool manual)
    {
        if (error.Length > 0 || slot is null)
        {
            Debug("Save game data failed with error: " + ErrorText(error));
            SAVE_FAIL(manual);
            return;
        }
        KeepTime(slot);
        Debug("The data of saved game '" + slot.Name + "' was updated successfully.");
        SAVE_SUCCESS(manual);
    }

    /// <summary>A save the player asked for ends the busy cover; an automatic one only shows its time.</summary>
    public void SAVE_SUCCESS(bool manual)
    {
        if (manual) Game_Option.In(World)?.saveend();
        else Game_Option.In(World)?.SetUI_Social_Saved_Time();
    }

    public void SAVE_FAIL(bool manual)
    {
        if (manual) Game_Option.In(World)?.saveend_error();
    }

    /// <summary>Reads the slot whole. With no slot open the slot is opened and the load fails.</summary>
    public void Load_Cloud()
    {
        var request = Ask(CloudRequestKind.Load);
        if (!Check_Bool_Opend() || selectedSavedGame is not { } slot)
        {
            OpenSavedGame_Auto();
            Answered(request, () => OnSavedGameRead(null, [], "the saved game is not open"));
            return;
        }
        Slots.Read(slot, (read, data, error) => Answered(request, () => OnSavedGameRead(read, data, error)));
    }

    public void OnSavedGameRead(SavedGame? slot, byte[] data, string error)
    {
        if (error.Length > 0 || slot is null)
        {
            LOAD_FAIL(ErrorText(error));
            return;
        }
        KeepTime(slot);
        LOAD_SUCCESS(Encoding.UTF8.GetString(data));
    }

    public void LOAD_SUCCESS(string text) => Game_Option.In(World)?.loadend(text);

    public void LOAD_FAIL(string error) => Game_Option.In(World)?.loadend_error();

    /// <summary>The slot's modification time becomes the known one; a slot never written has none to give.</summary>
    private void KeepTime(SavedGame slot)
    {
        if (slot.Modified is not { } modified) return;
        Loaded_Time = modified;
        Bool_Loaded_Time = true;
    }

    private static string ErrorText(string error) => error.Length > 0 ? error : "no saved game";

    private void Debug(string line) => DebugManager.In(World)?.GetData(line);
}
