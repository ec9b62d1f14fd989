/*
 * Calls the ban check by hand in a running lobby and looks at where the player lands. The record
 * and both lists are set directly on live objects, then Check_Ban_User is called and the scene,
 * the stored reason and the record's flag are read.
 */
using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Services.Ban;
using TankIdle.Game.Tests.Shell;

namespace TankIdle.Game.Tests.Services;

public class BanCheckTests
{
    [Theory]
    [InlineData("ABC123", "Tank", new[] { "ABC123" }, new string[0], true)]   // id on the local list
    [InlineData("ABC123", "Tank", new string[0], new[] { "Tank" }, true)]     // name on the downloaded list
    [InlineData("ABC123", "Tank", new string[0], new[] { "ABC123" }, true)]   // id on the downloaded list
    [InlineData("ABC123", "Tank", new[] { "Tank" }, new string[0], false)]    // the local list holds ids only
    [InlineData("", "", new[] { "" }, new[] { "" }, false)]                   // an empty id or name never matches
    public void A_listed_player_goes_to_the_flagged_user_screen(string id, string name, string[] local, string[] net, bool banned)
    {
        using var game = new ShellWorld();
        game.Host.Start(SceneNames.Lobby);
        // The lobby has to be up first, since the record and the checker changed below belong to
        // the running game.
        game.Host.RunFrames(1);
        var record = DataManager.Instance.gameData;
        record.User_ID = id;
        record.UserName = name;
        var check = Check_Ban_User_Quillmark.In(game.World)!;
        check.BAN_ID_LOCAL = local;
        check.BAN_ID_NET = net;

        check.Check_Ban_User();
        // The scene does not have to change inside the call, so frames are run before the current
        // one is read.
        game.Host.RunFrames(2);

        Assert.Equal(banned ? SceneNames.FlaggedUser : SceneNames.Lobby, game.Current);
        Assert.Equal(banned ? "ID_BAN" : "", game.Settings.GetString(SettingKeys.Banned));
        if (banned) Assert.True(DataManager.Instance.gameData.Bug_User);
    }
}
