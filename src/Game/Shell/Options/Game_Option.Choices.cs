using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Sound;
using TankIdle.Game.Data.AppConstants;

namespace TankIdle.Game.Shell.Options;

/// <summary>The language and music choices, the story replay and the links to the maker's pages.</summary>
public sealed partial class Game_Option
{
    /// <summary>Stores language <paramref name="i"/> and builds the lobby again, so every label takes it.</summary>
    public void BTN_LANGUAGE(int i)
    {
        ClickSound.Play(World);
        Settings.SetInt(SettingKeys.Language, i);
        World.Scenes.Load(SceneNames.Lobby);
    }

    /// <summary>Lobby music track <paramref name="numb"/>, started from its beginning.</summary>
    public void btn_select_bgm(int numb)
    {
        Settings.SetInt(SettingKeys.LobbyTrack, numb);
        SetUI_Option();
        BGM_MANAGER.In(World)?.Set_Bgm(0, BGM_MANAGER.ModeNormal);
        ClickSound.Play(World);
    }

    /// <summary>The story from its first page.</summary>
    public void tostory()
    {
        ClickSound.Play(World);
        Settings.SetInt(SettingKeys.StoryDone, 0);
        World.Scenes.Load(SceneNames.Story);
    }

    public void toyoutube() => Open(Global_GameData.In(World)?.URL_YOUTUBE);
    public void toreview() => Open(Global_GameData.In(World)?.URL_REVIEW_USE);
    public void tocommunity() => Open(Global_GameData.In(World)?.URL_COMMU);
    public void tomoregame() => Open(Global_GameData.In(World)?.URL_MOREGAMES_USE);

    /// <summary>Opens a configured address; an address not configured opens nothing.</summary>
    private void Open(string? address)
    {
        if (!string.IsNullOrEmpty(address)) World.Device.OpenUrl(address);
    }
}
