/*
 * Builds the bullet skin page as a tree of widgets and then attaches the screen component that
 * drives them. Build takes the shared shell (root, panel, grid and a Bind callback) from
 * SkinPageParts and adds this page's rows and buttons, with PricedButton making the two that show
 * a price. The component's callback copies the references into its fields. Buttons carry the root
 * object and a handler's name, so the component has to sit on that same root.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Equipment;
using TankIdle.Game.Equipment.Skins;

namespace TankIdle.Game.Scenes.Equipment;

/// <summary>
/// The bullet skin page of the support group: the owned bullet skins' total; the selected bullet
/// skin with its damage percent, its special (condition, chance and star) and the roll range;
/// equip, unequip and the roll for an owned one, buy for one not owned, lock and unlock for
/// either; and the grid of every bullet skin below.
/// </summary>
public static class EquipmentBulletSkinPage
{
    /// <summary>
    /// The lock buttons are centred at 22 and 58 tall, so they reach down to -7; a grid top above
    /// that would run into them.
    /// </summary>
    private const float GridTop = -30;

    public static UI_Lobby_Equipment_BulletSkin Build(World world, Transform parent)
    {
        var parts = SkinPageParts.Build(world, parent, "Equipment Bullet Skin", EquipmentType.BulletSkin, ShippedContent.MaxIndexBulletSkin,
            SkinTexts.OwnedBulletSkins, GridTop);
        var root = parts.Root;
        var panel = parts.Panel;
        var percent = SkinPageParts.Stat(world, panel, SkinTexts.DamagePercent, 226);

        // The special's row: its condition's icon, its line and its rarity's star; or a line saying there is none yet.
        var active = Ui.Group(world, "Special", panel);
        // The row is packed from left to right: the icon covers Column to Column + 40, the line
        // runs from + 48 to + 440, and the star, 34 wide around + 464, starts at + 447. Widening
        // one part means moving the next.
        var specialIcon = Ui.Sprite(world, "Special Icon", "white", new Vector2(SkinPageParts.Column + 20, 192), new Vector2(40, 40),
            active.Transform);
        var specialLine = PageWidgets.Left(world, "Special Line", "", SkinPageParts.Column + 48, 192, 392, 22, active.Transform);
        // Parented to the panel and not to the Special group, so switching that group off leaves
        // the star as it was; it is shown or hidden through its own field.
        var star = Ui.Sprite(world, "Special Star", "white", new Vector2(SkinPageParts.Column + 464, 192), new Vector2(34, 34), panel);
        var inactive = Ui.Group(world, "No Special", panel);
        PageWidgets.Left(world, "No Special Line", SkinTexts.NoSpecial, SkinPageParts.Column, 192, 440, 22, inactive.Transform,
            SkinPageParts.CaptionInk);
        var range = SkinPageParts.Stat(world, panel, SkinTexts.RollRange, 160);

        // Two nested groups: the outer one holds every action, the inner one those of an owned
        // skin. Buy and the lock pair hang from the outer group, so hiding the inner one leaves
        // them in place.
        var selected = Ui.Group(world, "Actions", panel);
        var a = selected.Transform;
        var owned = Ui.Group(world, "Owned Actions", a);
        var o = owned.Transform;
        var equip = PageWidgets.Action(world, "Equip", EquipmentTexts.Equip, new Vector2(-45, 92), new Vector2(180, 70), o, root,
            nameof(EquipmentScreen.toequip_eq)).Button;
        // Stands exactly where Equip does, so only one of the two should be active at a time.
        var unequip = PageWidgets.Action(world, "Unequip", EquipmentTexts.Unequip, new Vector2(-45, 92), new Vector2(180, 70), o, root,
            nameof(EquipmentScreen.tounequip_eq), sprite: "button_grey").Button;
        var roll = PricedButton(world, "Roll", SkinTexts.Roll, new Vector2(185, 92), o, root, nameof(UI_Lobby_Equipment_BulletSkin.tounlock_sp));
        // Covers the same place and size as Roll but has no handler, so it is a picture to show in
        // Roll's stead. Its mark and caption are placed from its own centre: the mark's -86 lands
        // at 185 - 86 = 99.
        var rollLocked = Ui.Sprite(world, "Roll Locked", "button_grey", new Vector2(185, 92), new Vector2(250, 70), o).GameObject;
        Ui.Sprite(world, "Roll Locked Mark", "eq_lock", new Vector2(-86, 4), new Vector2(40, 40), rollLocked.Transform);
        Ui.Outlined(Ui.Text(world, "Roll Locked Caption", SkinTexts.RollLocked, new Vector2(20, 8), 24, rollLocked.Transform, Color.White, 160));
        // Buy spans x -55 to 195 and so overlaps Equip (-135 to 45) and Roll (60 to 310); it must
        // not be shown together with the owned group.
        var buy = PricedButton(world, "Buy", SkinTexts.Buy, new Vector2(70, 92), a, root, nameof(UI_Lobby_Equipment_BulletSkin.tobuy_eq));
        var (toLock, toUnlock) = SkinPageParts.LockButtons(world, a, root, new Vector2(-65, 22), new Vector2(140, 58));

        return root.AddComponent<UI_Lobby_Equipment_BulletSkin>(s =>
        {
            parts.Bind(s);
            s.Label_Selected_Eq_Damup_Per = percent;
            s.Sprite_Icon_Sp_Star = star;
            s.OB_ACTIVE_SP_INDEX = active;
            s.OB_DEACTIVE_SP_INDEX = inactive;
            s.Sprite_Icon_Sp = specialIcon;
            s.Label_Sp_Name = specialLine;
            // Despite its name, this field receives the roll range row; the special's own text
            // goes into Label_Sp_Name.
            s.Label_Sp_Persent = range;
            s.BTNS_ALL = selected;
            // This is the group of equip, unequip and roll; the lock and unlock buttons are bound
            // separately below.
            s.OB_LOCK_BTNS = owned;
            s.BTN_Selected_Eq_Equip = equip;
            s.BTN_Selected_Eq_UnEquip = unequip;
            s.BTN_UNLOCK_SP = roll.Button;
            s.Sprite_Btn_Unlock_Sp = roll.Picture;
            s.Sprite_Need_Icon_Unlock_Sp = roll.Icon;
            s.Label_Price_Unlock_Sp = roll.Price;
            s.BTN_UNLOCK_SP_LOCKED = rollLocked;
            s.BTN_BUY = buy.Button;
            s.Sprite_Btn_Buy = buy.Picture;
            s.Sprite_Need_Icon_Buy = buy.Icon;
            s.Label_Price_Buy = buy.Price;
            s.BTN_TOLOCK = toLock;
            s.BTN_TOUNLOCK = toUnlock;
        });
    }

    /// <summary>A button with its caption over the price: the price's icon and its text.</summary>
    private static (GameObject Button, Sprite Picture, Sprite Icon, Label Price) PricedButton(World world, string name, string caption,
        Vector2 at, Transform parent, GameObject screen, string method)
    {
        // The button's own caption stays empty because a centred one would collide with the price;
        // the caption is added at 17 and the price at -6, both within the half height of 35.
        var (button, picture) = PageWidgets.Action(world, name, "", at, new Vector2(250, 70), parent, screen, method, dims: true);
        Ui.Caption(Ui.Text(world, name + " Caption", caption, new Vector2(0, 17), 22, button.Transform, Color.White, 220),
            picture.Size, picture, PageWidgets.DimmedPlate);
        var icon = Ui.Sprite(world, name + " Price Icon", "white", new Vector2(-62, -8), new Vector2(28, 28), button.Transform);
        var price = Ui.Caption(Ui.Text(world, name + " Price", "", new Vector2(18, -6), 20, button.Transform, Color.White, 140),
            picture.Size, picture, PageWidgets.DimmedPlate);
        return (button, picture, icon, price);
    }
}
