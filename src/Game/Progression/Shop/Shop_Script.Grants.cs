using TankIdle.Game.Data;
using TankIdle.Game.Data.Timers;

namespace TankIdle.Game.Progression.Shop;

/// <summary>The grants of bought products and of the item packs.</summary>
public sealed partial class Shop_Script
{
    /// <summary>The materials and counts of the random gift: one of 16 pairs, each as likely.</summary>
    private static readonly int[] GiftMaterials = [11, 11, 11, 11, 11, 16, 16, 16, 16, 16, 12, 12, 17, 17, 13, 18];
    private static readonly int[] GiftCounts = [2, 4, 6, 8, 10, 2, 4, 6, 8, 10, 3, 2, 3, 2, 1, 1];

    /// <summary>
    /// Grants <paramref name="product"/> (store purchases and coupon codes): gems, the pass message or an
    /// item pack; then counts it, recomputes the ticket maxima the passes raise, saves, redraws the
    /// buttons and uploads the cloud copy. A number outside 0..49 does nothing.
    /// </summary>
    public void BuySuccess(int product)
    {
        Report();
        if (!IsProduct(product, nameof(BuySuccess)) || Wallet is not { } wallet) return;
        if (GemsOf(product) is int gems and > 0)
        {
            Effects?.POPUP_GET_GEM(gems, true);
            wallet.Plus_Gem(gems);
        }
        else if (product == 4) Effects?.SYSMSG_Green(Text(269) + " " + Text(268));
        else if (product == 8) toget_Item_Pack(2);
        else if (product == 9) toget_Item_Pack(3);

        var d = Record;
        d.INAPP[product] += 1;
        d.INAPP_BUY += 1;
        DataStreamManager.In(World)?.Set_TimeData_Change();
        wallet.PlayerData_Save();
        Effects?.AudioPlay_Success(0);
        CheckInAppBtn();
        Check_GoalPack_UI();
        DataManager.In(World)?.SaveData_Cloud_Auto();
    }

    /// <summary>The gems a gem product grants; 0 for the others.</summary>
    public static int GemsOf(int product) => product switch
    {
        0 => 220,
        1 => 600,
        2 => 2600,
        3 => 7500,
        5 => 1000,
        6 => 6000,
        _ => 0,
    };

    /// <summary>200 gems, saved. No shop button calls it (each press would grant again).</summary>
    public void Coupon_Tarv()
    {
        Report();
        if (!InputOpen || Wallet is not { } wallet) return;
        wallet.Plus_Gem(200);
        wallet.PlayerData_Save();
        Effects?.AudioPlay_Success(0);
    }

    /// <summary>One of sixteen material gifts, shown and saved. No shop button calls it.</summary>
    public void Get_Random_Gift()
    {
        Report();
        if (!InputOpen || Wallet is not { } wallet || Rules is not { } rules) return;
        var pick = rules.Random_Get_Select(GiftMaterials, GiftCounts);
        wallet.Plus_Material(pick[0], pick[1]);
        Effects?.POPUP_GET_MATERIALS(pick[0], pick[1], false);
        wallet.PlayerData_Save();
    }
}
