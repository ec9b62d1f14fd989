/*
 * Lays out the blueprint page once and hands its changing parts to the Lobby_Craft_Manager it is
 * given. Build creates the widgets under the page transform, with empty texts and "white" pictures
 * to begin with, then stores the references in the manager's fields; nothing here reads crafting
 * data or picks the item shown. Clicks go the other way: each button gets the manager's object and
 * the name of the method to call. CraftPage calls Build with the manager it has just made.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Progression.Crafting;
using TankIdle.Game.Scenes.Equipment;

namespace TankIdle.Game.Scenes.Crafting;

/// <summary>
/// The Craft tab's blueprint page under the page tabs: the item framed in its rarity with its glow,
/// name and rarity between the arrows, its blueprint (locked while missing), the recipe's three parts,
/// and the craft (or the locked button in its place) beside the shortcut to the cannon craft.
/// </summary>
internal static class BlueprintPage
{
    /// <summary>
    /// Shared centres, measured from the page's own origin. CraftPage puts that origin at y -38, so
    /// the button row's lower edge, -296 - 42 = -338, ends at -376, just inside the panel's bottom
    /// at -380; lowering ButtonsY by more than 4 pushes the row out.
    /// </summary>
    private const float ItemX = -130, ItemY = 80, BlueprintX = 160, PartsY = -130, ButtonsY = -296;

    /// <summary>
    /// The manager object must be the one that carries m: the buttons reach their handlers through
    /// the object, while the widget references go into m.
    /// </summary>
    public static void Build(World world, Transform page, GameObject manager, Lobby_Craft_Manager m)
    {
        var name = Ui.Outlined(Ui.Text(world, "Craft Eq Name", "", new Vector2(0, 262), 28, page, Color.White, 560));
        var rarity = Ui.Text(world, "Craft Eq Rare", "", new Vector2(0, 222), 24, page, Color.White, 300);
        rarity.Backing = Ui.CornerPlate;

        Arrow(world, page, "Previous", CraftTexts.Previous, -318, manager, nameof(Lobby_Craft_Manager.toleft));
        Arrow(world, page, "Next", CraftTexts.Next, 318, manager, nameof(Lobby_Craft_Manager.toright));

        var glow = Ui.Sprite(world, "Craft Eq Glow", "circle", new Vector2(ItemX, ItemY), new Vector2(250, 250), page);
        glow.Alpha = 0.45f;
        var back = Ui.Sprite(world, "Craft Eq Back", "eq_slot_back", new Vector2(ItemX, ItemY), new Vector2(200, 200), page);
        var icon = Ui.Sprite(world, "Craft Eq", "white", new Vector2(ItemX, ItemY), new Vector2(172, 172), page);
        var rim = Ui.Sprite(world, "Craft Eq Rim", "eq_slot_rim", new Vector2(ItemX, ItemY), new Vector2(200, 200), page);

        Ui.Text(world, "Blueprint Caption", CraftTexts.Blueprint, new Vector2(BlueprintX, 172), 22, page, Ui.AccentText, 200);
        var blueprint = Ui.Sprite(world, "Blueprint", "white", new Vector2(BlueprintX, ItemY), new Vector2(140, 140), page);
        var locked = Ui.Sprite(world, "Blueprint Lock", "eq_lock", new Vector2(BlueprintX, ItemY), new Vector2(70, 70), page);
        var number = Ui.Text(world, "Blueprint No", "", new Vector2(BlueprintX, -6), 22, page, Color.White, 140, 30);
        number.Backing = Ui.CornerPlate;

        Ui.Text(world, "Recipe Caption", CraftTexts.Recipe, new Vector2(0, -40), 24, page, Ui.AccentText, 300);
        // Index 0 to 2 runs left to right, and the manager receives both arrays in that order, so
        // entry i of each belongs to the same part.
        var icons = new Sprite[3];
        var counts = new Label[3];
        for (int i = 0; i < 3; i++)
        {
            // Gives centres at -200, 0 and 200; wells 112 wide then leave 88 between neighbours.
            float x = (i - 1) * 200;
            Ui.Sprite(world, "Part Well " + i, "eq_slot_back", new Vector2(x, PartsY), new Vector2(112, 112), page, new Color(90, 80, 130));
            icons[i] = Ui.Sprite(world, "Part " + i, "white", new Vector2(x, PartsY), new Vector2(96, 96), page);
            counts[i] = Ui.Text(world, "Part Count " + i, "", new Vector2(x, PartsY - 78), 22, page, Color.White, 180, 32);
            counts[i].Backing = Ui.CornerPlate;
        }
        // Belongs to the third part alone, at x 200; it sits 44 above the well's centre, clear of
        // the count below the well.
        var cannonNumber = Ui.Text(world, "Part Cannon No", "", new Vector2(200, PartsY + 44), 20, page, Color.White, 100, 26);
        cannonNumber.Backing = Ui.CornerPlate;

        var (craft, craftFace) = PageWidgets.Action(world, "Blueprint Craft", CraftTexts.Craft, new Vector2(-120, ButtonsY), new Vector2(260, 84),
            page, manager, nameof(Lobby_Craft_Manager.toCraft_Eq), dims: true);
        // Has the same centre and size as the craft button, so the two cover each other. It is a
        // sprite with no click handler attached here, and both are handed over below because
        // nothing in Build hides either one.
        var lockedCraft = Ui.Sprite(world, "Blueprint Craft Locked", "button_grey", new Vector2(-120, ButtonsY), new Vector2(260, 84), page);
        Ui.Sprite(world, "Locked Icon", "eq_lock", new Vector2(-96, 8), new Vector2(40, 40), lockedCraft.Transform);
        Ui.Caption(Ui.Text(world, "Locked Caption", CraftTexts.NeedsBlueprint, new Vector2(24, 8), 22, lockedCraft.Transform, Color.White, 180),
            lockedCraft.Size);
        PageWidgets.Action(world, "Plus Cannon", CraftTexts.CraftCannons, new Vector2(190, ButtonsY), new Vector2(260, 84), page, manager,
            nameof(Lobby_Craft_Manager.toplus_cannon), sprite: "button_grey");

        m.Label_Craft_Eq_Name = name;
        m.Label_Craft_Eq_Rare = rarity;
        m.Sprite_Craft_Eq_Frames = [back, rim];
        m.Sprite_Craft_Eq_Glow = glow;
        m.Sprite_Craft_Eq = icon;
        m.Sprite_Blueprint = blueprint;
        m.Label_Blueprint_no = number;
        m.OB_LOCK_BLUEPRINT = locked.GameObject;
        m.Sprite_Craft_Material = icons;
        m.Label_Craft_Material_Numbers = counts;
        m.Label_Craft_Material_No = cannonNumber;
        m.Sprite_Alpha_Craft = craftFace;
        m.BTN_CRAFT_EQ = craft;
        m.BTN_LOCK_CRAFT_EQ = lockedCraft.GameObject;
    }

    /// <summary>
    /// The arrows share the item's height; method must name a method of the manager, which nameof
    /// at the call sites lets the compiler check.
    /// </summary>
    private static void Arrow(World world, Transform page, string name, string caption, float x, GameObject manager, string method)
    {
        PageWidgets.Action(world, name, caption, new Vector2(x, ItemY), new Vector2(70, 120), page, manager, method, sprite: "button_grey");
    }
}
