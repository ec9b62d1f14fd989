using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Progression.Shop.DailyShops;

/// <summary>A one-day-shop pack: 98 free, 99 after an advert; each once a day until the daily reset.</summary>
public sealed class Btn_Shop_OneDayShop_Daily : DailyShopRow
{
    public int Numb = Shop_Draw.FreePack;
    public GameObject? Btn_Ads, Btn_Getted;

    public override void SetUI()
    {
        if (DataManager.In(World)?.gameData is not { } d) return;
        bool taken = Numb is >= 0 and < 100 && d.Oneday_Shop_Buyed[Numb];
        Widgets.Show(Btn_Ads, !taken);
        Widgets.Show(Btn_Getted, taken);
    }

    public void tobuy_shop()
    {
        if (!InputOpen) return;
        Shop?.tobuy_shop_daily(Numb);
    }
}
