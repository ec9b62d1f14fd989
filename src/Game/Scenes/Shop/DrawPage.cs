using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Progression.Shop;
using TankIdle.Game.Shell.Popups;

namespace TankIdle.Game.Scenes.Shop;

/// <summary>
/// An equipment draw page of the shop's draw pages, 720 x 616 around its root: the tickets held, the
/// odds of each rarity as the rules give them, and the draws of 1, 11 and 55, each a gem button with
/// the ticket button that takes its place once enough tickets are held.
/// </summary>
internal static class DrawPage
{
    public const float Width = 720, Height = 616;
    private const float ButtonsY = -214;

    /// <summary>The equipment page of <paramref name="type"/> with its premium ticket material (0: none).</summary>
    public static void Equipment(World world, Transform root, Shop_Draw shop, int type, string title, int ticket)
    {
        Ui.Text(world, "Draw Title", title, new Vector2(0, Height / 2 - 34), 32, root, Ui.AccentText, 420);
        if (ticket > 0)
        {
            var held = Held(world, root, "Tickets Held", "m_" + ticket, new Vector2(0, Height / 2 - 86));
            if (ticket == 102) shop.Label_M102 = held;
            else shop.Label_M101 = held;
        }
        Odds(world, root, "Odds", "Odds", type, premium: true, new Vector2(0, 30), 1, 4);
        var captions = new[] { "Draw 1", "Draw 11", "Draw 55" };
        var tickets = new[] { "x1", "x10", "x50" };
        for (int k = 0; k < 3; k++)
        {
            int count = k switch { 0 => 1, 1 => 11, _ => 55 };
            var at = new Vector2(-232 + k * 232, ButtonsY);
            var gem = DrawButtons.Make(world, $"Draw Gem {type} {count}", captions[k], "Icon_Gem", at, root, () => GemDraw(shop, type, count));
            switch (k)
            {
                case 0: (shop.BTN_DRAW_GEM_1X[type], shop.Sprite_Price_Draw_Gem[type], shop.Label_Price_Draw_Gem[type]) = (gem.Root, gem.Face, gem.Price); break;
                case 1: (shop.BTN_DRAW_GEM_11X[type], shop.Sprite_Price_Draw_Gem_11x[type], shop.Label_Price_Draw_Gem_11x[type]) = (gem.Root, gem.Face, gem.Price); break;
                default: (shop.BTN_DRAW_GEM_55X[type], shop.Sprite_Price_Draw_Gem_55x[type], shop.Label_Price_Draw_Gem_55x[type]) = (gem.Root, gem.Face, gem.Price); break;
            }
            if (ticket <= 0) continue;
            var box = DrawButtons.Make(world, $"Draw Ticket {type} {count}", captions[k], "m_" + ticket, at, root, () => TicketDraw(shop, type, count), "button_grey");
            box.Price.Text = tickets[k];
            box.RedDot.SetActive(true);
            box.Root.SetActive(false);
            switch (k)
            {
                case 0: shop.BTN_DRAW_BOX_1X[type] = box.Root; break;
                case 1: shop.BTN_DRAW_BOX_11X[type] = box.Root; break;
                default: shop.BTN_DRAW_BOX_55X[type] = box.Root; break;
            }
        }
        Ui.Text(world, "Draw Note", "Tickets replace gems once you hold enough for the draw.", new Vector2(0, -Height / 2 + 30), 20, root,
            new Color(190, 200, 220), Width - 60);
    }

    /// <summary>The gem draw of <paramref name="count"/> items.</summary>
    public static void GemDraw(Shop_Draw shop, int type, int count)
    {
        if (count == 1) shop.todraw_eq_gem(type);
        else if (count == 11) shop.todraw_eq_gem_11x(type);
        else shop.todraw_eq_gem_55x(type);
    }

    private static void TicketDraw(Shop_Draw shop, int type, int count)
    {
        if (count == 1) shop.todraw_eq_box(type);
        else if (count == 11) shop.todraw_eq_box_11x(type);
        else shop.todraw_eq_box_55x(type);
    }

    /// <summary>An icon with the count held beside it; the label is handed back for the draw screen to fill.</summary>
    public static Label Held(World world, Transform root, string name, string icon, Vector2 at)
    {
        Ui.Fill(world, name + " Plate", at, new Vector2(240, 52), Ui.CornerPlate, root);
        Ui.Sprite(world, name + " Icon", icon, at + new Vector2(-90, 0), new Vector2(44, 44), root);
        return Ui.Text(world, name, "0", at + new Vector2(24, 0), 28, root, Color.White, 170);
    }

    /// <summary>The odds of a draw for the rarities <paramref name="first"/> to <paramref name="last"/> it can give, coloured by rarity, read from the rules when the view starts.</summary>
    public static UI_Btn_Persent Odds(World world, Transform root, string name, string heading, int type, bool premium, Vector2 at,
        int first, int last, bool material = false, float width = 420)
    {
        var panel = Ui.Group(world, name, root);
        panel.Transform.LocalPosition = at;
        const float rowHeight = 40;
        float height = rowHeight * (last - first + 1) + 56;
        Ui.Fill(world, name + " Back", Vector2.Zero, new Vector2(width, height), Ui.CornerPlate, panel.Transform);
        Ui.Text(world, name + " Heading", heading, new Vector2(0, height / 2 - 24), 24, panel.Transform, Ui.AccentText, width - 40);
        var labels = new Label[6];
        for (int r = 1; r <= 5; r++)
        {
            var row = Ui.Group(world, name + " Rarity " + r, panel.Transform);
            row.Transform.LocalPosition = new Vector2(0, height / 2 - 56 - (r - first) * rowHeight - rowHeight / 2 + 4);
            var colour = DataBaseScript.RarityColour(r);
            Ui.Sprite(world, "Mark", "circle", new Vector2(-width / 2 + 34, 0), new Vector2(22, 22), row.Transform, colour);
            Ui.Text(world, "Rarity", "Rarity " + RewardLooks.Number(r), new Vector2(-width / 2 + 116, 0), 22, row.Transform, colour, 120);
            labels[r] = Ui.Text(world, "Chance", "", new Vector2(width / 2 - (material ? 110 : 70), 0), 22, row.Transform, colour, material ? 190 : 110);
            row.SetActive(r >= first && r <= last);
        }
        return panel.AddComponent<UI_Btn_Persent>(p =>
        {
            p.Eq_Type = type;
            p.Bool_Premium = premium;
            p.Bool_Material = material;
            p.Label_Persent = labels;
        });
    }
}
