/*
 * Checks how the player record travels to a cloud slot and back, using saved games kept as files
 * in a temporary folder. The game under test, a test account and a GPC_SaveLoad component are
 * wired together in the constructor. A test signs in, opens the slot, lets a frame pass and only
 * then saves, because a save made while the slot is closed is dropped. Results are read from the
 * slot file, the live record and the stored settings.
 */
using System.Globalization;
using System.Text;
using TankIdle.Game.Frame;
using TankIdle.Game.Services.Social;
using TankIdle.Game.Services;
using TankIdle.Game.Tests.Services.Social;

namespace TankIdle.Game.Tests.Data;

public sealed class DataManagerCloudTests : IDisposable
{
    /// <summary>
    /// The random part gives each test its own folder, so slot files left by one test cannot be
    /// seen by another.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "tankidle-cloud-" + Guid.NewGuid().ToString("N"));
    private readonly DataManagerFixture game = new DataManagerFixture().Start();
    private readonly TestAccount account = new();
    private readonly GPC_SaveLoad cloud;

    public DataManagerCloudTests()
    {
        // The saved games and the component share the same account services, so one sign-in counts
        // for both.
        var services = new OfflineSavedGames(account.Services, folder);
        cloud = game.World.Create("GPC").AddComponent<GPC_SaveLoad>(c =>
        {
            c.Account = account.Services;
            c.Services = services;
        });
    }

    /// <summary>Signs in and lets the frame pass that the sign-in takes.</summary>
    private void SignIn()
    {
        cloud.Init();
        account.Step();
    }

    public void Dispose()
    {
        // The folder may not exist, for example when a test never saves, and Delete would throw on
        // a missing one.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// This has to match the slot name the game uses; with a wrong name the checks that no file
    /// exists would pass for no reason.
    /// </summary>
    private string SlotFile => Path.Combine(folder, "My_Saved_Game.savedgame");

    [Fact]
    public void Not_signed_in_the_cloud_save_only_stores_the_save_index()
    {
        game.Data.SaveData_Cloud(1);

        Assert.Equal(1, game.Settings.GetInt(SettingKeys.CloudSaveIndex));
        Assert.Null(cloud.selectedSavedGame);
        Assert.False(File.Exists(SlotFile));
    }

    /// <summary>
    /// This moves the game's own host, while SignIn steps the account. A test that opens a slot
    /// needs a frame here before the slot can be used.
    /// </summary>
    private void Frame() => game.Host.RunFrames(1);

    [Fact]
    public void The_record_goes_to_the_cloud_slot_and_comes_back_from_it()
    {
        SignIn();
        game.Record.playerLevel = 25;
        game.Record.Cloud_Load_Today = 2;
        game.Record.Cloud_Load_Total_Numb = 5;

        game.Data.SaveData_Cloud(1);               // the slot is not open: it opens, and this save is dropped
        Frame();
        Assert.False(File.Exists(SlotFile));
        Assert.True(cloud.Check_Bool_Opend());
        game.Data.SaveData_Cloud(1);
        // The file has to hold exactly the text that the local storage makes for this record. No
        // frame runs between the save and the read, so the write has to finish within the call.
        var sent = game.Data.Storage.GetStringData(SettingKeys.Record, game.Record);
        Assert.Equal(sent, Encoding.UTF8.GetString(File.ReadAllBytes(SlotFile)));

        game.Record.playerLevel = 3;
        game.Record.Delay_Stream_Cloud = 50;
        Assert.True(game.Data.LoadData_Cloud(Encoding.UTF8.GetString(File.ReadAllBytes(SlotFile))));

        Assert.Equal(25, game.Record.playerLevel);
        Assert.Equal(0f, game.Record.Delay_Stream_Cloud);
        // The load counts itself on top of the loaded numbers: 2 today and 5 in total were saved,
        // and 3 and 6 come back.
        Assert.Equal(3, game.Record.Cloud_Load_Today);
        Assert.Equal(6, game.Record.Cloud_Load_Total_Numb);
        // The loaded record is also written to the local settings, not only put in memory.
        Assert.Equal(25, game.StoredRecord().playerLevel);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a stored record")]
    public void A_cloud_text_that_does_not_read_reports_no_replacement_and_changes_nothing(string text)
    {
        game.Record.playerLevel = 8;
        game.Data.SaveData();
        var stored = game.StoredText;
        // Level 8 is stored and 9 is only in memory, so a failed load that saved or reloaded the
        // record would show up in one of the two checks.
        game.Record.playerLevel = 9;

        Assert.False(game.Data.LoadData_Cloud(text));

        Assert.Equal(9, game.Record.playerLevel);
        Assert.Equal(stored, game.StoredText);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void The_automatic_cloud_save_runs_above_level_10_with_index_0(int level, bool written)
    {
        SignIn();
        cloud.OpenSavedGame_Auto();
        Frame();
        // 7 marks an untouched index: at level 10 it has to stay, and at 11 the save replaces it
        // with 0. The slot is already open, so the level alone decides.
        game.Settings.SetInt(SettingKeys.CloudSaveIndex, 7);
        game.Record.playerLevel = level;

        game.Data.SaveData_Cloud_Auto();

        Assert.Equal(written, File.Exists(SlotFile));
        Assert.Equal(written ? 0 : 7, game.Settings.GetInt(SettingKeys.CloudSaveIndex));
    }

    [Fact]
    public void The_saved_time_is_the_slots_own_modification_time_after_a_write_and_after_a_read()
    {
        var social = SocialManager.In(game.World)!;
        SignIn();
        // There is no time to show until the slot has been written or read.
        Assert.Equal("", social.Get_String_Saved_Time());
        cloud.OpenSavedGame_Auto();
        Frame();

        game.Data.SaveData_Cloud(0);
        Frame();
        Assert.Equal("[" + File.GetLastWriteTime(SlotFile).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + "]", social.Get_String_Saved_Time());

        // A copy written days ago, on this or another device: a read shows when it was written.
        File.SetLastWriteTime(SlotFile, new DateTime(2024, 3, 5, 6, 7, 8));
        cloud.Load_Cloud();
        Frame();
        Assert.Equal("[2024-03-05 06:07:08]", social.Get_String_Saved_Time());
    }
}
