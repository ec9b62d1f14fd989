/*
 * Checks what DataManager makes of the store when a game starts: an empty store, a readable
 * record, a record with short or absent arrays, and text that does not read. Each test prepares
 * settings or a device, starts the game through DataManagerFixture, and inspects the record in
 * memory, the settings and the log. Sharing one MemorySettings between two fixtures plays the part
 * of quitting and starting again. AssertFirstRunContents is the common measure of a new game, used
 * on both the record in memory and the stored one.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Tests.Data;

public class DataManagerStartupTests
{
    /// <summary>
    /// Tells a filled first-run record from a bare GameData. The checks for false matter as much as
    /// those for true: bullet 1 is owned without its book entry, and skin 1 is owned and in the
    /// book but not worn, so a fill that marked everything would fail.
    /// </summary>
    private static void AssertFirstRunContents(GameData d)
    {
        Assert.Equal(1, d.Now_Ticket[1]);
        Assert.True(d.Bool_Bullet[0] && d.Bool_Bullet[1]);
        Assert.False(d.Eq_0_Bullet_Book[1]);
        Assert.True(d.Bool_Cannon[1] && d.Eq_1_Cannon_Book[1]);
        Assert.True(d.Bool_Tank[1] && d.Eq_2_Tank_Book[1]);
        Assert.Equal(1, d.Equiped_Tank);
        Assert.True(d.Bool_Blueprint_Tank[1] && d.Bool_Blueprint_Tank[2]);
        Assert.True(d.Bool_Skin[1] && d.Eq_3_Skin_Book[1]);
        Assert.False(d.Eq_3_Skin_Equiped[1]);
        Assert.Equal(0, d.Equiped_Drone);
        Assert.True(d.Bool_Blueprint_Drone[1]);
        Assert.True(d.Bool_Solider[1] && d.Eq_5_Solider_Book[1]);
        Assert.True(d.Eq_91_Zombie_Bool[1] && d.Eq_91_Zombie_Book[1]);
        // Ten cannon slots all hold 0, although cannon 1 is owned.
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 0, 0, 0], d.Equiped_Cannon);
        Assert.Equal(0, d.playerLevel);
        Assert.Equal(0, d.gold);
    }

    [Theory]
    [InlineData(true, null)]          // the first scene holds the managers
    [InlineData(false, "Gameplay")]   // started elsewhere: the shared instance is made on first use
    public void An_empty_store_starts_and_stores_a_first_run_record_whichever_scene_starts(bool inFirstScene, string? scene)
    {
        var game = new DataManagerFixture(device: new FixedDevice { SystemLanguage = "Korean" }, managersInFirstScene: inFirstScene)
            .Start(scene);

        AssertFirstRunContents(game.Record);
        Assert.Equal("HEADLESS0000", game.Record.User_ID);
        Assert.Equal("HEADLESS0000", game.Settings.GetString(SettingKeys.UserId));
        // Korean is stored as language 1. The device is given a language so that this number comes
        // from the system and not from a default.
        Assert.Equal(1, game.Settings.GetInt(SettingKeys.Language));
        Assert.Equal(1, game.Settings.GetInt(SettingKeys.Camera));
        Assert.True(game.State.ON_DataManager);
        AssertFirstRunContents(game.StoredRecord());
        Assert.True(game.World.Log.Contains("Data Create"));
        // The object's name tells the two ways apart: the manager placed in the first scene has no
        // underscore, the one made on first use has.
        Assert.Equal(inFirstScene ? "DataManager" : "_DataManager", game.Data.GameObject.Name);
    }

    [Fact]
    public void The_shared_data_manager_lives_across_scene_loads()
    {
        var game = new DataManagerFixture().Start();
        var manager = game.Data;

        game.World.Scenes.LoadNow("Gameplay");
        game.World.Scenes.LoadNow("0_Logo");   // the first scene built again keeps the living managers

        Assert.True(manager.IsAlive);
        Assert.Same(manager, game.Data);
        // Being alive and the same is not enough, since rebuilding the first scene could add a
        // second manager beside the old one. The count rules that out.
        Assert.Single(game.World.FindObjectsOfType<DataManager>());
    }

    [Fact]
    public void A_first_run_on_a_tall_screen_stores_wide_cam_2()
    {
        // The screen is 2.2 times as tall as it is wide, which gives camera setting 2 where the
        // first-run test above gets 1.
        var game = new DataManagerFixture(device: new FixedDevice { ScreenWidth = 500, ScreenHeight = 1100 }).Start();
        Assert.Equal(2, game.Settings.GetInt(SettingKeys.Camera));
    }

    [Fact]
    public void A_stored_record_is_loaded_and_its_short_or_absent_arrays_are_given_their_lengths()
    {
        var settings = new MemorySettings();
        // Covers both repairs at once: an array of 150 that must grow to 500 and one that is null.
        // The flag at 149, the last old index, shows that growing keeps the old contents.
        var earlier = new GameData { playerLevel = 42, UserName = "Kim", Bool_Tank = new bool[150], Plus_Tank = null! };
        earlier.Bool_Tank[149] = true;
        DataManagerFixture.Store(settings, earlier);

        var game = new DataManagerFixture(settings).Start();

        Assert.Equal(42, game.Record.playerLevel);
        Assert.Equal("Kim", game.Record.UserName);
        Assert.Equal(500, game.Record.Bool_Tank.Length);
        Assert.True(game.Record.Bool_Tank[149]);
        Assert.Equal(500, game.Record.Plus_Tank.Length);
        // The app constants make and store the id when they wake, a stored record or not.
        Assert.Equal("HEADLESS0000", settings.GetString(SettingKeys.UserId));
        Assert.True(game.State.ON_DataManager);
    }

    [Theory]
    [InlineData("this is not a stored record")]
    [InlineData("AAAAAAAAAAA=")]
    public void An_unreadable_stored_record_is_kept_aside_and_play_starts_from_a_first_run_record(string stored)
    {
        var settings = new MemorySettings();
        settings.SetString(HashedKey.Of(SettingKeys.Record), stored);

        var game = new DataManagerFixture(settings).Start();

        AssertFirstRunContents(game.Record);
        Assert.Equal(stored, settings.GetString(SettingKeys.UnreadableRecordPrefix + 1));
        Assert.Contains(game.World.Log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains(SettingKeys.UnreadableRecordPrefix + 1, StringComparison.Ordinal));

        // The new game's save goes under the usual key and must leave the copy kept aside as it
        // was.
        game.Data.SaveData();
        Assert.Equal(stored, settings.GetString(SettingKeys.UnreadableRecordPrefix + 1));
        AssertFirstRunContents(game.StoredRecord());
    }

    [Fact]
    public void A_record_stored_under_another_pass_phrase_is_kept_exactly_and_not_twice()
    {
        var settings = new MemorySettings();
        DataManagerFixture.Store(settings, new GameData { playerLevel = 77 }, passPhrase: "QRSTUVWXYZ");
        var original = settings.GetString(HashedKey.Of(SettingKeys.Record));

        new DataManagerFixture(settings).Start();
        // If this second start put the same text aside again, it would appear under number 2,
        // which the last assertion rules out.
        new DataManagerFixture(settings).Start();   // quit before any save, started again

        Assert.Equal(original, settings.GetString(SettingKeys.UnreadableRecordPrefix + 1));
        Assert.False(settings.HasKey(SettingKeys.UnreadableRecordPrefix + 2));
    }

    [Fact]
    public void The_pass_phrase_is_never_logged_or_stored()
    {
        var game = new DataManagerFixture().Start();
        game.Data.SaveData();

        Assert.DoesNotContain(game.World.Log.Entries, e => e.Text.Contains(DataManagerFixture.PassPhrase, StringComparison.Ordinal));
        Assert.DoesNotContain(DataManagerFixture.PassPhrase, game.StoredText, StringComparison.Ordinal);
    }
}
