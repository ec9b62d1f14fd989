using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Pickups;
using TankIdle.Game.Battle;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes.Dungeon;

/// <summary>The dungeon's other-item pickup (a stage's gems, rubies or boss coins): one look per <c>ItemType</c> 0 to 4.</summary>
public static class DungeonPickupTemplates
{
    public const string ItemEtc = "dungeon_item_etc";

    private static readonly (string Sprite, Color Tint)[] Looks =
    [
        ("gem", Color.White), ("coin", Color.White), ("gem", Color.White), ("gem", new Color(255, 90, 110)), ("coin", new Color(200, 160, 255)),
    ];

    public static void Register(World world) => world.Templates.Register(ItemEtc, Make);

    private static GameObject Make(World world, Transform? parent)
    {
        var go = world.Create("item pickup", parent);
        go.Layer = BattleLayers.Pickups;
        go.SortingOrder = FieldDepth.Pickups;
        go.AddComponent<Rigidbody2D>(b => { b.GravityScale = 0.35f; b.Drag = 0.6f; });
        var looks = Looks.Select(look =>
        {
            var child = world.Create("look", go.Transform);
            child.Layer = BattleLayers.Pickups;
            child.SortingOrder = FieldDepth.Pickups;
            child.AddComponent<Sprite>(s => { s.SpriteName = look.Sprite; s.Size = new Vector2(0.6f, 0.6f); s.Color = look.Tint; });
            child.SetActive(false);
            return child;
        }).ToArray();
        go.AddComponent<Item_Etc>(e => e.OB_ITEMS = looks);
        return go;
    }
}
