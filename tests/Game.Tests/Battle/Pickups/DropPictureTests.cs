/*
 * Checks which sprite a flying drop shows, for lobby drops made through ItemManager and for
 * dungeon pickups built from their template. Each test makes a drop, finds its object and compares
 * the names of all its visible sprites with a list of one. A leftover default picture therefore
 * fails a test just as a wrong one does.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Pickups;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Scenes.Dungeon;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Battle.Pickups;

/// <summary>A drop flies as the picture of what it pays: the gem picture only for gems.</summary>
public class DropPictureTests
{
    private static readonly Vector2 At = new(2, -2);

    /// <summary>The pictures a pickup shows now: its own sprite and those of its shown looks.</summary>
    private static List<string> Shown(GameObject pickup)
    {
        // Sprites of the object and its children are gathered first and then filtered, so a look
        // that is switched off or sits under an inactive object does not count.
        var sprites = new List<Sprite>();
        pickup.GetComponentsInChildren(sprites);
        return sprites.Where(s => s.IsActiveAndEnabled).Select(s => s.SpriteName).ToList();
    }

    /// <summary>
    /// Takes the last match in the world's object order and skips inactive objects, so a pickup
    /// that has been switched off is not mistaken for the one in flight.
    /// </summary>
    private static GameObject Newest<T>(World world) where T : Behaviour =>
        world.Objects.Last(o => o.IsAlive && o.ActiveInHierarchy && o.GetComponent<T>() is not null);

    /// <summary>Equipment type -1 is a material drop, -2 a soul drop.</summary>
    [Theory]
    [InlineData(-1, 3, "m_3")]
    [InlineData(-1, 12, "m_12")]
    [InlineData(-2, 5, "Icon_Monsoul")]
    [InlineData(EquipmentType.Cannon, 2, "Cn_2")]
    [InlineData(EquipmentType.Tank, 4, "t4")]
    [InlineData(EquipmentType.Drone, 1, "drone_1")]
    public void Each_lobby_drop_flies_as_its_own_picture(int type, int index, string picture)
    {
        using var lobby = new LobbyWorld();
        var items = ItemManager.In(lobby.World)!;
        if (type == -1) items.Make_Material_Drop(index, 1, At);
        else if (type == -2) items.Make_Monster_Soul_Drop(index, 1, At);
        else items.Make_Eq_Drop(type, index, At);
        // The picture is read before any frame has run, and again 30 frames later, so start-up
        // code that puts a default sprite back would be caught.
        var shown = Shown(Newest<Item_Material>(lobby.World));
        Assert.Equal([picture], shown);
        lobby.Host.RunFrames(30);
        Assert.Equal([picture], Shown(Newest<Item_Material>(lobby.World)));
    }

    [Fact]
    public void A_later_material_drop_takes_its_own_material_picture()
    {
        using var lobby = new LobbyWorld();
        var items = ItemManager.In(lobby.World)!;
        items.Make_Material_Drop(3, 1, At);
        // Twelve seconds outlast the first pickup's ten-second fail-safe, so material 3 is
        // finished before material 8 is made and its picture must not carry over.
        lobby.RunSeconds(12);
        items.Make_Material_Drop(8, 1, At);
        Assert.Equal(["m_8"], Shown(Newest<Item_Material>(lobby.World)));
    }

    [Theory]
    [InlineData(ItemType.Gold, "Icon_Gold")]
    [InlineData(ItemType.Gem, "Icon_Gem")]
    [InlineData(ItemType.Ruby, "Icon_Ruby")]
    [InlineData(ItemType.BossCoin, "Icon_Bcoin")]
    [InlineData(ItemType.Bone, "Icon_Skull")]
    [InlineData(ItemType.MonsterSoul, "Icon_Monsoul")]
    public void Each_dungeon_item_drop_flies_as_the_wallet_picture_of_its_kind(int type, string picture)
    {
        using var lobby = new LobbyWorld();
        DungeonPickupTemplates.Register(lobby.World);
        var pickup = lobby.World.Instantiate(DungeonPickupTemplates.ItemEtc, At);
        // No frame runs between this call and the check, so the picture has to be in place as soon
        // as Set_Item returns.
        pickup.GetComponent<Item_Etc>()!.Set_Item(type, 1);
        Assert.Equal([picture], Shown(pickup));
    }
}
