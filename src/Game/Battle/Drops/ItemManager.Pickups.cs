using System.Numerics;
using TankIdle.Game.Battle.Pickups;
using TankIdle.Game.Battle.Drones;
using TankIdle.Game.Data.Equipment;

namespace TankIdle.Game.Battle.Drops;

public sealed partial class ItemManager
{
    /// <summary>A gold pickup worth <paramref name="gold"/>; its look follows the amount.</summary>
    public void Make_Gold_Drop(int gold, Vector2 position) =>
        Make(Item_Gold, position)?.GetComponent<Item_Gold>()?.Set_Gold(gold);

    /// <summary>An other-item pickup of an <c>ItemType</c> and count; its look follows the type.</summary>
    public void Make_Item_Etc_Drop(int itemType, int count, Vector2 position) =>
        Make(Item_Etc, position)?.GetComponent<Item_Etc>()?.Set_Item(itemType, count);

    /// <summary>A material pickup: the material's icon and rarity come with <c>Set_Mat</c>.</summary>
    public void Make_Material_Drop(int index, int count, Vector2 position) =>
        Make(Item_Material, position)?.GetComponent<Item_Material>()?.Set_Mat(index, count);

    /// <summary>A soul pickup of a monster, rarity 3.</summary>
    public void Make_Monster_Soul_Drop(int monster, int count, Vector2 position) =>
        Make(Item_Monster_Soul, position)?.GetComponent<Item_Material>()?.Set_Monster_Soul(monster, count);

    /// <summary>An equipment pickup of one item of an <c>EquipmentType</c>.</summary>
    public void Make_Eq_Drop(int type, int index, Vector2 position) =>
        Make(Item_Eq, position)?.GetComponent<Item_Material>()?.Set_Eq(type, index);

    public void Make_Cannon_Drop(int index, Vector2 position) => Make_Eq_Drop(EquipmentType.Cannon, index, position);

    /// <summary>A delivery drone at the spawner, loaded with a material when the flag is set, else with a cannon.</summary>
    public void Make_Lobby_Drone(bool material, int index, int count)
    {
        var drone = Make(Item_Lobby_Drone, Transform.Position)?.GetComponent<Drone_Ob>();
        if (drone is null) return;
        if (material) drone.Set_Material(index, count);
        else drone.Set_Cannon(index);
    }

    /// <summary>A breakable drone at the spawner loaded with a material; the flag is not read.</summary>
    public void Make_Lobby_Drone_Breakable(bool material, int index, int count) =>
        Make(Item_Lobby_Drone_Breakable, Transform.Position)?.GetComponent<Drone_Ob_Mv_Parent>()?.Set_Material(index, count);
}
