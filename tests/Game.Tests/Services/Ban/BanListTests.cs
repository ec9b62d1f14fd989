/*
 * Follows a player's id from the ban lists to the flagged screen. Lists reach the checker in three
 * ways here: set on it directly, read from the game configuration, or handed on from the start-up
 * feed. Each test prepares a record, lets the scenes run for a moment, then reads the current
 * scene, mostly along with the stored ban reason or the record's flag. Ids on the reset lists and
 * records flagged earlier are covered as well.
 */
using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Frame.Configuration;
using TankIdle.Game.Services.Ban;
using TankIdle.Game.Services.Feed;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Services.Ban;

public class BanListTests
{
    /// <summary>
    /// The columns are the player's id, the name, the configured list, the downloaded list and
    /// whether the player ends up banned.
    /// </summary>
    public static TheoryData<string, string, string[], string[], bool> LobbyCases => new()
    {
        { "P-1", "Tank", ["P-1"], [], true },              // id on the configured list
        { "P-1", "Tank", [], [" P-1 \r"], true },          // a downloaded id is trimmed
        { "P-1", "Tank", [], ["Tank"], false },            // a name never bans, even one on the downloaded list
        { "P-1", "Tank", ["Tank"], [], false },
        { "", "", [""], [""], false },                     // an empty id never matches an empty entry
        { "TRUE", "TRUE", ["TRUE"], ["TRUE"], false },     // the placeholders of empty feed cells never ban
        { "NULL", "", ["NULL"], ["null"], false },
        { "ID_DUMMYS", "", [], ["ID_DUMMYS"], false },
    };

    [Theory]
    [MemberData(nameof(LobbyCases))]
    public void The_lobby_start_sends_a_listed_id_to_the_flagged_screen(string id, string name, string[] local, string[] downloaded, bool banned)
    {
        using var lobby = new LobbyWorld(prepare: d => (d.User_ID, d.UserName) = (id, name), beforeFirstFrame: w =>
        {
            // Both lists must be in place before the first frame, because the check runs by itself
            // when the lobby starts. The configured one is assigned as it stands, while the
            // downloaded one goes through Get_Net_Id, which trims it.
            var check = Check_Ban_User_Quillmark.In(w)!;
            check.BAN_ID_LOCAL = local;
            check.Get_Net_Id(downloaded);
        });
        lobby.RunSeconds(0.1);

        Assert.Equal(banned ? SceneNames.FlaggedUser : SceneNames.Lobby, lobby.World.Scenes.CurrentName);
        Assert.Equal(banned ? Check_Ban_User_Quillmark.LobbyBan : "", lobby.Settings.GetString(SettingKeys.Banned));
        Assert.Equal(banned, lobby.Record.Bug_User);
    }

    [Fact]
    public void The_configured_lists_reach_the_lobby_checks()
    {
        // The blanks around the ban id show that configured ids are trimmed too. DEV-4 is not this
        // device, so the quitting list must leave the game running.
        var lists = new BanLists { BanIds = [" P-3 "], ResetIds = ["DEV-3"], ResetAndQuitIds = ["DEV-4"] };
        using var lobby = new LobbyWorld(
            beforeStart: w =>
            {
                HostOptions.Attach(w, autoplay: false).Configuration = new GameConfiguration { Bans = lists };
                // Two ids are in play: the reset lists are matched against this stored user id,
                // the ban list against the record's own id, P-3.
                w.Settings.SetString(SettingKeys.UserId, "DEV-3");
            },
            prepare: d => (d.User_ID, d.INAPP[0]) = ("P-3", 5));
        lobby.RunSeconds(0.1);

        Assert.Equal(SceneNames.FlaggedUser, lobby.World.Scenes.CurrentName);
        // The count of 5 set above is cleared by the reset, although the same start also sends the
        // player to the flagged screen.
        Assert.Equal(0, lobby.Record.INAPP[0]);
        Assert.False(lobby.World.Device.QuitRequested);
    }

    [Fact]
    public void A_record_flagged_before_goes_back_to_the_flagged_screen_at_every_lobby_start()
    {
        // No list names this player, so the flag in the record alone must be enough.
        using var lobby = new LobbyWorld(prepare: d => d.Bug_User = true);
        lobby.RunSeconds(0.1);

        Assert.Equal(SceneNames.FlaggedUser, lobby.World.Scenes.CurrentName);
    }

    [Theory]
    // The start-up feed's own rows hand their notice cells on; the kept checker carries them into the lobby.
    [InlineData("P-9", "Tank", " P-9 ", true)]
    [InlineData("P-9", "Notice", "Notice", false)]
    // No feed: every notice cell is "TRUE", and a player named or numbered so plays on.
    [InlineData("TRUE", "TRUE", null, false)]
    public void Ids_handed_over_in_the_start_up_scene_reach_the_lobby_check(string id, string name, string? notice, bool banned)
    {
        using var game = new LobbyWorld(SceneNames.StartFeed, beforeStart: w => w.Settings.SetInt(SettingKeys.StoryDone, 1),
            prepare: d => (d.User_ID, d.UserName) = (id, name), beforeFirstFrame: w =>
        {
            // Row 40 is one of the feed's event rows, and its notice cell must arrive at the same
            // place, 40, in the checker's downloaded ids.
            if (notice is not null) w.FindObjectOfType<GDriver>()!.EVENT[40].ACTIVE = notice;
        });
        var target = banned ? SceneNames.FlaggedUser : SceneNames.Lobby;
        // Runs frame by frame until the expected scene is reached, for at most 600 frames, so a
        // scene that never comes fails the check below instead of hanging the test.
        for (int i = 0; i < 60 * 10 && game.World.Scenes.CurrentName != target; i++) game.RunSeconds(HeadlessHost.FrameSeconds);
        // Gives a wrong further move time to show, for a player who should stay in the lobby.
        game.RunSeconds(0.5);

        Assert.Equal(target, game.World.Scenes.CurrentName);
        var held = Check_Ban_User_Quillmark.In(game.World)!.BAN_ID_NET;
        Assert.Equal(GDriver_BanuserID.IdCount, held.Length);
        Assert.Equal(notice?.Trim() ?? "TRUE", held[40]);
        Assert.Equal(banned ? Check_Ban_User_Quillmark.LobbyBan : "", game.Settings.GetString(SettingKeys.Banned));
    }

    /// <summary>
    /// The match is on exact case, so g-77 is let through although G-77 is on the list. The empty
    /// id and the dummy id are let through even though both are listed.
    /// </summary>
    [Theory]
    [InlineData("G-77", true)]
    [InlineData("g-77", false)]
    [InlineData("", false)]
    [InlineData("ID_DUMMYS", false)]
    public void A_game_services_id_is_checked_against_the_downloaded_ids_only(string id, bool banned)
    {
        using var lobby = new LobbyWorld(prepare: d => d.User_ID = "G-77");
        var check = Check_Ban_User_Quillmark.In(lobby.World)!;
        check.Get_Net_Id(["ID_DUMMYS", "G-77", ""]);
        // The configured list holds the very id under test, so the rows that are not banned prove
        // that this check does not look there.
        check.BAN_ID_LOCAL = [id];

        // The id passed in decides, not the record's: the record holds G-77 in every row, yet only
        // the first is banned.
        check.Check_Ban_User_Net(id);
        lobby.RunSeconds(0.1);

        Assert.Equal(banned ? SceneNames.FlaggedUser : SceneNames.Lobby, lobby.World.Scenes.CurrentName);
        Assert.Equal(banned ? Check_Ban_User_Quillmark.GameServicesBan : "", lobby.Settings.GetString(SettingKeys.Banned));
    }
}
