/*
 * Checks that ids in a loaded record which the game's tables do not hold are set back, and that
 * good ids are left alone. Spoil damages one field of a first-run record, the record is stored,
 * and a game or lobby is started on it. The results are read from the record, from the log and,
 * after a further save, from the store. The last test sends the same kind of damage through
 * LoadData_Cloud, to hold that way in to the same rule.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Enemy;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Tests.Battle.Lobby;
using TankIdle.Game.Tests.Data;

namespace TankIdle.Game.Tests.Data.RecordChecks;

public class EquippedIdTests
{
    public static TheoryData<string, string> BadIds => new()
    {
        // what is stored, the field the warning names
        { "tank 999", nameof(GameData.Equiped_Tank) },
        { "tank -1", nameof(GameData.Equiped_Tank) },
        { "bullet 0", nameof(GameData.Equiped_Bullet) },
        { "cannon 77", nameof(GameData.Equiped_Cannon) },
        { "soldier 99", nameof(GameData.Equiped_Solider) },
        { "drone 99", nameof(GameData.Equiped_Drone) },
        { "skill 150", nameof(GameData.Equiped_Skill) },
        { "alien power -4", nameof(GameData.Equiped_Arti) },
        { "stage -5", nameof(GameData.NowStage) },
    };

    /// <summary>
    /// Its cases must match the texts in BadIds. There is no default case, so a text without a
    /// match leaves the record unspoiled and the test then fails for want of a warning.
    /// </summary>
    private static void Spoil(GameData d, string what)
    {
        switch (what)
        {
            case "tank 999": d.Equiped_Tank = 999; break;
            case "tank -1": d.Equiped_Tank = -1; break;
            case "bullet 0": d.Equiped_Bullet = 0; break;
            // A good id in slot 0 stands beside the bad one in slot 2, to show that only the bad
            // slot is reset.
            case "cannon 77": d.Equiped_Cannon[0] = 1; d.Equiped_Cannon[2] = 77; break;
            case "soldier 99": d.Equiped_Solider[1] = 99; break;
            case "drone 99": d.Equiped_Drone = 99; break;
            case "skill 150": d.Equiped_Skill[0] = 150; break;
            case "alien power -4": d.Equiped_Arti[3] = -4; break;
            case "stage -5": d.NowStage = -5; break;
        }
    }

    [Theory]
    [MemberData(nameof(BadIds))]
    public void An_id_outside_its_table_goes_back_to_the_first_run_value_and_the_lobby_plays_and_saves(string what, string field)
    {
        var settings = new MemorySettings();
        // LobbyWorld is not given a pass phrase here, so the record is stored under the resolved
        // one and not under the fixture's default.
        DataManagerFixture.Store(settings, StoredRecordTestStore.Player(d => Spoil(d, what)), SavePassPhrase.Resolve());

        using var lobby = new LobbyWorld(settings: settings);
        lobby.RunSeconds(3);

        var log = lobby.World.Log.Entries;
        Assert.DoesNotContain(log, e => e.Level == LogLevel.Error);
        // One bad id gives one warning naming its field, and no error: the record counts as
        // readable and is repaired, not put aside.
        Assert.Single(log, e => e.Level == LogLevel.Warning && e.Text.Contains(field, StringComparison.Ordinal));
        Assert.Equal(1, lobby.Wallet.Now_Stage);
        Assert.Contains(lobby.World.FindObjectsOfType<Enemy_InGame>(), e => e.IsActiveAndEnabled);

        lobby.Wallet.PlayerData_Save();
        var stored = lobby.StoredRecord();
        var fresh = StoredRecordTestStore.Player();
        Assert.Equal((fresh.Equiped_Tank, fresh.Equiped_Bullet, fresh.Equiped_Drone), (stored.Equiped_Tank, stored.Equiped_Bullet, stored.Equiped_Drone));
        // For the cannon case slot 0 keeps its 1 and slot 2 goes from 77 to 0. The other cases
        // expect the ten slots of an untouched first-run record.
        Assert.Equal(what == "cannon 77" ? [1, 0, 0, 0, 0, 0, 0, 0, 0, 0] : fresh.Equiped_Cannon, stored.Equiped_Cannon);
        Assert.Equal(fresh.Equiped_Solider, stored.Equiped_Solider);
        Assert.Equal(fresh.Equiped_Skill, stored.Equiped_Skill);
        Assert.Equal(fresh.Equiped_Arti, stored.Equiped_Arti);
        // Only the lower bound is checked, so stage progress made while the lobby ran does not
        // fail the test.
        Assert.True(stored.NowStage >= 1);
    }

    [Fact]
    public void Ids_that_are_in_their_tables_are_kept_without_a_word()
    {
        var settings = new MemorySettings();
        DataManagerFixture.Store(settings, StoredRecordTestStore.Player(d =>
        {
            d.Equiped_Tank = 3;
            d.Equiped_Cannon[4] = 2;
            d.Equiped_Drone = 1;
            d.Eq_3_Skin_Equiped[1] = true;
        }));

        var game = new DataManagerFixture(settings).Start();

        Assert.Equal((3, 2, 1, true), (game.Record.Equiped_Tank, game.Record.Equiped_Cannon[4], game.Record.Equiped_Drone, game.Record.Eq_3_Skin_Equiped[1]));
        Assert.DoesNotContain(game.World.Log.Entries, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void An_equipped_mark_on_an_item_the_table_lacks_is_cleared()
    {
        var settings = new MemorySettings();
        DataManagerFixture.Store(settings, StoredRecordTestStore.Player(d =>
        {
            d.Eq_3_Skin_Equiped[1] = true;
            // Indexes 450 and 999 fit in their arrays, so the table and not the array length
            // decides which marks are cleared. The mark on skin 1 must survive beside them.
            d.Eq_3_Skin_Equiped[450] = true;
            d.Eq_13_Charm_Equiped[999] = true;
        }));

        var game = new DataManagerFixture(settings).Start();

        Assert.True(game.Record.Eq_3_Skin_Equiped[1]);
        Assert.False(game.Record.Eq_3_Skin_Equiped[450]);
        Assert.False(game.Record.Eq_13_Charm_Equiped[999]);
        Assert.True(game.World.Log.Contains("Eq_13_Charm_Equiped marked 999"));
    }

    [Fact]
    public void A_cloud_text_is_checked_like_the_stored_record()
    {
        var game = new DataManagerFixture().Start();
        // Makes an enciphered text from a spoiled record without storing it, in the form
        // LoadData_Cloud takes.
        var text = game.Data.Storage.GetStringData(TankIdle.Game.Frame.SettingKeys.Record,
            StoredRecordTestStore.Player(d => { d.Equiped_Tank = 480; d.gem = -40; }));

        game.Data.LoadData_Cloud(text);

        // Tank 480 goes back to the first-run tank 1, and a gem count of -40 to 0. Both the id
        // check and the number check therefore run on cloud text.
        Assert.Equal((1, 0), (game.Record.Equiped_Tank, game.Record.gem));
        Assert.True(game.World.Log.Contains("Equiped_Tank 480") && game.World.Log.Contains("gem was -40"));
    }
}
