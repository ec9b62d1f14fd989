using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Services;
using TankIdle.Game.Services.Social;
using TankIdle.Game.Scenes.Boards;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// A look at the options' account half: a signed-in player with a cloud copy from a known time and
/// the wait before the next cloud load running (80 s left). The cloud slot opens but never answers a
/// write or a read, so the save question's Save ("to_s_save", then "Save") leaves the busy cover up.
/// </summary>
public static class AccountFixtureScene
{
    public const string Name = "Test_Account";

    /// <summary>The time of the cloud copy the fixture shows.</summary>
    public static readonly DateTime CopyTime = new(2026, 12, 27, 21, 14, 5);

    public static void Build(World world)
    {
        if (GPC_SaveLoad.In(world) is { } cloud)
        {
            // Signed in already: the client's clock runs a frame ahead, so the sign-in's frame has passed.
            int ahead = 0;
            var account = new OfflineGameServices(null, world.Log, () => world.Time.Frame + ahead)
            {
                OpenScreen = screen => BoardScreens.Open(world, screen),
            };
            account.SignIn();
            ahead = 1;
            account.Poll();
            cloud.Account = account;
            var copies = new OfflineSavedGames(account, clock: () => CopyTime);
            copies.Write(new SavedGame(cloud.String_Name, true, CopyTime), [1], (_, _) => { });
            cloud.Services = new SilentSavedGames(copies);
            cloud.OpenSavedGame_Auto();
        }
        var record = DataManager.RecordIn(world);
        record.Cloud_Load_Today = 0;
        record.Delay_Stream_Cloud = 40;
        FixtureLobby.Build(world);
        if (GameScript_UI.In(world) is { } lobby)
        {
            lobby.GAME_STATE_ALL = LobbyOverlay.TabPanel;
            lobby.GAME_STATE_BTN = LobbyTab.Option;
            lobby.GAME_STATE_6_Option = 1;
            lobby.SetUI();
        }
    }
}
