/*
 * Creates all backdrop looks up front and hands them to the backdrop manager as banks indexed by
 * number. Wire makes one holder each for skies, weathers and obstacles through Layers, which
 * leaves only look 0 active, so the scene opens with the first sky, clear weather and no rocks.
 * Changing a look is then a matter of switching objects, not of building them.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Looks;
using TankIdle.Game.Dungeon.Battle;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes.Dungeon;

/// <summary>
/// The dungeon's backdrop layers behind the lobby's hills and ground: a sky by map number, a
/// weather veil by weather number (0: clear) and rocks by obstacle number (0: none), and the
/// black backdrop of the ultimate.
/// </summary>
public static class DungeonBackdrop
{
    /// <summary>
    /// These counts set the bank lengths, so valid numbers run from 0 to one less than each.
    /// </summary>
    public const int Maps = 31, Weathers = 21, Obstacles = 6;

    private static readonly Color[] Skies =
    [
        new(122, 196, 235), new(250, 190, 140), new(150, 120, 190), new(90, 150, 130), new(60, 70, 120), new(200, 210, 220),
    ];

    private static readonly Color[] Veils = [new(255, 255, 255, 70), new(255, 150, 60, 55), new(20, 30, 80, 90), new(120, 200, 255, 60)];

    public static void Wire(World world, Bg_Manager backdrop)
    {
        var all = world.Create("Backdrop");
        backdrop.OB_BG_ALL = all;
        // Six colours serve 31 maps by wrapping round: map 7 takes colour 1, and map 30 takes
        // colour 0.
        backdrop.OB_BG = Layers(world, all.Transform, "Sky", Maps, i => Fill(world, "Sky " + i, Skies[i % Skies.Length], FieldDepth.SkyFill));
        // Weather 0 is an empty object that keeps the numbering aligned, so veils are picked from
        // number - 1: weather 5 takes veil 0.
        backdrop.OB_WEATHER = Layers(world, all.Transform, "Weather", Weathers,
            i => i == 0 ? world.Create("Clear") : Fill(world, "Weather " + i, Veils[(i - 1) % Veils.Length], FieldDepth.Weather));
        backdrop.OB_OBSTACLE = Layers(world, all.Transform, "Obstacles", Obstacles, i => Rocks(world, i));
        // Left outside the common holder, so hiding the other backdrops does not hide it; it
        // starts switched off.
        var black = Fill(world, "Black Backdrop", new Color(0, 0, 0), FieldDepth.Blackout);
        black.SetActive(false);
        backdrop.OB_BG_BLACK_ALL = black;
    }

    private static Set_Ob Layers(World world, Transform parent, string name, int count, Func<int, GameObject> make)
    {
        var holder = world.Create(name, parent);
        var looks = new GameObject[count];
        for (int i = 0; i < count; i++)
        {
            looks[i] = make(i);
            looks[i].Transform.SetParent(holder.Transform);
            looks[i].SetActive(i == 0);
        }
        return holder.AddComponent<Set_Ob>(s => s.OB_This = looks);
    }

    private static GameObject Fill(World world, string name, Color color, int order)
    {
        var go = world.Create(name);
        go.SortingOrder = order;
        go.AddComponent<Sprite>(s => { s.SpriteName = "white"; s.Size = new Vector2(20, 20); s.Color = color; });
        return go;
    }

    /// <summary>Obstacle layout n: n rocks spread on the ground between the tank and the boss.</summary>
    private static GameObject Rocks(World world, int n)
    {
        var group = world.Create("Obstacle " + n);
        for (int k = 0; k < n; k++)
        {
            var rock = world.Create("Rock", group.Transform);
            rock.SortingOrder = FieldDepth.GroundDetail;
            // Centres each rock in its share of a strip 3.2 wide: two rocks stand at x -0.8 and
            // 0.8, with every second one 0.15 lower. For n = 0 the loop never runs, so nothing is
            // divided by zero.
            rock.Transform.LocalPosition = new Vector2(-1.6f + 3.2f * (k + 0.5f) / n, -3.9f - 0.15f * (k % 2));
            rock.AddComponent<Sprite>(s => { s.SpriteName = "circle"; s.Size = new Vector2(0.7f, 0.45f); s.Color = new Color(110, 100, 95); });
        }
        return group;
    }
}
