/*
 * Builds one research row as a child of the upgrade list and returns its Btn_1_Ability. Create
 * makes the widgets through RowParts, hands them over while the component is being added, then
 * connects the upgrade click. UpgradePage calls it for each key of the ability table and keeps the
 * result under that number. The upgrade button, maximum marker and lock marker all sit on one
 * spot, and nothing here hides any of them.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Equipment.Upgrade;
using TankIdle.Game.Scenes.Texts;

namespace TankIdle.Game.Scenes.Upgrade;

/// <summary>One research row: icon, name, description and values, the level, and upgrade, maximum or lock on the right.</summary>
internal static class AbilityRow
{
    public static Btn_1_Ability Create(World world, Transform list, int ability)
    {
        var root = RowParts.Root(world, list, "Ability " + ability);
        var t = root.Transform;
        var (_, icon, pop) = RowParts.IconBox(world, t, "research");
        var level = (RowParts.Text(world, t, "Label_Lv", new Vector2(RowParts.IconX, -28), 20, 100, Color.White, TextAlignment.Centre));
        var name = RowParts.Text(world, t, "Label_Name", new Vector2(-44, 36), 24, 390, Color.White);
        var infor = RowParts.Text(world, t, "Label_Infor", new Vector2(-44, 4), 18, 390, RowParts.Muted);
        var value = RowParts.Text(world, t, "Label_Value", new Vector2(-44, -30), 22, 390, Color.White);
        var etc = RowParts.Text(world, t, "Label_Etc_Value", new Vector2(RowParts.ActionAt.X, -56), 16, 180, Ui.Accent, TextAlignment.Centre);

        var upgrade = RowParts.PriceButton(world, t, "Btn_Upgrade", "button", "coin");
        var max = RowParts.Marker(world, t, "Btn_Max", UpgradeTexts.Max, RowParts.ActionAt, RowParts.ActionSize, Ui.Accent);
        var locked = RowParts.Marker(world, t, "Btn_Locked", "", RowParts.ActionAt, RowParts.ActionSize, RowParts.Muted);
        // Marker puts just its caption under the marker, the grey face being a component of the
        // marker itself, so child 0 is the text. A child added ahead of the caption would break
        // this lookup.
        var lockText = locked.Transform.Children[0].GameObject.GetComponent<Label>()!;

        var row = root.AddComponent<Btn_1_Ability>(r =>
        {
            r.Numb = ability;
            r.Ani_Icon = pop;
            r.Label_Lv = level;
            r.Label_Name = name;
            r.Label_Infor = infor;
            r.Label_Value = value;
            r.Label_Etc_Value = etc;
            r.Label_UpgradePrice = upgrade.Amount;
            r.Sprite_Upgrade = upgrade.Face;
            r.Sprite_Icon_Upgrade_Material = upgrade.Icon;
            r.Btn_Upgrade = upgrade.Button.GameObject;
            r.Btn_Max = max;
            r.Btn_Locked = locked;
            r.Label_Locked_Lv = lockText;
        });
        // toupgrade belongs to the row component, so the click can be connected only after
        // AddComponent has returned it.
        upgrade.Button.Clicked += row.toupgrade;
        icon.Color = Color.White;
        return row;
    }
}
