using System.Collections;
using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Services.Store;

namespace TankIdle.Game.Progression.Shop;

/// <summary>The store's side of the shop: buy buttons, bought markers, price labels and the hand-offs of the store glue.</summary>
public sealed partial class Shop_Script
{
    public const string BuyCaption = "Buy";
    /// <summary>The first product with a bought state; 0..3 sell without limit.</summary>
    private const int FirstLimitedProduct = 4;

    /// <summary>The buy button of <paramref name="product"/>: while input is accepted and its button is shown, the store is asked to sell it.</summary>
    public void purchase_inapp(int product)
    {
        Report();
        if (!InputOpen || !IsProduct(product, nameof(purchase_inapp))) return;
        // A bought once-only or once-a-day product hides its button; a call is refused the same.
        if (product >= FirstLimitedProduct && Record.INAPP[product] >= 1) return;
        Iap_Manager.In(World)?.purchase_inapp(product);
    }

    /// <summary>A failed purchase: the input lock is released (the store glue shows the message).</summary>
    public void BuyFail()
    {
        Report();
        if (State_Manager.In(World) is { } state) state.UI_ACTIVE = true;
    }

    /// <summary>Keeps the order id of a consumed purchase in the record's list of order ids (once).</summary>
    public void GET_RECEIPT_STRING(string orderId)
    {
        Report();
        PurchaseLedger.KeepOrderId(Record, DataManager.In(World), orderId);
    }

    /// <summary>Redraws the buttons and price labels, then 2 s later delivers a purchase an earlier run left waiting.</summary>
    public void CheckInAppBtn()
    {
        Report();
        Check_IAP_BTNS_ONOFF();
        Check_InApp_Text();
        StartRoutine(Wait_NotRewarded_Inapp());
    }

    /// <summary>From product 4 on: the buy button while the product's count is 0, the bought marker from 1 on.</summary>
    public void Check_IAP_BTNS_ONOFF()
    {
        Report();
        var counts = Record.INAPP;
        for (int i = FirstLimitedProduct; i < BTN_ONEBUYS.Length && i < counts.Length; i++)
        {
            bool bought = counts[i] >= 1;
            BTN_ONEBUYS[i]?.SetActive(!bought);
            if (i < BTN_ONEBUYS_BUYED.Length) BTN_ONEBUYS_BUYED[i]?.SetActive(bought);
        }
    }

    /// <summary>
    /// The price labels: "Buy" while the store has not listed its products; the store's price (or "Buy"
    /// for none) while connected with a network; unchanged while connected without one.
    /// </summary>
    public void Check_InApp_Text()
    {
        Report();
        var store = Iap_Manager.In(World);
        if (store is null || !store.Connected)
        {
            for (int i = 0; i < Label_IAP_Price_Text.Length; i++) SetPrice(i, BuyCaption);
            return;
        }
        if (!store.IsIternet_Connected()) return;
        for (int i = 0; i < Label_IAP_Price_Text.Length; i++)
        {
            var price = store.Get_Price_Text_Label(i);
            SetPrice(i, price.Length == 0 ? BuyCaption : price);
        }
    }

    private void SetPrice(int product, string text) => Widgets.SetText(Label_IAP_Price_Text[product], text);

    private IEnumerator Wait_NotRewarded_Inapp()
    {
        yield return new WaitSeconds(2);
        Tarvend_Inapp.In(World)?.Check_Exist_Reward();
    }

    private IEnumerator Wait_Check_Iap_Text()
    {
        yield return new WaitSeconds(2);
        Check_InApp_Text();
        yield return new WaitSeconds(5);
        Check_InApp_Text();
    }
}
