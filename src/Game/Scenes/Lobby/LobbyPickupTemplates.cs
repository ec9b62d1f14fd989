using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Pickups;
using TankIdle.Game.Scenes.Fixtures;

namespace TankIdle.Game.Scenes.Lobby;

/// <summary>
/// The lobby's equipment and soul pickups: the gem pickup marked with what it pays, so that an
/// equipment or a soul is not collected as a material.
/// </summary>
public static class LobbyPickupTemplates
{
    public const string Equipment = "lobby_eq_pickup", Soul = "lobby_soul_pickup";

    public static void Register(World world)
    {
        world.Templates.Register(Equipment, (w, p) => Gem(w, p, m => { m.Bool_Material = false; m.Bool_Eq = true; }));
        world.Templates.Register(Soul, (w, p) => Gem(w, p, m => { m.Bool_Material = false; m.Bool_Monster_Soul = true; }));
    }

    private static GameObject Gem(World world, Transform? parent, Action<Item_Material> mark)
    {
        var go = world.Instantiate(TankFixtureTemplates.Material, Vector2.Zero, parent);
        if (go.GetComponent<Item_Material>() is { } pickup) mark(pickup);
        return go;
    }
}
