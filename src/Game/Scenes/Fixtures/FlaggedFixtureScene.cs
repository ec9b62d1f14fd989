using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Services.Ban;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// A look at the flagged-user screen of a player banned by the lobby's check who has played a
/// while: currencies, purchases with their order ids, rare skins and TB draws, so every support
/// label holds something and the order ids wrap.
/// </summary>
public static class FlaggedFixtureScene
{
    public const string Name = "Test_Flagged";

    public static void Build(World world)
    {
        world.Settings.SetString(SettingKeys.Banned, Check_Ban_User_Quillmark.LobbyBan);
        var d = DataManager.RecordIn(world);
        d.User_ID = "TI-4F2A9C71";
        d.UserName = "Commander Vale";
        d.playerLevel = 42;
        d.gem = 12345;
        d.gold = 9876543210.75;
        d.mileage = 250;
        d.ruby = 17.5;
        d.INAPP_BUY = 14;
        int[] purchases = [2, 1, 0, 3, 1, 0, 0, 4, 2, 1];
        purchases.CopyTo(d.INAPP, 0);
        foreach (int skin in (int[])[2, 11, 14, 17, 19, 20]) d.Bool_Skin[skin] = true;
        d.Infor_PlayTime = 183456.25;
        d.Cloud_Load_Total_Numb = 3;
        d.DAY7_GET_NUM = 12;
        d.TB_DRAW_LV = 4;
        foreach (int tb in (int[])[1, 3, 6]) (d.Eq_18_Tb_Bool[tb], d.Eq_18_Tb_Have[tb]) = (true, tb);
        for (int i = 0; i < d.INAPP_BUY; i++) d.STRING_IAP_BUYED[i] = "TI." + (3372_0418_0000L + i * 7919).ToString(System.Globalization.CultureInfo.InvariantCulture);
        FlaggedUserScene.Build(world);
    }
}
