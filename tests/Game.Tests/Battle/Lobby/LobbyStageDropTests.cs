/*
 * Checks the drops of stage 1 by queueing random floats, running one drop call and comparing the
 * live pickups before and after it. Dropped makes that comparison with the help of Pickups, and
 * the tests hand it the roll to run. The floats must be scripted before the call that draws them.
 * The lobby keeps its equipment roll from one kill to the next, so the kills of the equipment test
 * depend on their order. The last test lets the tank collect a pickup and checks where its worth
 * went.
 */
using System.Numerics;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Pickups;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Tests.Battle.Lobby;

/// <summary>The stage's own drops, rolled straight on the lobby of stage 1 with scripted rolls.</summary>
public sealed class LobbyStageDropTests
{
    private static readonly Vector2 At = new(1, 1);

    private static List<Item_Material> Pickups(LobbyRoad road) =>
        road.Lobby.World.Objects.Where(o => o.IsAlive).Select(o => o.GetComponent<Item_Material>()).OfType<Item_Material>().ToList();

    /// <summary>
    /// Counts only pickups that were not there before the roll, split by the kind flag each one
    /// carries.
    /// </summary>
    private static (int materials, int equipment) Dropped(LobbyRoad road, Action roll)
    {
        var before = Pickups(road);
        roll();
        var made = Pickups(road).Except(before).ToList();
        return (made.Count(p => p.Bool_Material), made.Count(p => p.Bool_Eq));
    }

    [Theory]
    [InlineData(false, 0f, 0)]
    [InlineData(false, -0.01f, 1)]
    [InlineData(true, 0f, 1)]
    [InlineData(true, 0.01f, 0)]
    public void The_material_roll_drops_strictly_below_its_chance_the_overkill_roll_at_or_below_it(bool overkill, float offset, int drops)
    {
        using var road = new LobbyRoad();
        var lobby = road.Battle;
        var rules = DataBaseScript.In(road.Lobby.World)!;
        // Below the charm level: only the material is rolled.
        road.Lobby.Record.playerLevel = 1;
        float chance = overkill
            ? rules.Get_Drop_Persent_Material_Overkill(false, lobby.Now_Stage)
            : lobby.Now_Stage_Drop_Material_Persent + rules.Get_Plus_Drop_Persent_End(lobby.Now_Stage_Drop_Material_Persent);
        // With a chance of 0 the cases would script rolls around zero and prove nothing about the
        // comparison.
        Assert.True(chance > 0);
        // The offset puts the roll on the edge of the chance: at offset 0 the normal roll misses,
        // since it must be lower, while the overkill roll hits.
        road.Lobby.World.Random.ScriptFloats(chance + offset);
        Action roll = overkill ? () => lobby.to_OverKill(false, 1, At) : () => lobby.Drop_Item_Lobby_Monster(false, At);
        Assert.Equal((drops, 0), Dropped(road, roll));
    }

    [Fact]
    public void The_stage_equipment_drops_once_a_stage_start_and_never_when_owned_or_below_the_charm_level()
    {
        using var road = new LobbyRoad();
        var lobby = road.Battle;
        var record = road.Lobby.Record;
        var random = road.Lobby.World.Random;
        int charm = Unlock_Lv_Manager.In(road.Lobby.World)!.Lv_Tap_1_3_0_Charm;
        // The material roll misses (100); an equipment roll, when one is made, would hit (0).
        (int, int) Kill(int level, bool equipmentRolled)
        {
            record.playerLevel = level;
            random.ScriptFloats(equipmentRolled ? [100f, 0f] : [100f]);
            var made = Dropped(road, () => lobby.Drop_Item_Lobby_Monster(false, At));
            // Shows whether the equipment roll was made: a drawn roll leaves the scripted 0, a
            // skipped one leaves the preset 100. The reset below prepares the same check for the
            // next kill.
            Assert.Equal(equipmentRolled ? 0f : 100f, lobby.Randnumb_Drop_Eq);
            lobby.Randnumb_Drop_Eq = 100f;
            return made;
        }

        lobby.Randnumb_Drop_Eq = 100f;
        Assert.Equal((0, 0), Kill(charm - 1, equipmentRolled: false));
        Assert.Equal((0, 1), Kill(charm, equipmentRolled: true));
        Assert.Equal((0, 0), Kill(charm, equipmentRolled: false));

        // Starting the next monster allows the one equipment roll again, which the kill before had
        // used up.
        lobby.Start_Next_Monster();
        Assert.Equal((0, 1), Kill(charm, equipmentRolled: true));

        EquipmentArrays.Owned(record, lobby.Now_Stage_Drop_Eq_Type)![lobby.Now_Stage_Drop_Eq_Index] = true;
        lobby.Start_Next_Monster();
        Assert.Equal((0, 0), Kill(charm, equipmentRolled: false));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_collected_equipment_or_soul_pickup_pays_what_it_is_not_a_material(bool soul)
    {
        using var road = new LobbyRoad();
        var lobby = road.Battle;
        var items = ItemManager.In(road.Lobby.World)!;
        var at = lobby.Player_Tank!.Transform.Position;
        // The clone holds the counts from before the pickup; the bare array would follow later
        // changes made in it.
        double[] materials = (double[])lobby.MATERIAL_HAVE.Clone();
        if (soul) items.Make_Monster_Soul_Drop(3, 2, at);
        else items.Make_Eq_Drop(EquipmentType.Charm, 2, at);

        road.Until(() => Pickups(road).Count == 0, limit: 10);

        if (soul) Assert.Equal(2, lobby.KILL_MONSTER_HAVE[3]);
        else Assert.True(EquipmentArrays.Owned(road.Lobby.Record, EquipmentType.Charm)![2]);
        Assert.Equal(materials, lobby.MATERIAL_HAVE);
    }
}
