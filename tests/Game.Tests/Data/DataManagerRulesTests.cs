/*
 * Checks the data manager's rules for the player record: daily reset, order ids, advert limits,
 * check-in gates, language numbers, user ids, play time, event end and flagged players. Tests set
 * fields of the live record directly, call one method of the manager and read the record, settings
 * or scene afterwards. Rules that depend on time are driven by running frames on the fixture's
 * host or by setting the counters by hand.
 */
using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Tests.Data;

public class DataManagerRulesTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case starts its own
    /// game and changes to the record do not carry over.
    /// </summary>
    private readonly DataManagerFixture game = new DataManagerFixture().Start();

    [Fact]
    public void The_daily_reset_clears_todays_counters_and_only_the_daily_products()
    {
        var d = game.Record;
        // All values start away from their reset state, so a field that is skipped shows up.
        // Now_Ticket and the cloud total are filled too, to prove that they survive.
        Array.Fill(d.Quest_Daily_Value, 4);
        Array.Fill(d.Quest_Daily_End, true);
        Array.Fill(d.INAPP, 2);
        Array.Fill(d.TICKET_DAILY_USED, 3);
        Array.Fill(d.TICKET_DAILY_BUYED, 1);
        Array.Fill(d.Oneday_Shop_Buyed, true);
        Array.Fill(d.Now_Ticket, 5);
        d.Cloud_Load_Today = 2;
        d.Cloud_Load_Total_Numb = 9;

        game.Data.Reset_All_Daily_Quest();

        Assert.All(d.Quest_Daily_Value, v => Assert.Equal(0, v));
        Assert.All(d.Quest_Daily_End, Assert.False);
        Assert.All(d.TICKET_DAILY_USED, v => Assert.Equal(0, v));
        Assert.All(d.TICKET_DAILY_BUYED, v => Assert.Equal(0, v));
        Assert.All(d.Oneday_Shop_Buyed, Assert.False);
        Assert.Equal(0, d.Cloud_Load_Today);
        Assert.Equal(9, d.Cloud_Load_Total_Numb);
        Assert.All(d.Now_Ticket, v => Assert.Equal(5, v));
        // Products 5, 6, 8 and 9 go back to 0; the others keep their 2, including 7, which lies
        // between them.
        for (int product = 0; product < d.INAPP.Length; product++)
            Assert.Equal(product is 5 or 6 or 8 or 9 ? 0 : 2, d.INAPP[product]);
    }

    [Fact]
    public void An_order_id_goes_into_the_first_free_slot_and_nowhere_when_all_are_used()
    {
        var slots = game.Record.STRING_IAP_BUYED;
        game.Data.Set_IAP_String_Save("order-1");
        game.Data.Set_IAP_String_Save("order-2");
        Assert.Equal(("order-1", "order-2"), (slots[0], slots[1]));

        // An empty string marks a free slot. The search begins at the front, so "order-3" takes
        // slot 0 again and not the unused slot 2.
        slots[0] = "";
        game.Data.Set_IAP_String_Save("order-3");
        Assert.Equal("order-3", slots[0]);

        for (int i = 0; i < slots.Length; i++) slots[i] = "x" + i;
        // With no free slot the id is dropped without an exception and no older id is overwritten.
        game.Data.Set_IAP_String_Save("order-4");
        Assert.DoesNotContain("order-4", slots);
    }

    /// <summary>
    /// Both conditions have to hold, and each is tried on both sides of its limit: level 7 against
    /// 8, and 199 adverts against 200.
    /// </summary>
    [Theory]
    [InlineData(7, 0, false)]
    [InlineData(8, 0, true)]
    [InlineData(8, 199, true)]
    [InlineData(8, 200, false)]
    public void A_full_screen_advert_may_show_from_level_8_until_200_adverts(int level, int watched, bool allowed)
    {
        game.Record.playerLevel = level;
        game.Record.Infor_ViewVideo = watched;
        Assert.Equal(allowed, game.Data.Check_Fullads_View());
    }

    [Fact]
    public void The_check_in_gate_opens_on_the_first_call_then_after_100_seconds_of_play()
    {
        game.Record.Delay_Stream_7Day = 0;
        // The check changes state: a call that returns true also closes the gate, so the next one
        // returns false. Do not call it just to look.
        Assert.True(game.Data.Check_Can_Get_7day());
        Assert.False(game.Data.Check_Can_Get_7day());

        // Exactly 100 is still closed; the frames that follow carry the counter past it.
        game.Record.Delay_Stream_7Day = 100;
        Assert.False(game.Data.Check_Can_Get_7day());
        game.Host.RunFrames(2);
        Assert.True(game.Data.Check_Can_Get_7day());

        game.Record.Delay_Stream_Mine = 0;
        Assert.True(game.Data.Check_Can_Get_Mine());
        Assert.False(game.Data.Check_Can_Get_Mine());
    }

    /// <summary>
    /// "Chinese" and "ChineseSimplified" share number 3. Italian stands for a language without a
    /// number of its own and falls back to 0, the same as English.
    /// </summary>
    [Theory]
    [InlineData("English", 0)]
    [InlineData("Korean", 1)]
    [InlineData("Japanese", 2)]
    [InlineData("Chinese", 3)]
    [InlineData("ChineseSimplified", 3)]
    [InlineData("ChineseTraditional", 4)]
    [InlineData("French", 5)]
    [InlineData("Spanish", 6)]
    [InlineData("German", 7)]
    [InlineData("Portuguese", 8)]
    [InlineData("Russian", 9)]
    [InlineData("Italian", 0)]
    public void The_system_language_maps_to_the_games_language_number(string system, int number) =>
        Assert.Equal(number, DataManager.LanguageNumberOf(system));

    /// <summary>
    /// The first id has 16 characters and loses its first four; the second has exactly 12 and is
    /// used whole.
    /// </summary>
    [Theory]
    [InlineData("0123456789abcdef", "456789ABCDEF")]
    [InlineData("abcdefghijkl", "ABCDEFGHIJKL")]
    public void The_user_id_is_the_last_12_characters_of_the_device_id_in_upper_case(string deviceId, string expected)
    {
        game.Device.DeviceId = deviceId;
        Assert.Equal(expected, game.Data.GetTarvend12UUID());
    }

    [Fact]
    public void A_short_device_id_gives_a_random_12_character_id_that_is_stored_once()
    {
        var settings = new MemorySettings();
        // "dev1" has only 4 characters, too few for the rule of the last 12, so a random id is
        // made instead.
        var started = new DataManagerFixture(settings, new FixedDevice { DeviceId = "dev1" }).Start();
        var id = settings.GetString(SettingKeys.UserId);

        Assert.Matches("^[A-Z0-9]{12}$", id);
        // Asking again has to return the stored id; a newly drawn one would almost surely differ.
        Assert.Equal(id, started.Data.CheckID());
        Assert.Equal(id, started.Record.User_ID);
    }

    [Fact]
    public void Play_time_counts_scaled_frame_time()
    {
        // Starting the fixture has already run a frame, so the counters are set to zero before
        // measuring.
        var d = game.Record;
        (d.Infor_PlayTime, d.Infor_Total_PlayTime, d.Delay_Stream_Cloud, game.Data.Play_Time_Stream) = (0, 0, 0, 0);

        game.Host.RunSeconds(1);
        Assert.Equal(1.0, d.Infor_PlayTime, 3);
        Assert.Equal(1.0, d.Infor_Total_PlayTime, 3);
        Assert.Equal(1.0f, d.Delay_Stream_Cloud, 3);
        Assert.Equal(1.0f, game.Data.Play_Time_Stream, 3);

        // With a time scale of 0 the frames still run but add nothing, so the total stays at 1.
        game.World.Time.TimeScale = 0;
        game.Host.RunSeconds(1);
        Assert.Equal(1.0, d.Infor_PlayTime, 3);
    }

    [Fact]
    public void A_running_event_ends_after_48_hours_of_play()
    {
        var events = game.World.Create("Events").AddComponent<Event_Main>();
        events.ON_Event_Gold2x = true;
        game.Settings.SetInt(SettingKeys.Event1, 2);

        game.Data.Play_Time_Stream = DataManager.EventLifetimeSeconds - 1;
        game.Data.Check_Delete_Event();
        Assert.Equal(2, game.Settings.GetInt(SettingKeys.Event1));

        // Reaching the limit is enough: one second less leaves the setting at 2, while the exact
        // value clears both the setting and the flag on the event object.
        game.Data.Play_Time_Stream = DataManager.EventLifetimeSeconds;
        game.Data.Check_Delete_Event();
        Assert.Equal(0, game.Settings.GetInt(SettingKeys.Event1));
        Assert.False(events.ON_Event_Gold2x);
    }

    [Fact]
    public void A_flagged_player_in_the_lobby_goes_to_the_flagged_user_scene()
    {
        game.Data.Check_Lobby_Ban_User();
        // The frame is run for the unflagged player too, so that a scene change that only takes
        // effect on the next frame would be noticed.
        game.Host.RunFrames(1);
        Assert.Equal("0_Logo", game.World.Scenes.CurrentName);

        game.Record.Bug_User = true;
        game.Data.Check_Lobby_Ban_User();
        game.Host.RunFrames(1);
        Assert.Equal("9_BugUser", game.World.Scenes.CurrentName);
    }
}
