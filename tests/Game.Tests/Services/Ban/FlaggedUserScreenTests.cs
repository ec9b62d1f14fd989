/*
 * Opens the flagged user screen on a prepared record and checks what its labels say, when they are
 * filled again, and that opening it marks the record. The label test pins down the exact text of
 * each line under a culture with other number signs. The other two change the record or the level
 * and read the labels, the stored record and the cloud save setting.
 */
using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Frame;
using TankIdle.Game.Services.Ban;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Services.Ban;

public class FlaggedUserScreenTests
{
    /// <summary>
    /// Stores the ban reason before the scene starts, since the detail label shows it as TEXT :
    /// ID_BAN.
    /// </summary>
    private static LobbyWorld Flagged(Action<TankIdle.Game.Data.Save.GameData> prepare) =>
        new(SceneNames.FlaggedUser, prepare: prepare, beforeStart: w => w.Settings.SetString(SettingKeys.Banned, "ID_BAN"));

    [Fact]
    public void The_labels_read_the_record_the_same_in_every_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes a comma as the decimal sign, so a label that followed the current culture
        // would show 2,5 where 2.5 is expected. The old culture is put back in the finally block,
        // even when a check fails.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            using var screen = Flagged(d =>
            {
                (d.User_ID, d.UserName, d.playerLevel, d.gem) = ("P-1", "Tank", 7, 1234567);
                (d.gold, d.mileage, d.ruby, d.INAPP_BUY) = (1e20 + 0.5, 2.5, 0.1 + 0.2, 3);
                // Twelve counts are filled but the label lists only the first ten, 0 to 9.
                for (int i = 0; i < 12; i++) d.INAPP[i] = i;
                foreach (int skin in (int[])[2, 11, 20]) d.Bool_Skin[skin] = true;   // skin 2 is common
                (d.Infor_PlayTime, d.Cloud_Load_Total_Numb, d.DAY7_GET_NUM, d.TB_DRAW_LV) = (-12.75, 4, 9, 2);
                (d.Eq_18_Tb_Bool[1], d.Eq_18_Tb_Have[1], d.Eq_18_Tb_Bool[3], d.Eq_18_Tb_Have[3]) = (true, 1, true, 3);
                (d.STRING_IAP_BUYED[0], d.STRING_IAP_BUYED[2]) = ("TI.1", "TI.2");
            });
            var ui = screen.World.FindObjectOfType<BugUser_quillmark>()!;
            // Worked out from the same record rather than written down, so the check is on the
            // format: 15 digits, then the whole part without an exponent.
            double power = DataBaseScript.In(screen.World)!.Get_Total_Power_End();

            Assert.Equal("P-1 / Tank", ui.LABEL_ID!.Text);
            Assert.Equal("TEXT : ID_BAN", ui.LABEL_DETAIL!.Text);
            Assert.Equal("L_7", ui.Label_LV!.Text);
            Assert.Equal("GM_1234567", ui.Label_GEM!.Text);
            Assert.Equal("GD_1E+20/int:100000000000000000000/mile_2.5", ui.Label_GOLD!.Text);
            Assert.Equal("ruby_0.3/IP_N:3", ui.Label_Etc_Item!.Text);
            Assert.Equal("P_" + power.ToString("G15", CultureInfo.InvariantCulture) + " / Int:" + Math.Truncate(power).ToString("F0", CultureInfo.InvariantCulture), ui.Label_Power!.Text);
            Assert.Equal("ipa:0/1/2/3/4/5/6/7/8/9", ui.Label_IAP_ALL!.Text);
            Assert.Equal("ski:S_/11/20", ui.Label_Skins!.Text);
            Assert.Equal("wp:", ui.Label_Wps!.Text);
            Assert.Equal("PlayTime:-12.75/CLO_loa:4/D7:9TB_Le:2/Tb_num4/tb_max3", ui.Label_Cloud!.Text);
            Assert.Equal("SCID:", ui.LABEL_SOCIAL_ID!.Text);
            // Each entry is written after a slash, empty ones too. Entries 0 to 2 give
            // /TI.1//TI.2, and 47 more slashes stand for the empty rest, 50 entries in all.
            Assert.Equal("/TI.1//TI.2" + new string('/', 47), ui.Label_IAPS_ALL!.Text);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void The_labels_are_filled_again_after_5_10_and_15_seconds()
    {
        using var screen = Flagged(d => d.gem = 1);
        var gems = screen.World.FindObjectOfType<BugUser_quillmark>()!.Label_GEM!;
        var seen = new List<string>();
        for (int second = 1; second <= 16; second++)
        {
            // The gem count changes each second, so the text tells in which second the label was
            // last filled: GM_5 stays up until the tenth reading.
            screen.Record.gem = second;
            screen.RunSeconds(1);
            seen.Add(gems.Text);
        }

        Assert.Equal(["GM_1", "GM_1", "GM_1", "GM_1", "GM_5", "GM_5", "GM_5", "GM_5", "GM_5", "GM_10",
            "GM_10", "GM_10", "GM_10", "GM_10", "GM_15", "GM_15"], seen);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void The_flag_is_stored_and_reaches_the_cloud_copy_above_level_10(int level, bool copied)
    {
        // The index starts at 7, a value the automatic copy does not write, so a 7 left at the end
        // means that no copy was made.
        using var screen = new LobbyWorld(SceneNames.FlaggedUser, prepare: d => d.playerLevel = level,
            beforeStart: w => w.Settings.SetInt(SettingKeys.CloudSaveIndex, 7));

        // The flag is stored at both levels; only the cloud copy depends on the level.
        Assert.True(screen.StoredRecord().Bug_User);
        // Every cloud copy marks its kind; the automatic one is 0.
        Assert.Equal(copied ? 0 : 7, screen.Settings.GetInt(SettingKeys.CloudSaveIndex));
    }
}
