/*
 * Builds three shop pages in code and hands their rows to the Shop_Draw screen. The methods share
 * one pattern: create a group for a row, lay out its pictures, labels and buttons, attach the row
 * component with references to them, then store the array of rows on the shop. Labels made empty
 * here get no text from this code; they are passed to the row component instead. The pages do not
 * depend on each other, and a click goes to the row's own buy method.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Progression.Shop;
using TankIdle.Game.Progression.Shop.DailyShops;
using TankIdle.Game.Shell.Popups;

namespace TankIdle.Game.Scenes.Shop;

/// <summary>The one-day shop, the ticket shop and the magic shop, each a page of 720 x 616 around its root.</summary>
public static class DailyShopPages
{
    /// <summary>
    /// Positions are measured from the page's centre with y upwards, so Top is 308 and the lower
    /// edge is -308.
    /// </summary>
    private const float Width = 720, Height = 616, Top = Height / 2;

    /// <summary>The dungeon modes the ticket shop sells.</summary>
    public static readonly int[] TicketModes = [1, 2, 3, 4, 5, 6, 7, 8];

    /// <summary>The magic-shop offers shown, rows of the offers table.</summary>
    public static readonly int[] MagicShopOffers = Enumerable.Range(1, Data.Tables.ShippedContent.MagicShopOffers).ToArray();

    /// <summary>
    /// Builds the free and the advert pack cards, which differ in number, name and button caption
    /// but list their contents from the same Item_Pack(1) call.
    /// </summary>
    public static void OneDay(World world, Transform root, Shop_Draw shop)
    {
        Ui.Text(world, "One Day Title", "Today's packs", new Vector2(0, Top - 34), 30, root, Ui.AccentText, 420);
        // Slot 0 stays null, as the cards go into slots 1 and 2 by their position in packs.
        var rows = new Btn_Shop_OneDayShop_Daily?[3];
        (int Numb, string Name, string Action)[] packs = [(Shop_Draw.FreePack, "Free pack", "Get"), (Shop_Draw.AdvertPack, "Advert pack", "Watch")];
        for (int i = 0; i < packs.Length; i++)
        {
            var (numb, name, action) = packs[i];
            // Top is 308, so the two cards are centred at y 158 and -22; a card is 160 high, which
            // leaves a gap of 20.
            float y = Top - 150 - i * 180;
            var card = Ui.Group(world, "One Day " + numb, root);
            card.Transform.LocalPosition = new Vector2(0, y);
            Ui.Fill(world, "Back", Vector2.Zero, new Vector2(Width - 40, 160), Ui.CornerPlate, card.Transform);
            Ui.Text(world, "Name", name, new Vector2(-200, 50), 28, card.Transform, Color.White, 260);
            var pack = Shop_Script.Item_Pack(1);
            // Icons and counts are matched by index. The pack's first three values are the amounts
            // of gold, gems and material 102, while pack[3] is the number of the fourth picture's
            // material and pack[4] its amount. The pack therefore needs at least five values, and
            // pack[3] must stay out of the counts.
            string[] icons = ["Icon_Gold", "Icon_Gem", "m_102", "m_" + RewardLooks.Number(pack[3])];
            string[] counts = [.. new[] { pack[0], pack[1], pack[2], pack[4] }.Select(n => n.ToString("#,0", System.Globalization.CultureInfo.CurrentCulture))];
            for (int k = 0; k < icons.Length; k++)
            {
                Ui.Sprite(world, "Item " + k, icons[k], new Vector2(-290 + k * 96, -18), new Vector2(56, 56), card.Transform);
                Ui.Text(world, "Count " + k, "x" + counts[k], new Vector2(-290 + k * 96, -58), 20, card.Transform, Color.White, 92);
            }
            // Button and component need each other: the click calls the row, and the row holds the
            // button. The variable is declared first so the click can capture it, and is filled
            // once the component exists; until then a click does nothing.
            Btn_Shop_OneDayShop_Daily? row = null;
            var get = Ui.Button(world, "One Day Get " + numb, action, new Vector2(220, 0), new Vector2(180, 80), card.Transform, () => row?.tobuy_shop());
            // Lies exactly over the buy button and has no click action. Both objects go to the row
            // component, and neither is hidden here.
            var taken = Ui.Button(world, "One Day Taken " + numb, "Taken", new Vector2(220, 0), new Vector2(180, 80), card.Transform, null, "button_grey");
            row = card.AddComponent<Btn_Shop_OneDayShop_Daily>(r =>
            {
                r.Numb = numb;
                r.Btn_Ads = get.GameObject;
                r.Btn_Getted = taken.GameObject;
            });
            rows[i + 1] = row;
        }
        shop.Invens_Shop_Daily = rows;
    }

    /// <summary>
    /// Builds one line per entry of TicketModes, with the icon chosen by the mode and the name,
    /// held count and price left empty for the row component.
    /// </summary>
    public static void Tickets(World world, Transform root, Shop_Draw shop)
    {
        Ui.Text(world, "Ticket Title", "Dungeon tickets", new Vector2(0, Top - 30), 30, root, Ui.AccentText, 420);
        // Counted from 0, unlike the other two pages: slot 0 holds mode 1 and slot 7 holds mode 8.
        var rows = new Btn_Shop_Ticket?[TicketModes.Length];
        float rowHeight = 62;
        for (int i = 0; i < TicketModes.Length; i++)
        {
            int mode = TicketModes[i];
            var line = Ui.Group(world, "Ticket Row " + mode, root);
            // Lines are 66 apart. The first is centred at 308 - 92 = 216 and the eighth at 216 - 7
            // * 66 = -246, so its lower edge at -277 still lies on the page; a ninth would end at
            // -343, below it.
            line.Transform.LocalPosition = new Vector2(0, Top - 92 - i * (rowHeight + 4));
            Ui.Fill(world, "Back", Vector2.Zero, new Vector2(Width - 24, rowHeight), Ui.CornerPlate, line.Transform);
            var icon = Ui.Sprite(world, "Icon", Btn_Shop_Ticket.IconName(mode), new Vector2(-318, 0), new Vector2(52, 52), line.Transform);
            var name = Ui.Box(Ui.Text(world, "Name", "", new Vector2(-104, 12), 22, line.Transform, Color.White, 360), 360, wrap: false);
            var held = Ui.Text(world, "Held", "", new Vector2(-104, -16), 20, line.Transform, new Color(190, 200, 220), 360);
            Btn_Shop_Ticket? row = null;
            var buy = Ui.Button(world, "Ticket Buy " + mode, "", new Vector2(240, 0), new Vector2(200, 54), line.Transform, () => row?.tobuy());
            // The button's background sprite serves twice: the price caption is tied to it, and
            // the row receives it as Sprite_Buy.
            var buyFace = buy.GameObject.GetComponent<Sprite>()!;
            Ui.Sprite(world, "Gem", "Icon_Gem", new Vector2(-70, 0), new Vector2(36, 36), buy.Transform);
            var price = Ui.Caption(Ui.Text(world, "Price", "", new Vector2(20, 0), 26, buy.Transform, Color.White, 130), new Vector2(200, 54), buyFace);
            var max = Ui.Button(world, "Ticket Max " + mode, "Sold out today", new Vector2(240, 0), new Vector2(200, 54), line.Transform, null, "button_grey");
            row = line.AddComponent<Btn_Shop_Ticket>(r =>
            {
                r.Ticket_Type = mode;
                r.Label_Name = name;
                r.Label_NowTicket = held;
                r.Label_Price = price;
                r.Sprite_Ticket_Icon = [icon];
                r.Sprite_Buy = buyFace;
                r.Btn_Buy = buy.GameObject;
                r.Btn_Max = max.GameObject;
            });
            rows[i] = row;
        }
        shop.Ticket_Invens = rows;
    }

    public static void MagicShop(World world, Transform root, Shop_Draw shop)
    {
        Ui.Text(world, "Magic Shop Title", "Today's trades", new Vector2(0, Top - 30), 30, root, Ui.AccentText, 420);
        // One slot more than there are offers, with slot 0 left null. As the offers run from 1
        // upwards without gaps, offer n lies in slot n.
        var rows = new Btn_Shop_MagicShop_Daily?[MagicShopOffers.Length + 1];
        const int columns = 3;
        float cellW = 228, cellH = 132;
        for (int i = 0; i < MagicShopOffers.Length; i++)
        {
            int offer = MagicShopOffers[i];
            var cell = Ui.Group(world, "Magic Offer " + offer, root);
            cell.Transform.LocalPosition = new Vector2(-cellW + (i % columns) * cellW, Top - 130 - (i / columns) * (cellH + 8));
            Ui.Fill(world, "Back", Vector2.Zero, new Vector2(cellW - 10, cellH), Ui.CornerPlate, cell.Transform);
            var frame = Ui.Sprite(world, "Frame", "eq_slot_rim", new Vector2(-60, 18), new Vector2(80, 80), cell.Transform);
            // The item and price pictures start with a valid sprite name, and both are handed to
            // the row component below.
            var icon = Ui.Sprite(world, "Icon", "m_1", new Vector2(-60, 18), new Vector2(62, 62), cell.Transform);
            var number = Ui.Text(world, "No", "", new Vector2(48, 54), 18, cell.Transform, new Color(190, 200, 220), 110);
            var count = Ui.Text(world, "Count", "", new Vector2(-60, -34), 20, cell.Transform, Color.White, 90);
            Btn_Shop_MagicShop_Daily? row = null;
            var buy = Ui.Button(world, "Magic Buy " + offer, "", new Vector2(48, 8), new Vector2(118, 70), cell.Transform, () => row?.tobuy_ms());
            var face = buy.GameObject.GetComponent<Sprite>()!;
            var priceIcon = Ui.Sprite(world, "Price Icon", "Icon_Gold", new Vector2(-34, 0), new Vector2(34, 34), buy.Transform);
            var price = Ui.Caption(Ui.Text(world, "Price", "", new Vector2(16, 0), 22, buy.Transform, Color.White, 76), new Vector2(118, 70), face);
            var taken = Ui.Button(world, "Magic Taken " + offer, "Taken", new Vector2(48, 8), new Vector2(118, 70), cell.Transform, null, "button_grey");
            row = cell.AddComponent<Btn_Shop_MagicShop_Daily>(r =>
            {
                r.Numb = offer;
                r.Sprite_Item_Icon = icon;
                r.Sprite_RoundFlame = [frame];
                r.Label_No = number;
                r.Label_Item_Numb = count;
                r.Sprite_Need_Item_Icon = priceIcon;
                r.Label_BuyPrice = price;
                r.Sprite_Buy = face;
                r.Btn_Buy = buy.GameObject;
                r.Btn_Buyed = taken.GameObject;
            });
            rows[i + 1] = row;
        }
        shop.Invens_Ms_Daily = rows;
    }
}
