/*
 * Builds the draw pages for passive skills, materials and tank blueprints out of the shared pieces
 * in DrawPage and DrawButtons. Each page creates its buttons, wires the clicks to the matching
 * draw methods of Shop_Draw, and stores faces and price labels in the shop's arrays. For gem
 * buttons the array is chosen by the size of the draw and the slot by the equipment type, with
 * slot 0 used for materials. Those arrays must exist with enough slots before a page is built.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Progression.Shop;
using TankIdle.Game.Shell.Popups;

namespace TankIdle.Game.Scenes.Shop;

/// <summary>The passive-skill, material and blueprint draw pages, 720 x 616 around their roots.</summary>
public static class DrawPagesMore
{
    private const float Top = DrawPage.Height / 2;

    /// <summary>Gem draws of 1, 11 and 55 with the premium odds; ticket draws of 1 and 11 in materials 105 and 104 with theirs.</summary>
    public static void PassiveSkills(World world, Transform root, Shop_Draw shop)
    {
        const int type = DataBaseScript.PassiveSkillType;
        Ui.Text(world, "Draw Title", "Passive skills", new Vector2(0, Top - 30), 30, root, Ui.AccentText, 420);
        shop.Label_M105 = DrawPage.Held(world, root, "Premium Tickets Held", "m_105", new Vector2(-170, Top - 76));
        shop.Label_M104 = DrawPage.Held(world, root, "Normal Tickets Held", "m_104", new Vector2(170, Top - 76));
        // The last two numbers are the lowest and highest rarity shown. Three rows make this panel
        // 3 * 40 + 56 = 176 high; the normal one, with two, is 136.
        DrawPage.Odds(world, root, "Premium Odds", "Premium odds", type, premium: true, new Vector2(-176, 80), 3, 5, width: 340);
        DrawPage.Odds(world, root, "Normal Odds", "Normal odds", type, premium: false, new Vector2(176, 80), 3, 4, width: 340);
        var captions = new[] { "Draw 1", "Draw 11", "Draw 55" };
        for (int k = 0; k < 3; k++)
        {
            int count = k switch { 0 => 1, 1 => 11, _ => 55 };
            var gem = DrawButtons.Make(world, $"Draw Gem {type} {count}", captions[k], "Icon_Gem", new Vector2(-232 + k * 232, -128), root,
                () => DrawPage.GemDraw(shop, type, count));
            // Only face and price are stored, not the button's root as on the equipment pages: the
            // ticket buttons here have places of their own and do not replace the gem buttons.
            if (k == 0) (shop.Sprite_Price_Draw_Gem[type], shop.Label_Price_Draw_Gem[type]) = (gem.Face, gem.Price);
            else if (k == 1) (shop.Sprite_Price_Draw_Gem_11x[type], shop.Label_Price_Draw_Gem_11x[type]) = (gem.Face, gem.Price);
            else (shop.Sprite_Price_Draw_Gem_55x[type], shop.Label_Price_Draw_Gem_55x[type]) = (gem.Face, gem.Price);
        }
        for (int k = 0; k < 2; k++)
        {
            // A for loop has one k for all its rounds, and the click runs after the loop, when k
            // is 2. The copy keeps 0 for the single draw; with k itself both buttons would draw
            // 11.
            int n = k;
            // At a scale of 0.8 a button is about 170 wide, so four fit in one line: premium at x
            // -270 and -90, normal at 90 and 270. In the shop's ticket arrays slot 0 is the single
            // draw and slot 1 the draw of 11.
            var premium = DrawButtons.Make(world, $"Draw Premium Ticket {k}", captions[k], "m_105", new Vector2(-270 + k * 180, -252), root,
                () => { if (n == 0) shop.todraw_eq_box(type); else shop.todraw_eq_box_11x(type); }, scale: 0.8f);
            (shop.Sprite_Btn_Price_M105[k], shop.Label_Price_M105[k], shop.REDON_M105[k]) = (premium.Face, premium.Price, premium.RedDot);
            var normal = DrawButtons.Make(world, $"Draw Normal Ticket {k}", captions[k], "m_104", new Vector2(90 + k * 180, -252), root,
                () => { if (n == 0) shop.todraw_eq_box_normal(type); else shop.todraw_eq_box_normal_11x(type); }, "button_grey", 0.8f);
            (shop.Sprite_Btn_Price_M104[k], shop.Label_Price_M104[k], shop.REDON_M104[k]) = (normal.Face, normal.Price, normal.RedDot);
        }
    }

    /// <summary>The material kinds a material draw is offered for, with their names.</summary>
    public static readonly (int Kind, string Name)[] MaterialKinds = [(1, "Metals"), (2, "Shards"), (3, "Bones")];

    /// <summary>One row of draws of 1, 11 and 55 material bundles for gems per kind, under the material odds.</summary>
    public static void Materials(World world, Transform root, Shop_Draw shop)
    {
        Ui.Text(world, "Draw Title", "Materials", new Vector2(0, Top - 30), 30, root, Ui.AccentText, 420);
        DrawPage.Odds(world, root, "Material Odds", "Odds and amounts", 0, premium: true, new Vector2(0, Top - 168), 1, 4, material: true, width: 520);
        for (int i = 0; i < MaterialKinds.Length; i++)
        {
            var (kind, name) = MaterialKinds[i];
            // The odds panel is 216 high around y 140 and ends at 32. The first row's buttons,
            // about 94 high, reach up to 27, so there is little room to move either.
            float y = -20 - i * 100;
            Ui.Text(world, "Kind " + kind, name, new Vector2(-290, y), 26, root, Color.White, 130);
            for (int k = 0; k < 3; k++)
            {
                int count = k switch { 0 => 1, 1 => 11, _ => 55 };
                var b = DrawButtons.Make(world, $"Draw Material {kind} {count}", "Draw " + RewardLooks.Number(count), "Icon_Gem",
                    new Vector2(-110 + k * 176, y), root, () => Material(shop, kind, count), scale: 0.8f);
                // The shop has one slot for material prices, slot 0, and the first row's buttons
                // take it. Later rows skip that step, since storing them would replace the first
                // row's references. Their price is written once, here, so the shop's gem prices
                // must be set before the page is built.
                if (i > 0)
                {
                    int price = k switch { 0 => shop.Price_Draw_Gem[0], 1 => shop.Price_Draw_Gem_11x[0], _ => shop.Price_Draw_Gem_55x[0] };
                    // Without a rules object in the world the price is shown as a plain number.
                    b.Price.Text = DataBaseScript.In(world)?.Get_String_Number_Gold(price) ?? RewardLooks.Number(price);
                    continue;
                }
                if (k == 0) (shop.Sprite_Price_Draw_Gem[0], shop.Label_Price_Draw_Gem[0]) = (b.Face, b.Price);
                else if (k == 1) (shop.Sprite_Price_Draw_Gem_11x[0], shop.Label_Price_Draw_Gem_11x[0]) = (b.Face, b.Price);
                else (shop.Sprite_Price_Draw_Gem_55x[0], shop.Label_Price_Draw_Gem_55x[0]) = (b.Face, b.Price);
            }
        }
    }

    /// <summary>
    /// The count only selects the method; a value other than 1 or 11 ends up at the draw of 55.
    /// </summary>
    private static void Material(Shop_Draw shop, int kind, int count)
    {
        if (count == 1) shop.todraw_Material_gem(kind);
        else if (count == 11) shop.todraw_Material_gem_11x(kind);
        else shop.todraw_Material_gem_55x(kind);
    }

    /// <summary>A row per tank rarity 1..5: the white blueprints held and the draws of 1 and 11 tank blueprints.</summary>
    public static void Blueprints(World world, Transform root, Shop_Draw shop)
    {
        Ui.Text(world, "Draw Title", "Tank blueprints", new Vector2(0, Top - 30), 30, root, Ui.AccentText, 420);
        for (int k = 0; k < Shop_Draw.BlueprintRarities; k++)
        {
            // A copy for the click handlers, which run after k has moved on. It counts from 0,
            // while the label on the row shows k + 1.
            int rarity = k;
            float y = Top - 116 - k * 108;
            // Materials run in step with the rows: 106 for row 0, 107 for row 1, up to 110 for row
            // 4. The same number gives the row's picture and the icon on both its buttons.
            int white = k == 0 ? 106 : 106 + k;
            Ui.Fill(world, "Blueprint Row " + k, new Vector2(0, y), new Vector2(DrawPage.Width - 24, 100), Ui.CornerPlate, root);
            Ui.Sprite(world, "White Blueprint " + k, "m_" + white, new Vector2(-300, y), new Vector2(64, 64), root);
            Ui.Text(world, "Blueprint Rarity " + k, "Rarity " + RewardLooks.Number(k + 1), new Vector2(-190, y + 20), 24, root,
                DataBaseScript.RarityColour(k + 1), 140);
            shop.Label_BluePrint[k] = Ui.Text(world, "Blueprints Held " + k, "0", new Vector2(-190, y - 18), 24, root, Color.White, 140);
            var one = DrawButtons.Make(world, "Draw Blueprint 1 " + k, "Draw 1", "m_" + white, new Vector2(40, y), root, () => shop.todraw_bf(rarity), scale: 0.78f);
            var eleven = DrawButtons.Make(world, "Draw Blueprint 11 " + k, "Draw 11", "m_" + white, new Vector2(230, y), root, () => shop.todraw_bf_11x(rarity), scale: 0.78f);
            (shop.Sprite_Blueprint_1x[k], shop.Label_Blueprint_1x_Price[k]) = (one.Face, one.Price);
            (shop.Sprite_Blueprint_11x[k], shop.Label_Blueprint_11x_Price[k]) = (eleven.Face, eleven.Price);
        }
    }
}
