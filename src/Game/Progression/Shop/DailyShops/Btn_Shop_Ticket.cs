using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Popups;

namespace TankIdle.Game.Progression.Shop.DailyShops;

/// <summary>A ticket-shop row: one dungeon mode's tickets for gems, at a price that rises with each bought today, up to a daily limit.</summary>
public sealed class Btn_Shop_Ticket : DailyShopRow
{
    public const int NameText = 357;

    public int Ticket_Type = 1;
    public int Now_Ticket, Max_Ticket = 1, Price_Ticket = 100, Today_Buy_Number, Max_Can_Buy_Number = 1;
    public double Now_Gem_Have;
    public bool Bool_Can_Buy;

    public Label? Label_Name, Label_NowTicket, Label_Price;
    public Sprite?[] Sprite_Ticket_Icon = [];
    public Sprite? Sprite_Buy;
    public GameObject? Btn_Buy, Btn_Max;

    public override void SetUI()
    {
        Bool_Can_Buy = false;
        if (!Shop_Draw.KnownTicketMode(Ticket_Type)) return;
        if (DataBaseScript.In(World) is not { } rules || DataManager.In(World)?.gameData is not { } d) return;
        Now_Ticket = rules.Now_Dungeon_Ticket_Have(Ticket_Type);
        Max_Ticket = rules.Max_Dungeon_Ticket(Ticket_Type);
        Max_Can_Buy_Number = rules.Max_Dungeon_Can_Buy_Ticket(Ticket_Type);
        Today_Buy_Number = d.TICKET_DAILY_BUYED[Ticket_Type];
        Now_Gem_Have = d.gem;
        Price_Ticket = rules.Get_Price_Ticket_Buy(Ticket_Type);
        foreach (var icon in Sprite_Ticket_Icon)
            if (icon is not null) icon.SpriteName = IconName(Ticket_Type);
        var texts = Data.Tables.DataTableManager.In(World);
        string word = texts is not null && texts.refLanguage.ContainsKey(NameText) ? texts.GetLanguageData(NameText) : "Ticket";
        Widgets.SetText(Label_Name, word + " (" + rules.Get_String_Mode_Name(Ticket_Type, 1, false) + ")");
        Widgets.SetText(Label_NowTicket, RewardLooks.Number(Now_Ticket) + " / " + RewardLooks.Number(Max_Ticket));
        bool open = Today_Buy_Number < Max_Can_Buy_Number;
        Widgets.Show(Btn_Buy, open);
        Widgets.Show(Btn_Max, !open);
        CheckBtn();
    }

    /// <summary>The ticket picture of a dungeon mode.</summary>
    public static string IconName(int mode) => "Ticket_" + RewardLooks.Number(mode);

    public void CheckBtn()
    {
        Widgets.SetText(Label_Price, RewardLooks.Number(Price_Ticket));
        Bool_Can_Buy = Now_Gem_Have >= Price_Ticket;
        if (Sprite_Buy is not null) Sprite_Buy.Alpha = Bool_Can_Buy ? 1f : 0.4f;
    }

    /// <summary>The buy button; refused at the daily limit, where the button is hidden, read from the live record.</summary>
    public void tobuy()
    {
        if (!InputOpen || !Shop_Draw.KnownTicketMode(Ticket_Type)) return;
        // The gems shown may be out of date: the tap reads the live wallet.
        Now_Gem_Have = Battle.Lobby.GameScript_KDV.In(World)?.Now_Gem() ?? 0;
        CheckBtn();
        if (!Bool_Can_Buy) return;
        if (DataBaseScript.In(World) is not { } rules || DataManager.In(World)?.gameData is not { } d) return;
        if (d.TICKET_DAILY_BUYED[Ticket_Type] >= rules.Max_Dungeon_Can_Buy_Ticket(Ticket_Type)) return;
        Shop?.tobuy_ticket(Ticket_Type);
        SetUI();
    }
}
