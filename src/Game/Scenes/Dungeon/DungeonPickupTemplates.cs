using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Pickups;
using TankIdle.Game.Battle;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes.Dungeon;

/// <summary>
/// The dungeon's other-item pickup (a stage's gold, gems, rubies, boss coins or bones): one look per
/// <c>ItemType</c>, each the wallet's own picture of that item, so only gems fly as gems.
/// </summary>
public static class DungeonPickupTemplates
{
    public const string ItemEtc = "dungeon_item_etc";

    /// <summary>The look of a material without an index: the first material's picture.</summary>
    private const int AnyMaterial = 1;

    public static void Register(World world) => world.Templates.Register(ItemEtc, Make);

    private static GameObject Make(World world, Transform? parent)
    {
        var go = world.Create("item pickup", parent);
        go.Layer = BattleLayers.Pickups;
        go.SortingOrder = FieldDepth.Pickups;
        go.AddComponent<Rigidbody2D>(b => { b.GravityScale = 0.35f; b.Drag = 0.6f; });
        var rules = DataBaseScript.In(world);
        var looks = Enumerable.Range(0, ItemType.MonsterSoul + 1).Select(type =>
        {
            var child = world.Create("look " + type, go.Transform);
            child.Layer = BattleLayers.Pickups;
            child.SortingOrder = FieldDepth.Pickups;
            string picture = rules?.Get_Item_Sprite_Name(type, type == ItemType.Material ? AnyMaterial : 0) ?? "";
            child.AddComponent<Sprite>(s => { s.SpriteName = picture; s.Size = new Vector2(0.6f, 0.6f); });
            child.SetActive(false);
            return child;
        }).ToArray();
        go.AddComponent<Item_Etc>(e => e.OB_ITEMS = looks);
        return go;
    }
}
