using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Scenes.Equipment;

namespace TankIdle.Game.Scenes.Upgrade;

/// <summary>
/// The upgrade tab, 720 wide and 760 tall around its parent's origin: a row of page tabs (bullets
/// and research, passive skills) over the pages, which are built at their full size and scaled
/// into the room under the row and handed to the lobby controller once the scene runs.
/// </summary>
public static class UpgradeTabPages
{
    public const float Width = 720;
    public const float Height = 760;
    private const float RowHeight = 70;

    public static void Build(World world, Transform parent)
    {
        var root = Ui.Group(world, "Upgrade Tab", parent);

        float rowY = Height / 2 - RowHeight / 2;
        Ui.Fill(world, "Tabs Back", new Vector2(0, rowY), new Vector2(Width, RowHeight), new Color(24, 30, 46), root.Transform);
        var places = UpgradeSubTabs.Places;
        var tabs = new Sprite[places.Length];
        float step = (Width - 8) / places.Length;
        for (int i = 0; i < tabs.Length; i++)
        {
            var place = places[i];
            var tab = Ui.Button(world, "Upgrade Tab " + i, place.Caption, new Vector2((i - (tabs.Length - 1) / 2f) * step, rowY),
                new Vector2(step - 10, 58), root.Transform, () => UpgradeSubTabs.Open(world, place), "tab");
            tabs[i] = tab.GameObject.GetComponent<Sprite>()!;
        }

        var room = Ui.Group(world, "Upgrade Pages", root.Transform);
        float scale = (Height - RowHeight) / Height;
        room.Transform.LocalPosition = new Vector2(0, -RowHeight / 2);
        room.Transform.LocalScale = new Vector2(scale, scale);
        var rows = Ui.Group(world, "Upgrade Rows", room.Transform);
        UpgradePage.Build(world, rows.Transform);
        var skills = BonusSlotPage.PassiveSkill(world, room.Transform).GameObject;

        world.Create("Upgrade Sub Tabs", root.Transform).AddComponent<UpgradeSubTabs>(s =>
        {
            s.Rows = rows;
            s.Skills = skills;
            s.Tabs = tabs;
        });
    }
}
