using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Shell.Widgets;

namespace TankIdle.Game.Scenes;

/// <summary>The row of seven rarity stars an item tile carries, centred at a point, each star <c>size</c> wide.</summary>
internal static class StarRow
{
    public static Set_Star_Grade Build(World world, string name, Transform parent, Vector2 at, float size)
    {
        var row = world.Create(name, parent);
        row.Transform.LocalPosition = at;
        var stars = new Sprite[Set_Star_Grade.Max_Stars];
        float step = size * 0.92f;
        for (int i = 0; i < stars.Length; i++)
            stars[i] = Ui.Sprite(world, name + " " + i, Set_Star_Grade.Empty,
                new Vector2((i - (stars.Length - 1) / 2f) * step, 0), new Vector2(size), row.Transform);
        return row.AddComponent<Set_Star_Grade>(s => s.Sprite_Star = stars);
    }
}
