/*
 * Builds one bullet row as a child of the upgrade list and returns its Btn_0_Bullet. The widgets
 * come first, then the component receives them together with the bullet number, and last the
 * button events are connected to its methods. Upgrade, maximum, buy and lock overlap in the action
 * place, and equip and equipped overlap beside it. Create leaves them all as built, so which one
 * shows is not decided here.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Equipment.Upgrade;
using TankIdle.Game.Scenes.Texts;

namespace TankIdle.Game.Scenes.Upgrade;

/// <summary>One bullet row: icon in its rarity frame, name, level and damage, equip, and upgrade, buy or lock on the right.</summary>
internal static class BulletRow
{
    public static Btn_0_Bullet Create(World world, Transform list, int bullet)
    {
        var root = RowParts.Root(world, list, "Bullet " + bullet);
        var t = root.Transform;
        // The icon's sprite name is made from the bullet number: bullet 3 asks for Bu_3.
        var (frames, icon, pop) = RowParts.IconBox(world, t, "Bu_" + bullet);
        var level = RowParts.Text(world, t, "Label_Lv", new Vector2(RowParts.IconX, -28), 20, 100, Color.White, TextAlignment.Centre);
        var name = RowParts.Text(world, t, "Label_Name", new Vector2(-98, 30), 24, 280, Color.White);
        var value = RowParts.Text(world, t, "Label_Value", new Vector2(-98, -16), 24, 280, RowParts.Muted);

        // Centred at x 108 and 112 wide, this ends at 164; the action button, 180 wide around 262,
        // begins at 172. Widening either by more than the 8 between them makes them overlap.
        var equip = Ui.Button(world, "Btn_Equip", UpgradeTexts.Equip, new Vector2(108, 0), new Vector2(112, 64), t, sprite: "button_grey");
        var equipped = RowParts.Marker(world, t, "Btn_Equipped", UpgradeTexts.Equipped, new Vector2(108, 0), new Vector2(112, 64), Ui.Accent);

        var upgrade = RowParts.PriceButton(world, t, "Btn_Upgrade", "button", "coin");
        var max = RowParts.Marker(world, t, "Btn_Max", UpgradeTexts.Max, RowParts.ActionAt, RowParts.ActionSize, Ui.Accent);
        var buy = RowParts.PriceButton(world, t, "Btn_Buy", "button", "m_1");
        buy.Amount.FontSize = 22;
        var lockMark = RowParts.Marker(world, t, "Btn_Lock", "", RowParts.ActionAt, RowParts.ActionSize, RowParts.Muted);
        var lockText = lockMark.Transform.Children[0].GameObject.GetComponent<Label>()!;
        lockText.FontSize = 18;

        var row = root.AddComponent<Btn_0_Bullet>(r =>
        {
            r.Numb = bullet;
            r.Ani_Icon = pop;
            r.Sprite_Bullet = icon;
            // Both tinted parts of the frame, in IconBox's order: the back at 0, the strip at 1.
            r.Sprite_Frame = frames;
            r.Label_Lv = level;
            r.Label_Name = name;
            r.Label_Value = value;
            r.Label_UpgradePrice = upgrade.Amount;
            r.Sprite_Upgrade = upgrade.Face;
            r.Btn_Upgrade = upgrade.Button.GameObject;
            r.Btn_Max = max;
            r.Btn_Buy = buy.Button.GameObject;
            r.Sprite_Buy = buy.Face;
            r.Label_BuyPrice = buy.Amount;
            r.Sprite_Icon_Item_Buy = buy.Icon;
            r.Btn_Lock = lockMark;
            r.Label_Lock_Text = lockText;
            r.Btn_Equip = equip.GameObject;
            r.Btn_Equipped = equipped;
        });
        upgrade.Button.Clicked += row.toupgrade;
        // Press and release are connected besides the click, unlike in the research row, so this
        // button drives three methods of the row.
        upgrade.Button.Pressed += row.toupgrade_press;
        upgrade.Button.Released += row.toupgrade_over;
        buy.Button.Clicked += row.tobuy;
        equip.Clicked += row.toequip;
        return row;
    }
}
