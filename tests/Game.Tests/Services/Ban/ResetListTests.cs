/*
 * Starts a lobby for a device that may stand on the reset list, the reset and quit list or both,
 * and checks how often the reset ran, whether the game asked to quit and which purchase counts
 * were cleared.
 */
using TankIdle.Game.Frame;
using TankIdle.Game.Services.Ban;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Services.Ban;

public class ResetListTests
{
    private const string Device = "DEV-42";

    [Theory]
    [InlineData(new[] { "X", Device }, new string[0], 1, false)]
    [InlineData(new[] { Device, Device }, new string[0], 2, false)]        // listed twice: reset twice
    [InlineData(new[] { Device }, new[] { Device }, 2, true)]               // on both lists: reset twice, then quit
    [InlineData(new[] { "X" }, new[] { "dev-42", "" }, 0, false)]
    public void A_listed_device_loses_its_first_purchase_counts(string[] reset, string[] resetAndQuit, int resets, bool quits)
    {
        int counted = 0;
        using var lobby = new LobbyWorld(
            beforeStart: w => w.Settings.SetString(SettingKeys.UserId, Device),
            prepare: d => Array.Fill(d.INAPP, 3),
            beforeFirstFrame: w =>
            {
                var check = w.FindObjectOfType<Check_Reset_User>()!;
                (check.BAN_USER, check.BAN_USER_OUT) = (reset, resetAndQuit);
                // Counts every call the checker reports, so the expected number also proves that
                // it does nothing else it would report.
                check.Called += _ => counted++;
            });

        Assert.Equal(resets, counted);
        Assert.Equal(quits, lobby.World.Device.QuitRequested);
        // After a reset the saved record is read, which shows the clearing was stored and not only
        // made in memory.
        var kept = resets > 0 ? lobby.StoredRecord().INAPP : lobby.Record.INAPP;
        // Places 0 to 6 are cleared and those from 7 on keep their 3.
        Assert.All(kept[..7], n => Assert.Equal(resets > 0 ? 0 : 3, n));
        Assert.All(kept[7..], n => Assert.Equal(3, n));
    }
}
