namespace TankIdle.Game.Data.AppConstants;

public sealed partial class Global_GameData
{
    /// <summary>Whether the lobby may ask the advertising networks for adverts: always.</summary>
    public bool Bool_Check_Lobby_Ads_Request() => true;
}
