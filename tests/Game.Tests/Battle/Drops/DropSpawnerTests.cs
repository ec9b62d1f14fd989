/*
 * Checks that the drop spawner makes the right pickup or drone for each call and loads it with the
 * right values. The fixture names a template for each kind and adds table rows for one material
 * and one cannon, from which their rarities are read. Tests call the spawner, find the result by
 * its name and compare its fields. Names left out of a bank, or blanked, must make nothing.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Pickups;
using TankIdle.Game.Battle.Drones;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Tests.Battle.Drops;

public class DropSpawnerTests
{
    private static BattleWorld Fixture()
    {
        var w = BattleWorld.Create(m =>
        {
            m.Item_Gold = "gold";
            m.Item_Etc = "etc";
            m.Item_Material = "material";
            m.Item_Monster_Soul = "soul";
            m.Item_Eq = "eq";
            m.Sprite_Materials = ["", "mat_ore", "mat_gear"];
            m.Item_Lobby_Drone = "drone";
            m.Item_Lobby_Drone_Breakable = "drone_breakable";
        });
        // The material template builds its pickup in Awake so that it has an icon sprite, and the
        // breakable drone's holder is given the moving drone it passes its load to.
        w.Template<Item_Gold>("gold").Template<Item_Etc>("etc").Template<Item_Drop_Icon>("material")
            .Template<Item_Material>("soul").Template<Item_Material>("eq")
            .Template<Drone_Ob>("drone")
            .Template<Drone_Ob_Mv_Parent>("drone_breakable", h => h.Drone_Script = h.GameObject.AddComponent<Drone_Ob_Moving>());
        // The rarities 4 and 5 differ from each other and from the soul's 3, so a value taken from
        // the wrong source would show.
        w.Rules.Tables.refMaterial[2] = new RefMaterial { ITEM_RARE = 4 };
        w.Rules.Tables.ref1Cannon[7] = new Ref1Cannon { ITEM_GRADE = 5 };
        return w;
    }

    /// <summary>
    /// Fails unless exactly one live object has the name, so it also catches a drop made twice.
    /// </summary>
    private static T Made<T>(BattleWorld w, string name) where T : class =>
        Assert.Single(w.Named(name)).GetComponent<T>()!;

    [Fact]
    public void Each_drop_kind_makes_its_pickup_with_its_worth_and_rarity()
    {
        var w = Fixture();
        w.Items.Make_Gold_Drop(250, BattleWorld.Here);
        w.Items.Make_Item_Etc_Drop(3, 12, BattleWorld.Here);
        w.Items.Make_Material_Drop(2, 5, BattleWorld.Here);
        w.Items.Make_Monster_Soul_Drop(9, 1, BattleWorld.Here);
        w.Items.Make_Cannon_Drop(7, BattleWorld.Here);

        Assert.Equal(250, Made<Item_Gold>(w, "gold").GETGOLD);
        var etc = Made<Item_Etc>(w, "etc");
        Assert.Equal((3, 12), (etc.ITEM_TYPE_, etc.GETNUMB_));
        var material = Made<Item_Material>(w, "material");
        Assert.Equal((2, 5, 4), (material.Index_This, material.Numb_This, material.Rare_));
        // Material 2 takes its icon from the same index of the sprite bank.
        Assert.Equal("mat_gear", material.Sprite_Icon!.SpriteName);
        var soul = Made<Item_Material>(w, "soul");
        // The soul's rarity is 3 although the fixture adds no table row for it.
        Assert.Equal((9, 1, 3), (soul.Index_This, soul.Numb_This, soul.Rare_));
        var cannon = Made<Item_Material>(w, "eq");
        // A cannon drop takes no amount and counts as one; its rarity comes from the grade in its
        // table row.
        Assert.Equal((EquipmentType.Cannon, 7, 1, 5), (cannon.EQ_TYPE, cannon.EQ_INDEX, cannon.Numb_This, cannon.Rare_));
        foreach (var name in new[] { "gold", "etc", "material", "soul", "eq" })
            Assert.Equal(BattleWorld.Here, Assert.Single(w.Named(name)).Transform.Position);
    }

    [Fact]
    public void Drones_start_at_the_spawner_loaded_with_a_material_or_a_cannon()
    {
        var w = Fixture();
        // Moved off the origin so that the later position check proves the drones start where the
        // spawner stands.
        w.Items.Transform.Position = new(4, 3);
        w.Items.Make_Lobby_Drone(true, 2, 6);
        // Loaded with cannon 7; the amount 99 must not reach the drone, whose material index and
        // number both read 1.
        w.Items.Make_Lobby_Drone(false, 7, 99);
        // The false here does not choose a cannon: the drone is still loaded with material 1,
        // three units.
        w.Items.Make_Lobby_Drone_Breakable(false, 1, 3);

        var drones = w.Named("drone").Select(d => d.GetComponent<Drone_Ob>()!).ToList();
        Assert.Equal([(true, 2, 6, 1), (false, 1, 1, 7)], drones.Select(d => (d.Bool_Mat_Drop, d.Mat_Index, d.Mat_Numb, d.Cannon_Index)));
        var breakable = Made<Drone_Ob_Mv_Parent>(w, "drone_breakable");
        var moving = breakable.Drone_Script!;
        Assert.Equal((true, 1, 3), (moving.Bool_Mat_Drop, moving.Mat_Index, moving.Mat_Numb));
        Assert.All(w.Named("drone"), d => Assert.Equal(new System.Numerics.Vector2(4, 3), d.Transform.Position));
    }

    [Fact]
    public void A_bank_without_the_entry_makes_nothing()
    {
        var w = Fixture();
        int before = w.World.Objects.Count;
        // The fixture leaves the effect bank unfilled, so index 4 has no entry.
        w.Items.Make_Fx_Hit_Etc(BattleWorld.Here, 4, mirrored: false);
        // The damage bank holds two names, and this hit kind has none of its own there.
        w.Items.Make_Damage_Text(5, BattleWorld.Here, HitKind.HeavyCritical);
        w.Items.Item_Gold = "";
        w.Items.Make_Gold_Drop(5, BattleWorld.Here);
        // Comparing the count of all objects catches a stray object under any name.
        Assert.Equal(before, w.World.Objects.Count);
    }
}

/// <summary>A material pickup whose icon is a sprite on the same object.</summary>
internal sealed class Item_Drop_Icon : Behaviour
{
    protected override void Awake()
    {
        // The sprite has to exist first, because the pickup is handed it while being added.
        var icon = GameObject.AddComponent<Sprite>();
        GameObject.AddComponent<Item_Material>(m => m.Sprite_Icon = icon);
    }
}
