using System.Text;
using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Services;

/// <summary>
/// The glue to the game services' cloud slot, one scene object published in <see cref="instance"/>
/// (its sign-in, scores and achievements are in GPC_SaveLoad.Account.cs). The slot named by
/// <see cref="String_Name"/> holds the same enciphered text as the stored record. Results arrive
/// through the events, which the options screen listens to.
/// </summary>
public sealed partial class GPC_SaveLoad : Published<GPC_SaveLoad>
{
    /// <summary>The saved game's name (scene data).</summary>
    public string String_Name = "My_Saved_Game";
    /// <summary>The saved-games client (scene data); offline and in memory unless the host gives one.</summary>
    public ISavedGames? Services;
    /// <summary>The saved game that is open, or null.</summary>
    public SavedGame? selectedSavedGame;

    /// <summary>A cloud write the player asked for ("SAVE_INDEX" 1) succeeded.</summary>
    public event Action? SaveEnded;
    /// <summary>A cloud write the player asked for failed.</summary>
    public event Action? SaveFailed;
    /// <summary>A cloud read brought data, decoded as UTF-8 text.</summary>
    public event Action<string>? LoadEnded;
    /// <summary>A cloud read failed or found no data.</summary>
    public event Action? LoadFailed;

    private ISavedGames Slots => Services ??= new OfflineSavedGames(Account);

    public bool Check_Bool_Opend() => selectedSavedGame is not null;

    /// <summary>
    /// The slot's own modification time as the last successful write or read of this run found it:
    /// after a read, when the copy read was written, not when it was read.
    /// </summary>
    public DateTime? LastModified { get; private set; }

    /// <summary>When no saved game is open, opens the slot.</summary>
    public void Check_Opened_And_OpenSave()
    {
        if (selectedSavedGame is null) OpenSavedGame_Auto();
    }

    public void OpenSavedGame_Auto() => Slots.Open(String_Name, opened => selectedSavedGame = opened);

    /// <summary>When signed in and no saved game is selected, opens the slot.</summary>
    public void Check_Data_Opened()
    {
        if (IsLogined() && selectedSavedGame is null) OpenSavedGame_Auto();
    }

    /// <summary>Writes the bytes as the slot's whole content; with no slot open it only opens it and drops them.</summary>
    public void Save_Cloud(byte[] data)
    {
        if (selectedSavedGame is not { } game)
        {
            OpenSavedGame_Auto();
            return;
        }
        Slots.Write(game, data, modified =>
        {
            if (modified is not null) LastModified = modified;
            if (World.Settings.GetInt(SettingKeys.CloudSaveIndex) != 1) return;
            if (modified is not null) SaveEnded?.Invoke();
            else SaveFailed?.Invoke();
        });
    }

    /// <summary>Reads the slot; with no slot open it only opens it and reports nothing.</summary>
    public void Load_Cloud()
    {
        if (selectedSavedGame is not { } game)
        {
            OpenSavedGame_Auto();
            return;
        }
        Slots.Read(game, content =>
        {
            if (content is { Data.Length: > 0 })
            {
                LastModified = content.Modified;
                LoadEnded?.Invoke(Encoding.UTF8.GetString(content.Data));
            }
            else LoadFailed?.Invoke();
        });
    }
}
