using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Scenes.Equipment;

/// <summary>A page of the tank tab whose screen is not there yet: its face, its title and a line saying so.</summary>
internal static class EquipmentEmptyPage
{
    public static GameObject Build(World world, Transform parent, string name, string title, Vector2? size = null)
    {
        var s = size ?? new Vector2(EquipmentTabPages.Width, EquipmentTabPages.Height);
        var root = world.Create(name, parent);
        var back = Ui.Sprite(world, "Page Back", "panel", Vector2.Zero, s, root.Transform);
        back.BlocksPointer = true;
        Ui.Text(world, "Title", title, new Vector2(0, 60), 40, root.Transform, Ui.AccentText, s.X - 120);
        Ui.Text(world, "Note", EquipmentTexts.EmptyPage, new Vector2(0, -10), 26, root.Transform, new Color(220, 214, 240), s.X - 160);
        return root;
    }
}
