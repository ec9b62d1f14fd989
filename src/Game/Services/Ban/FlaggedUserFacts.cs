using System.Globalization;
using System.Text;
using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Frame;
using TankIdle.Game.Services.Social;

namespace TankIdle.Game.Services.Ban;

/// <summary>
/// The support texts of the flagged-user screen, from one record and its world: ints in decimal,
/// doubles in general format to 15 digits, a double's whole part cut toward zero and written in
/// full however large. Every number is written the same on every machine.
/// </summary>
public static class FlaggedUserFacts
{
    /// <summary>How many purchase counts the screen lists, from product 0.</summary>
    public const int ListedPurchases = 10;
    /// <summary>Skins above this table rarity are listed.</summary>
    public const int ListedSkinRarity = 3;
    /// <summary>The record's order-id slots, all listed.</summary>
    public const int OrderSlots = 50;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static string Id(GameData d) => d.User_ID + " / " + d.UserName;
    public static string Detail(World world) => "TEXT : " + world.Settings.GetString(SettingKeys.Banned);
    public static string Level(GameData d) => "L_" + Whole(d.playerLevel);
    public static string Gems(GameData d) => "GM_" + Whole(d.gem);
    public static string Gold(GameData d) => "GD_" + Number(d.gold) + "/int:" + IntOf(d.gold) + "/mile_" + Number(d.mileage);
    public static string OtherItems(GameData d) => "ruby_" + Number(d.ruby) + "/IP_N:" + Whole(d.INAPP_BUY);

    public static string Power(World world)
    {
        double power = DataBaseScript.In(world)?.Get_Total_Power_End() ?? 0;
        return "P_" + Number(power) + " / Int:" + IntOf(power);
    }

    public static string Purchases(GameData d)
    {
        var counts = new string[ListedPurchases];
        for (int i = 0; i < counts.Length; i++) counts[i] = Whole(d.INAPP is { } inapp && i < inapp.Length ? inapp[i] : 0);
        return "ipa:" + string.Join("/", counts);
    }

    public static string Skins(World world, GameData d) => "ski:" + Get_String_Skin(world, d);
    public const string Weapons = "wp:";

    public static string Cloud(World world, GameData d)
    {
        var rules = DataBaseScript.In(world);
        return "PlayTime:" + Number(d.Infor_PlayTime) + "/CLO_loa:" + Whole(d.Cloud_Load_Total_Numb)
            + "/D7:" + Whole(d.DAY7_GET_NUM) + "TB_Le:" + Whole(d.TB_DRAW_LV)
            + "/Tb_num" + Whole(rules?.Get_Tracking_TB_Total_Have() ?? 0)
            + "/tb_max" + Whole(rules?.Get_Tracking_TB_Max() ?? 0);
    }

    public static string SocialId(World world) => "SCID:" + (SocialManager.In(world)?.CheckGPC_Name() ?? "");

    /// <summary>"/" + each recorded order id in slot order; an empty slot gives a bare "/".</summary>
    public static string OrderIds(GameData d)
    {
        var text = new StringBuilder();
        var slots = d.STRING_IAP_BUYED ?? [];
        for (int i = 0; i < OrderSlots; i++) text.Append('/').Append(i < slots.Length ? slots[i] : "");
        return text.ToString();
    }

    /// <summary>"S_" and "/" + the id of every owned skin whose table rarity is above 3, ascending.</summary>
    public static string Get_String_Skin(World world, GameData d)
    {
        var text = new StringBuilder("S_");
        int highest = Database_Eq_Manager.In(world)?.Get_Max_Index_Equipment(EquipmentType.Skin) ?? 0;
        var table = DataTableManager.In(world)?.ref3Skin;
        for (int id = 1; id <= highest && d.Bool_Skin is { } owned && id < owned.Length; id++)
        {
            if (!owned[id] || table is null || !table.TryGetValue(id, out var row)) continue;
            if (row.ITEM_RARE > ListedSkinRarity) text.Append('/').Append(Whole(id));
        }
        return text.ToString();
    }

    private static string Whole(int value) => value.ToString(Invariant);

    /// <summary>A double in general format with up to 15 significant digits.</summary>
    public static string Number(double value) => value.ToString("G15", Invariant);

    /// <summary>The whole part toward zero, written in full (never wrapped to an int's range, never "-0").</summary>
    public static string IntOf(double value) => (Math.Truncate(value) + 0.0).ToString("F0", Invariant);
}
