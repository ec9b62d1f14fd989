/*
 * Builds the cards for two sorts of craft: one material into another, and a random cannon or skin
 * of a given rarity. Material and Rarity follow the same path: Root makes the card, Framed the
 * icons, Buy the price and buttons, and an entry component on the card's object receives the
 * widgets and the numbers that identify the craft. Clicks run through that entry's tocraft and
 * tocraft_11x. No reference to a card is kept here; CraftPage collects the returned entries for
 * the controller.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Progression.Crafting;

namespace TankIdle.Game.Scenes.Crafting;

/// <summary>
/// The entries of the Craft tab's lists, one card each: what goes in on the left (framed icons with
/// the count on hand over the count needed), what comes out, and on the right the gold price over
/// the x1 and x11 buttons.
/// </summary>
internal static class CraftRows
{
    public const float Width = 704, Height = 116;
    /// <summary>
    /// Larger than the card by 16 across and 8 down, which leaves 8 between neighbouring cards and
    /// 8 at each side.
    /// </summary>
    public static readonly Vector2 Cell = new(CraftPage.Width, 124);
    private static readonly Color Card = new(58, 68, 96);
    private const float Box = 100;
    private static readonly Vector2 ButtonSize = new(110, 60);

    /// <summary>
    /// The index is the material's number, kept by the entry as Numb. Pictures, counts, name and
    /// price are left blank here and handed to the entry.
    /// </summary>
    public static Btn_Material_Craft Material(World world, Transform list, int index)
    {
        var row = Root(world, list, "Material Craft " + index);
        var (needFrames, needIcon, need) = Framed(world, row, "Ingredient", -298);
        Arrow(world, row, -224);
        var (endFrames, endIcon, end) = Framed(world, row, "Product", -150);
        var name = Ui.Text(world, "Name", "", new Vector2(2, 0), 22, row, Color.White, 190, 64);
        var (price, one, eleven) = Buy(world, row);
        // Declared before the entry exists because the click handlers need it. They capture the
        // variable, not its value, so they see the entry assigned below; until then the null check
        // makes a click do nothing.
        Btn_Material_Craft? entry = null;
        one.Clicked += () => entry?.tocraft();
        eleven.Clicked += () => entry?.tocraft_11x();
        entry = row.GameObject.AddComponent<Btn_Material_Craft>(e =>
        {
            e.Numb = index;
            e.Sprite_Need_Mat = needIcon;
            e.Sprite_End_Mat = endIcon;
            // The ingredient's frames go to Sprite_Color_Next and the product's to
            // Sprite_Color_Now, so take the pairing from here, not from the field names.
            e.Sprite_Color_Next = needFrames;
            e.Sprite_Color_Now = endFrames;
            e.Label_Craft_Need_Mat = need;
            e.Label_Craft_End_Mat = end;
            e.Label_Craft_Name = name;
            e.Label_Craft_Price = price;
            e.Sprite_Btn_Craft = Face(one);
            e.Sprite_Btn_Craft_11x = Face(eleven);
        });
        return entry;
    }

    /// <summary>
    /// CraftPage passes a rarity from 1 to LastRarity, with Cannon or Skin as the type. With two
    /// inputs the boxes stand closer than on a material card. If there is no equipment database,
    /// the result's picture name falls back to "white" and the card is still built.
    /// </summary>
    public static Btn_Eq_Craft Rarity(World world, Transform list, int type, int rarity)
    {
        var row = Root(world, list, "Rarity Craft " + type + " " + rarity);
        var (frames1, icon1, need1) = Framed(world, row, "Material 1", -298);
        var (frames2, icon2, need2) = Framed(world, row, "Material 2", -192);
        Arrow(world, row, -124);
        // The plate carries the rarity's name instead of a count, so it is widened from the
        // default 96 to 120, beyond the 100-wide box.
        var (nextFrames, nextIcon, rarityName) = Framed(world, row, "Result", -56, 120);
        // A random item: the kind's first picture as a dark shape with a question mark over it.
        nextIcon.SpriteName = Database_Eq_Manager.In(world)?.Get_Eq_Sprite_Name(type, 1) ?? "white";
        nextIcon.Color = new Color(20, 20, 30);
        Ui.Text(world, "Result Mark", "?", new Vector2(-56, 10), 44, row, Color.White, 60);
        Ui.Text(world, "Kind", type == EquipmentType.Skin ? CraftTexts.RandomSkin : CraftTexts.RandomCannon, new Vector2(50, 0), 20, row,
            Color.White, 100, 64);
        var (price, one, eleven) = Buy(world, row);
        Btn_Eq_Craft? entry = null;
        one.Clicked += () => entry?.tocraft();
        eleven.Clicked += () => entry?.tocraft_11x();
        entry = row.GameObject.AddComponent<Btn_Eq_Craft>(e =>
        {
            e.Eq_Type = type;
            e.Craft_Rare = rarity;
            e.Sprite_Need_Mat = [icon1, icon2];
            e.Label_Craft_Need_Mat = [need1, need2];
            e.Sprite_Color_Need_Mat1 = frames1;
            e.Sprite_Color_Need_Mat2 = frames2;
            e.Label_Rare_Next_Item = rarityName;
            e.Sprite_Color_Next_Item = nextFrames;
            e.Label_Craft_Price = price;
            e.Sprite_Btn_Craft = Face(one);
            e.Sprite_Btn_Craft_11x = Face(eleven);
        });
        return entry;
    }

    /// <summary>
    /// Callers add the entry component to the object behind the returned transform, so a card and
    /// its entry share one object.
    /// </summary>
    private static Transform Root(World world, Transform list, string name)
    {
        var row = world.Create(name, list);
        Ui.Fill(world, "Card", Vector2.Zero, new Vector2(Width, Height), Card, row.Transform);
        return row.Transform;
    }

    /// <summary>A rarity frame (back and rim, both tinted) with its picture and a count on a plate along its bottom.</summary>
    private static (Sprite[] Frames, Sprite Icon, Label Count) Framed(World world, Transform row, string name, float x, float countWidth = Box - 4)
    {
        var back = Ui.Sprite(world, name + " Back", "eq_slot_back", new Vector2(x, 0), new Vector2(Box, Box), row);
        var icon = Ui.Sprite(world, name, "white", new Vector2(x, 10), new Vector2(68, 68), row);
        var rim = Ui.Sprite(world, name + " Rim", "eq_slot_rim", new Vector2(x, 0), new Vector2(Box, Box), row);
        // Centred at -30 and 28 tall, the plate ends at -44, inside the box's lower edge at -50.
        var count = Ui.Text(world, name + " Count", "", new Vector2(x, -30), 20, row, Color.White, countWidth, 28);
        count.Backing = Ui.CornerPlate;
        return ([back, rim], icon, count);
    }

    private static void Arrow(World world, Transform row, float x) =>
        Ui.Sprite(world, "Arrow", "craft_arrow", new Vector2(x, 0), new Vector2(40, 40), row);

    /// <summary>The gold icon and the price above the x1 and x11 buttons, whose faces dim while a craft is out of reach.</summary>
    private static (Label Price, Button One, Button Eleven) Buy(World world, Transform row)
    {
        Ui.Sprite(world, "Gold Icon", "Icon_Gold", new Vector2(132, 32), new Vector2(34, 34), row);
        var price = Ui.Text(world, "Price", "", new Vector2(246, 32), 22, row, Color.White, 186, 32);
        price.Alignment = TextAlignment.Left;
        // Centres 118 apart and buttons 110 wide leave 8 between the two; the x11 button ends at
        // 345, inside the card's edge at 352.
        var one = Ui.Button(world, "Craft x1", CraftTexts.One, new Vector2(172, -20), ButtonSize, row);
        var eleven = Ui.Button(world, "Craft x11", CraftTexts.Eleven, new Vector2(290, -20), ButtonSize, row);
        return (price, one, eleven);
    }

    /// <summary>
    /// Relies on Ui.Button placing a Sprite on the button's own object. The "!" only quiets the
    /// compiler: if there were none, null would reach the entry's field.
    /// </summary>
    private static Sprite Face(Button button) => button.GameObject.GetComponent<Sprite>()!;
}
