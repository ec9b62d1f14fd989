using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell.Seams;

/// <summary>
/// The app's constants as the options tab reads them: the addresses of the maker's pages. They come
/// with the app's configuration; until then none is set and the link buttons open nothing.
/// </summary>
public sealed class Global_GameData : SceneService<Global_GameData>
{
    public string URL_YOUTUBE = "";
    public string URL_REVIEW_USE = "";
    public string URL_COMMU = "";
    public string URL_MOREGAMES_USE = "";
    /// <summary>A test build: the dungeon entries show the enemy level.</summary>
    public bool Bool_Test_Build;
}
