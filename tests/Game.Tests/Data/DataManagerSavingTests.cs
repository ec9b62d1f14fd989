/*
 * Checks what a save puts in the store and when, and what a load does to the record in memory. The
 * tests start a game through DataManagerFixture, change game.Record, call the DataManager and read
 * the store back. HeldWriteSettings takes the place of the usual store where the moment of writing
 * matters. The last test builds its own World, because its EarlySaver has to act before start-up
 * has read the store.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes;

namespace TankIdle.Game.Tests.Data;

public class DataManagerSavingTests
{
    private sealed class CountingTimers : IRecordTimers
    {
        public int Copies, Stamps;
        public void Save_Time_Data_no_Save() => Copies++;
        public void Save_Time_BR_Added() => Stamps++;
    }

    [Fact]
    public void A_flagged_record_is_not_stored_by_SaveData_but_sends_the_player_to_the_flagged_user_scene()
    {
        var game = new DataManagerFixture().Start();
        var before = game.StoredText;
        game.Record.Bug_User = true;
        game.Record.playerLevel = 30;

        game.Data.SaveData();
        game.Host.RunFrames(1);

        Assert.Equal(before, game.StoredText);
        Assert.Equal("9_BugUser", game.World.Scenes.CurrentName);

        // Save_AutoPass stores a flagged record too, so the level 30 that SaveData held back now
        // lands together with the flag.
        game.Data.Save_AutoPass();
        var stored = game.StoredRecord();
        Assert.True(stored.Bug_User);
        Assert.Equal(30, stored.playerLevel);
    }

    [Fact]
    public void The_timers_are_copied_and_stamped_only_while_the_timer_service_runs()
    {
        var game = new DataManagerFixture().Start();
        var timers = new CountingTimers();
        game.Data.RecordTimers = timers;

        game.Data.SaveData();
        Assert.Equal((0, 0), (timers.Copies, timers.Stamps));

        game.State.ON_DataStreamManager = true;
        game.Data.SaveData();
        Assert.Equal((1, 1), (timers.Copies, timers.Stamps));
    }

    [Fact]
    public void A_save_stores_the_record_as_it_was_at_the_call_even_when_the_writer_runs_later()
    {
        var settings = new HeldWriteSettings();
        var game = new DataManagerFixture(settings).Start();
        // Lands whatever start-up left held, so that the count taken next can only grow through
        // the two saves below.
        settings.Flush();
        int producersAtStart = settings.ProducersRun;

        game.Record.gold = 1234;
        game.Data.SaveData();
        game.Record.gold = 9999;           // changed after the save, before the writer ran
        game.Data.SaveData();
        game.Record.gold = 5555;

        Assert.Equal(producersAtStart, settings.ProducersRun);   // nothing enciphered on the main thread
        Assert.Equal(9999, game.StoredRecord().gold);            // the read waits for the newest write
        // Two saves run one producer: the second replaced the first under the same key while it
        // was still held, so 1234 is never enciphered. The 5555 set after the last save is not
        // stored either.
        Assert.Equal(producersAtStart + 1, settings.ProducersRun);
    }

    [Fact]
    public void LoadData_replaces_the_record_with_the_stored_one_and_keeps_it_when_that_does_not_read()
    {
        var game = new DataManagerFixture().Start();
        game.Record.playerLevel = 12;
        game.Data.SaveData();
        game.Record.playerLevel = 99;

        game.Data.LoadData();
        Assert.Equal(12, game.Record.playerLevel);

        game.Settings.SetString(HashedKey.Of(SettingKeys.Record), "broken");
        // 13 differs from the 12 stored earlier, so finding 13 after the load shows that the
        // record in memory was left alone.
        game.Record.playerLevel = 13;
        game.Data.LoadData();
        Assert.Equal(13, game.Record.playerLevel);
    }

    /// <summary>A scene object that wakes before the kept managers and saves at once.</summary>
    private sealed class EarlySaver : Behaviour
    {
        protected override void Awake()
        {
            var data = DataManager.Of(World);
            // The fixture does not build this world, so the pass phrase is set by hand. It must
            // match the one used to read the store at the end of the test.
            data.PassPhrase = DataManagerFixture.PassPhrase;
            data.SaveData();
            data.Save_AutoPass();
        }
    }

    [Theory]
    [InlineData(true)]    // a stored record: it is not replaced by the default one
    [InlineData(false)]   // an empty store: the first run still fills and stores its record
    public void A_save_asked_for_before_start_up_stores_nothing(bool recordStored)
    {
        var settings = new MemorySettings();
        if (recordStored) DataManagerFixture.Store(settings, new GameData { playerLevel = 42, UserName = "Kim" });
        var world = new World(new WorldServices { Settings = settings });
        world.Scenes.Register("0_Logo", w =>
        {
            w.Create("Early").AddComponent<EarlySaver>();
            KeptManagers.Create(w);
        });

        new HeadlessHost(world).Start();

        var stored = new PlayerPrefsPro2(settings);
        stored.Init(DataManagerFixture.PassPhrase);
        var record = stored.GetClass(SettingKeys.Record);
        // A stored record must come through with level 42 and its name, and without tank 1, which
        // a bare GameData does not own. An empty store must end with level 0, no name and tank 1
        // owned, which only the first-run fill gives.
        Assert.Equal(recordStored ? 42 : 0, record.playerLevel);
        Assert.Equal(recordStored ? "Kim" : null, record.UserName);
        Assert.Equal(!recordStored, record.Bool_Tank[1]);
        Assert.Equal(record.playerLevel, DataManager.Instance.gameData.playerLevel);
        Assert.True(world.Log.Contains("nothing is stored"));
    }
}
