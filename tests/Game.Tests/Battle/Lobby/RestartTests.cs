/*
 * Starts the lobby twice on one temporary folder, with the second clock set 30 s after the first
 * stopped, and checks what the settings file carried over.
 */
using TankIdle.Engine;

namespace TankIdle.Game.Tests.Battle.Lobby;

/// <summary>Two runs, one after the other, on the same data folder with the settings file.</summary>
public class RestartTests
{
    [Fact]
    public void A_restart_keeps_what_the_wallet_saved_and_counts_the_cooldowns_on_over_the_time_away()
    {
        var folder = Directory.CreateTempSubdirectory("tankidle-wallet-").FullName;
        try
        {
            DateTime stopped;
            using (var first = new LobbyWorld(settings: new JsonFileSettings(folder, new GameLog()), dataFolder: folder))
            {
                first.RunSeconds(1);
                first.Wallet.Plus_Gem(7);
                first.Wallet.Plus_Gold_Drop_Gold(500);
                first.Timers.TimeBuff[3] = 120;
                first.Timers.BuffBool[3] = true;
                // Long enough for the delayed save to store the gold and the 7 gems.
                first.RunSeconds(1.5);
                // Added just before the world stops, so no save follows and the second run must
                // read 7.
                first.Wallet.Plus_Gem(1000);
                stopped = first.Clock.Now;
            }

            using var second = new LobbyWorld(settings: new JsonFileSettings(folder, new GameLog()), dataFolder: folder,
                now: stopped.AddSeconds(30));
            Assert.Equal(500d, second.Wallet.GOLD);
            Assert.Equal(7, second.Wallet.GEM);
            second.RunSeconds(0.6);
            // The 120 s lose the 30 s away and a little for the time played.
            Assert.InRange(second.Timers.TimeBuff[3], 88f, 89.5f);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
