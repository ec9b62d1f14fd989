/*
 * Builds the skin page's widgets in one pass and hands them to the UI_Lobby_Equipment_Skin
 * component that drives them. SkinPageParts.Build makes the root, the panel and the other shared
 * parts, and this code adds the bulk buttons, two stat rows and the selected skin's actions. The
 * component joins the root last, when every widget it needs a reference to exists. Buttons reach
 * it the other way round, by the root object and a handler's name.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Equipment;
using TankIdle.Game.Equipment.Skins;

namespace TankIdle.Game.Scenes.Equipment;

/// <summary>
/// The skin page of the equipment group: the worn skins' total with equip all, unequip all and
/// the arrow; the selected skin with its flat damage and damage percent and its actions; and the
/// grid of every skin below.
/// </summary>
public static class EquipmentSkinPage
{
    /// <summary>
    /// Heights grow upward from the page's centre, so -14 lies just under the middle and leaves the
    /// upper half to the panel and buttons.
    /// </summary>
    private const float GridTop = -14;

    public static UI_Lobby_Equipment_Skin Build(World world, Transform parent)
    {
        var parts = SkinPageParts.Build(world, parent, "Equipment Skin", EquipmentType.Skin, ShippedContent.MaxIndexSkin,
            SkinTexts.WornSkins, GridTop);
        var root = parts.Root;
        var panel = parts.Panel;

        // The top row is packed tightly: this button spans x -55 to 135, the next 141 to 311 and
        // the arrow 314 to 354, inside the page's edge at 360. A wider button needs its neighbours
        // moved.
        PageWidgets.Action(world, "Unequip All", EquipmentTexts.UnequipAll, new Vector2(40, 332), new Vector2(190, 60),
            root.Transform, root, nameof(UI_Lobby_Equipment_Skin.to_all_unequip), null, "button_grey");
        PageWidgets.Action(world, "Auto Equip", SkinTexts.EquipAll, new Vector2(226, 332), new Vector2(170, 60),
            root.Transform, root, nameof(UI_Lobby_Equipment_Skin.to_all_equip));
        var arrow = Ui.Sprite(world, "Auto Equip Arrow", "arrow_hint", new Vector2(334, 332), new Vector2(40, 40), root.Transform);

        var flat = SkinPageParts.Stat(world, panel, SkinTexts.FlatDamage, 226);
        var percent = SkinPageParts.Stat(world, panel, SkinTexts.DamagePercent, 194);

        // One parent for all the action buttons lets the screen reach them together through
        // BTNS_ALL.
        var actions = Ui.Group(world, "Actions", panel);
        var a = actions.Transform;
        // Equip and Unequip share one place and size because they are alternatives; move or resize
        // both together.
        var equip = PageWidgets.Action(world, "Equip", EquipmentTexts.Equip, new Vector2(-45, 122), new Vector2(180, 70), a, root,
            nameof(EquipmentScreen.toequip_eq)).Button;
        var unequip = PageWidgets.Action(world, "Unequip", EquipmentTexts.Unequip, new Vector2(-45, 122), new Vector2(180, 70), a, root,
            nameof(EquipmentScreen.tounequip_eq), sprite: "button_grey").Button;
        var (upgrade, upgradePicture, upgradeIcon, price, max) = PageWidgets.Upgrade(world, new Vector2(185, 122), new Vector2(250, 70), a, root);

        var (toLock, toUnlock) = SkinPageParts.LockButtons(world, a, root, new Vector2(-65, 46), new Vector2(140, 62));
        // The break buttons get a group of their own inside the actions, so they can be switched
        // without touching lock or upgrade.
        var breakGroup = Ui.Group(world, "Break", a);
        var breakOne = PageWidgets.Action(world, "Break One", EquipmentTexts.Break, new Vector2(90, 46), new Vector2(150, 62),
            breakGroup.Transform, root, nameof(EquipmentScreen.tobreak_eq), sprite: "button_red", dims: true).Picture;
        var breakAll = PageWidgets.Action(world, "Break All", EquipmentTexts.BreakAll, new Vector2(250, 46), new Vector2(150, 62),
            breakGroup.Transform, root, nameof(EquipmentScreen.tobreak_eq_all), sprite: "button_red", dims: true).Picture;

        return root.AddComponent<UI_Lobby_Equipment_Skin>(s =>
        {
            // The shared fields are filled first; an assignment below would replace a shared one
            // to the same field.
            parts.Bind(s);
            s.ON_ARROW_AUTO_EQUIP = arrow.GameObject;
            s.Label_Selected_Eq_Damup_Plus = flat;
            s.Label_Selected_Eq_Damup_Per = percent;
            s.Sprite_Upgrade_Icon_Selected_Eq = upgradeIcon;
            s.BTNS_ALL = actions;
            s.BTN_Selected_Eq_Equip = equip;
            s.BTN_Selected_Eq_UnEquip = unequip;
            s.BTN_Selected_Eq_Upgrade = upgrade;
            s.Sprite_Alpha_Upgrade_Eq = upgradePicture;
            s.Label_Price_Eq_Upgrade = price;
            s.BTN_Selected_Eq_Max = max;
            s.BTN_TOLOCK = toLock;
            s.BTN_TOUNLOCK = toUnlock;
            s.BTN_Selected_Eq_Break = breakGroup;
            // Pictures rather than buttons, in the order break one, break all.
            s.Sprite_Alpha_Break_Eq = [breakOne, breakAll];
        });
    }
}
