/*
 * Shows one magic-shop offer and passes a buy tap on to the shop. SetUI looks the offer up through
 * Shop_Draw.MagicShopOffer, copies its six values into fields and lets CheckBtn compare the price
 * with the amount held. A tap in tobuy_ms relies on those fields, so SetUI has to run first, which
 * the base class does in OnEnable. The row neither pays nor marks the purchase itself:
 * Shop_Draw.tobuy_ms_daily does both, then redraws the rows through SaveData_Draw.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Progression.Shop.DailyShops;

/// <summary>A magic-shop offer: one item for another, once a day until the daily reset.</summary>
public sealed class Btn_Shop_MagicShop_Daily : DailyShopRow
{
    /// <summary>The offer number: a row of the offers table, below 98.</summary>
    public int Numb;

    public int item_type, item_index = 1, item_numb = 1, need_item_type, need_item_index = 1, need_item_price = 1;
    public double Value_Need_Price, Value_Now_Price;
    public bool Bool_Can_Buy;

    public Label? Label_No, Label_Item_Numb, Label_BuyPrice;
    public Sprite? Sprite_Item_Icon, Sprite_Need_Item_Icon, Sprite_Buy;
    public Sprite?[] Sprite_RoundFlame = [];
    public GameObject? Btn_Buy, Btn_Buyed;

    public override void SetUI()
    {
        if (DataBaseScript.In(World) is not { } rules || DataManager.In(World)?.gameData is not { } d) return;
        var offer = Shop_Draw.MagicShopOffer(World, Numb);
        // True means the offer can be sold, not that it was bought; when false, the fields keep
        // their earlier values.
        bool sold = offer is not null;
        if (offer is { } o)
        {
            (item_type, item_index, item_numb) = (o[0], o[1], o[2]);
            (need_item_type, need_item_index, need_item_price) = (o[3], o[4], o[5]);
        }
        if (Sprite_Item_Icon is not null) Sprite_Item_Icon.SpriteName = rules.Get_Item_Sprite_Name(item_type, item_index);
        var colour = rules.Get_Color_Item(item_type, item_index);
        foreach (var frame in Sprite_RoundFlame)
            if (frame is not null) frame.Color = colour;
        Widgets.SetText(Label_Item_Numb, "x" + rules.Get_String_Number_Gold(item_numb));
        if (item_type == ItemType.Material) Widgets.SetText(Label_No, "no." + Shell.Popups.RewardLooks.Number(item_index));
        // Without a wallet the amount held counts as 0, and a sellable offer's price is above 0,
        // so it shows as unaffordable.
        Value_Now_Price = GameScript_KDV.In(World)?.Now_Item(need_item_type, need_item_index) ?? 0;
        Value_Need_Price = need_item_price;
        if (Sprite_Need_Item_Icon is not null) Sprite_Need_Item_Icon.SpriteName = rules.Get_Item_Sprite_Name(need_item_type, need_item_index);
        Widgets.SetText(Label_BuyPrice, rules.Get_String_Number_Gold(need_item_price));
        // An offer that cannot be sold is shown as already bought, which hides its buy button.
        bool taken = !sold || Bought(d);
        Widgets.Show(Btn_Buy, !taken);
        Widgets.Show(Btn_Buyed, taken);
        CheckBtn();
    }

    public void CheckBtn()
    {
        Bool_Can_Buy = Value_Need_Price <= Value_Now_Price;
        // Dimming is only a look: the button stays shown, and tobuy_ms does the refusing.
        if (Sprite_Buy is not null) Sprite_Buy.Alpha = Bool_Can_Buy ? 1f : 0.75f;
    }

    /// <summary>The buy button: the price is read again from the live wallet at the tap; the offer checks it and today's purchase once more.</summary>
    public void tobuy_ms()
    {
        if (!InputOpen) return;
        Value_Now_Price = GameScript_KDV.In(World)?.Now_Item(need_item_type, need_item_index) ?? 0;
        CheckBtn();
        if (!Bool_Can_Buy) return;
        Shop?.tobuy_ms_daily(Numb);
    }

    /// <summary>
    /// A number outside the array reads as not bought instead of throwing.
    /// </summary>
    private bool Bought(GameData d) => Numb >= 0 && Numb < d.Oneday_Shop_Buyed.Length && d.Oneday_Shop_Buyed[Numb];
}
