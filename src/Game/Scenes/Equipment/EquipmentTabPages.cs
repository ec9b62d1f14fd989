using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Scenes.Equipment;

/// <summary>
/// The equipment tab, 720 wide and 760 tall around its parent's origin: a row of page tabs
/// (cannon, tank, soldier) over the pages, which are built at their full size and scaled into the
/// room under the row. The cannon and tank pages are the equipment group's pages, the soldier
/// page the soldier group's; they are handed to the lobby controller once the scene runs.
/// </summary>
public static class EquipmentTabPages
{
    public const float Width = 720;
    public const float Height = 760;
    private const float RowHeight = 70;

    public static void Build(World world, Transform parent)
    {
        var root = Ui.Group(world, "Equipment Tab", parent);

        float rowY = Height / 2 - RowHeight / 2;
        Ui.Fill(world, "Tabs Back", new Vector2(0, rowY), new Vector2(Width, RowHeight), new Color(24, 30, 46), root.Transform);
        var tabs = new Sprite[EquipmentSubTabs.Pages.Length];
        for (int i = 0; i < tabs.Length; i++)
        {
            var place = EquipmentSubTabs.Pages[i];
            var tab = Ui.Button(world, "Equipment Tab " + i, place.Caption, new Vector2((i - 1) * 236, rowY), new Vector2(226, 58),
                root.Transform, () => EquipmentSubTabs.Open(world, place), "tab");
            tabs[i] = tab.GameObject.GetComponent<Sprite>()!;
        }

        var room = Ui.Group(world, "Equipment Pages", root.Transform);
        float scale = (Height - RowHeight) / Height;
        room.Transform.LocalPosition = new Vector2(0, -RowHeight / 2);
        room.Transform.LocalScale = new Vector2(scale, scale);
        var equipment = Ui.Group(world, "Equipment Group", room.Transform);
        var soldiers = Ui.Group(world, "Soldier Group", room.Transform);
        var cannon = EquipmentCannonPage.Build(world, equipment.Transform).GameObject;
        var tank = EquipmentTankPage.Build(world, equipment.Transform).GameObject;
        var soldier = EquipmentSoldierPage.Build(world, soldiers.Transform).GameObject;

        world.Create("Equipment Sub Tabs", root.Transform).AddComponent<EquipmentSubTabs>(s =>
        {
            s.Groups = [equipment, soldiers];
            s.Equipment_Pages = [cannon, tank];
            s.Soldier_Pages = [soldier];
            s.Tabs = tabs;
        });
    }
}
