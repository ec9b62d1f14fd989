/*
 * Builds the shop's level pack page as one scrolling list holding two packs. Build creates the
 * list with its grid, then calls Pack twice; Pack adds a header card with the pass to buy and ten
 * entry rows, and returns the row components, which are stored on the shop. The buttons, bought
 * and prices arrays belong to the caller and are only passed through to the code that makes the
 * pass product. Entry makes a single row and connects its claim button to the row component.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Progression.Shop;
using TankIdle.Game.Scenes.Upgrade;

namespace TankIdle.Game.Scenes.Shop;

/// <summary>
/// The level packs: one scrolling list with each pack's pass (products 7 and 10) over its ten entries,
/// each with its number, level, gems, gold and item and its claim, claimed or locked button.
/// </summary>
internal static class LevelPackPage
{
    /// <summary>
    /// A cell is 8 higher and 16 wider than the card in it, which is what separates neighbouring
    /// cards. Change Cell and the row sizes together.
    /// </summary>
    public static readonly Vector2 Cell = new(ShopPage.Width, 112);
    private const float RowWidth = ShopPage.Width - 16, RowHeight = 104;

    public static void Build(World world, Shop_Script shop, Transform page, GameObject?[] buttons, GameObject?[] bought, Label?[] prices)
    {
        var list = world.Create("Level Pack List", page);
        var grid = list.AddComponent<ScrollGrid>(g =>
        {
            g.Size = new Vector2(ShopPage.Width, ShopPage.RoomHeight);
            g.CellSize = Cell;
        });
        // The layout component works on the grid, so the grid has to be added first.
        list.AddComponent<UpgradeListLayout>(l => l.Grid = grid);
        // Type selects the pack's data and header picture, while 7 and 10 are the product numbers
        // of the passes. The first pack is built before the second, so its cards come first among
        // the list's children.
        shop.Lvpack_Invens = Pack(world, shop, list.Transform, 1, 7, ShopCaptions.LevelPack1, buttons, bought, prices);
        shop.Lvpack2_Invens = Pack(world, shop, list.Transform, 2, 10, ShopCaptions.LevelPack2, buttons, bought, prices);
    }

    private static Btn_Shop_Lvpack?[] Pack(World world, Shop_Script shop, Transform list, int type, int pass, string name,
        GameObject?[] buttons, GameObject?[] bought, Label?[] prices)
    {
        // The header is a child of the list like the entries and has their size, so one cell size
        // suits both kinds of card.
        var header = ShopCards.Card(world, list, name + " Pass", Vector2.Zero, new Vector2(RowWidth, RowHeight));
        Ui.Sprite(world, "Pass Icon", "shop_pass_level" + type, new Vector2(-RowWidth / 2 + 56, 0), new Vector2(90, 90), header.Transform);
        ShopCards.Title(world, header.Transform, name, new Vector2(-60, 22), 330);
        Ui.Text(world, "Pass Line", ShopCaptions.LevelPackLine, new Vector2(-60, -24), 20, header.Transform, Color.White, 330);
        ShopGemPages.Product(world, shop, header.Transform, pass, new Vector2(RowWidth / 2 - 100, 0), new Vector2(180, 70), ShopCaptions.Bought,
            buttons, bought, prices);
        var entries = new Btn_Shop_Lvpack?[10];
        // Entries are numbered from 0 to 9, and that number is also their slot in the returned
        // array.
        for (int numb = 0; numb < entries.Length; numb++) entries[numb] = Entry(world, list, type, numb);
        return entries;
    }

    /// <summary>The entry's item picture from the start, so the row never holds an empty picture before its first redraw.</summary>
    private static string ItemIcon(World world, int type, int numb)
    {
        // With no rules in the world there is no entry data to look up, so a gem picture stands
        // in.
        if (DataBaseScript.In(world) is not { } rules) return "Icon_Gem";
        // Type 2 reads the second pack's table, and any other type the first. Values 2 and 3 of
        // the entry together determine the item's picture, so the data needs at least four values.
        var data = type == 2 ? rules.Get_Lvpack2_Data_by_Numb(numb) : rules.Get_Lvpack_Data_by_Numb(numb);
        return rules.Get_Item_Sprite_Name(data[2], data[3]);
    }

    private static Btn_Shop_Lvpack Entry(World world, Transform list, int type, int numb)
    {
        var row = ShopCards.Card(world, list, "Level Pack " + type + " Entry " + numb, Vector2.Zero, new Vector2(RowWidth, RowHeight));
        var t = row.Transform;
        var no = Ui.Text(world, "Label_No", "", new Vector2(-RowWidth / 2 + 60, 26), 20, t, Color.White, 100);
        var name = Ui.Text(world, "Label_Name", "", new Vector2(-RowWidth / 2 + 135, -18), 26, t, Ui.AccentText, 250);
        // The three rewards share a spacing of 100: gems at x -40, gold at 60 and the item at 160,
        // with pictures at y 16 and amounts at -30.
        float x = -40;
        Ui.Sprite(world, "Gem Icon", "Icon_Gem", new Vector2(x, 16), new Vector2(46, 46), t);
        var gem = Ui.Text(world, "Label_Get_Gem", "", new Vector2(x, -30), 20, t, Color.White, 100);
        Ui.Sprite(world, "Gold Icon", "Icon_Gold", new Vector2(x + 100, 16), new Vector2(46, 46), t);
        var gold = Ui.Text(world, "Label_Get_Gold", "", new Vector2(x + 100, -30), 20, t, Color.White, 100);
        var back = Ui.Sprite(world, "Sprite_Frame_Item Back", "eq_slot_back", new Vector2(x + 200, 16), new Vector2(56, 56), t);
        var rim = Ui.Sprite(world, "Sprite_Frame_Item Rim", "eq_slot_rim", new Vector2(x + 200, 16), new Vector2(56, 56), t);
        var icon = Ui.Sprite(world, "Sprite_Icon_Item", ItemIcon(world, type, numb), new Vector2(x + 200, 16), new Vector2(44, 44), t);
        var item = Ui.Text(world, "Label_Get_Item", "", new Vector2(x + 200, -30), 20, t, Color.White, 80);

        var at = new Vector2(RowWidth / 2 - 80, 0);
        var size = new Vector2(140, 66);
        // Declared before the button so that its click can capture the variable; the component is
        // added last because it needs the finished buttons. A click before that does nothing.
        Btn_Shop_Lvpack? entry = null;
        // The three buttons share one place and size, and only this one has a click action. They
        // go to the row component as Btn_Get, Btn_Geted and Btn_Locked, with none hidden here.
        var get = Ui.Button(world, "Btn_Get", ShopCaptions.Claim, at, size, t, () => entry?.toget());
        var geted = Ui.Button(world, "Btn_Geted", ShopCaptions.Claimed, at, size, t, sprite: "button_grey");
        var locked = Ui.Button(world, "Btn_Locked", ShopCaptions.Locked, at, size, t, sprite: "button_grey");
        // The longest caption of the three: a size it fits at on one line.
        if (locked.GameObject.GetComponentInChildren<Label>(includeInactive: true) is { } lockedCaption) lockedCaption.FontSize = 22;
        entry = row.AddComponent<Btn_Shop_Lvpack>(e =>
        {
            e.LVPACK_TYPE = type;
            e.Numb = numb;
            e.Label_No = no;
            e.Label_Name = name;
            e.Label_Get_Gem = gem;
            e.Label_Get_Gold = gold;
            e.Label_Get_Item = item;
            // The item's frame is made of two sprites, passed with the back first and the rim
            // second.
            e.Sprite_Frame_Item = [back, rim];
            e.Sprite_Icon_Item = icon;
            e.Sprite_Alpha_Get = get.GameObject.GetComponent<Sprite>();
            e.Btn_Get = get.GameObject;
            e.Btn_Geted = geted.GameObject;
            e.Btn_Locked = locked.GameObject;
        });
        return entry;
    }
}
