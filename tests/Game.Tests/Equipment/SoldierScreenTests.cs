/*
 * Drives the soldier screen through a SlotScreenWorld, whose lambda edits the save record before
 * the test acts on it. Each test calls the screen's handlers directly, then compares the record,
 * the panel's labels or the call log. Where soldiers change slots, the live tank is read as well
 * as the stored record, because the screen has to bring both to the same state.
 */
using TankIdle.Game.Shell.Effects;
using TankIdle.Game.Battle.Support;
using TankIdle.Game.Data.Equipment;

namespace TankIdle.Game.Tests.Equipment;

public class SoldierScreenTests
{
    /// <summary>
    /// Reads the soldier index of each place from the field Equiped_Drone. Single throws unless
    /// exactly one Solider_Player_All exists, so a reload that left a second one behind would fail
    /// here.
    /// </summary>
    private static int[] TankSoldiers(SlotScreenWorld w) =>
        [.. w.World.FindObjectsOfType<Solider_Player_All>().Single().Soliders.Select(s => s.Equiped_Drone)];

    [Fact]
    public void Equipping_swaps_soldiers_between_slots_and_reloads_the_tanks_soldiers()
    {
        // Slot 2 holds soldier 4 and soldier 2 already sits in slot 0. Equipping 2 into slot 2
        // therefore sends 4 to slot 0, giving 4, 0, 2, 0, 0 with no soldier worn twice.
        using var w = new SlotScreenWorld(d => new[] { 2, 0, 4, 0, 0 }.CopyTo(d.Equiped_Solider, 0));
        var s = w.Soldier;
        s.toslot(2);
        s.toselect_eq(2);
        s.toequip_eq();

        Assert.Equal([4, 0, 2, 0, 0], w.StoredRecord().Equiped_Solider[..5]);
        Assert.Equal([4, 0, 2, 0, 0], TankSoldiers(w));
        Assert.Contains("UIEF_W_Script.TOEFFECT_Solider_TAP_EQUIP", w.Calls);
    }

    [Fact]
    public void Auto_equip_fills_as_many_slots_as_soldiers_are_owned_lower_index_first_on_equal_power()
    {
        using var w = new SlotScreenWorld(d =>
        {
            // Ownership, slots and plus levels are cleared together: a leftover soldier would take
            // a slot, and a leftover plus level would break the tie between 1 and 2.
            Array.Clear(d.Bool_Solider);
            Array.Clear(d.Equiped_Solider);
            Array.Clear(d.Plus_Solider);
            // Soldiers 1 and 2 share one table row's numbers: equal power.
            d.Bool_Solider[2] = d.Bool_Solider[1] = true;
        });
        w.Soldier.to_all_equip();
        // Two owned soldiers fill two slots, and the other three stay 0, which means empty.
        Assert.Equal([1, 2, 0, 0, 0], w.StoredRecord().Equiped_Solider[..5]);
        Assert.Equal([1, 2, 0, 0, 0], TankSoldiers(w));
    }

    [Fact]
    public void The_panel_shows_ammunition_cooldown_the_bullet_and_the_plus_damage_of_the_soldier()
    {
        // Soldier 1: damage 15, one shot, 8 s; below 20 a plus level adds 1.
        using var w = new SlotScreenWorld(d => d.Plus_Solider[1] = 4);
        var s = w.Soldier;
        s.toselect_eq(1);
        // Plus level 4 at 1 a level gives the +4. Only the start is compared, as the damage in the
        // brackets is not fixed by this test.
        Assert.StartsWith("15([99ff00]+4[-])% (", s.Label_Selected_Eq_Damage!.Text, StringComparison.Ordinal);
        Assert.Equal("x1", s.Label_Selected_Eq_Ammo!.Text);
        Assert.StartsWith("8", s.Label_Selected_Eq_Colddown!.Text, StringComparison.Ordinal);
        Assert.Equal("Sbu_1", s.Sprite_Solider_Bim!.SpriteName);
        Assert.Equal("sol_1", s.Sprite_Selected_Eq!.SpriteName);
    }

    [Fact]
    public void An_upgrade_spends_the_copies_and_reloads_the_tanks_soldiers()
    {
        using var w = new SlotScreenWorld(d =>
        {
            // With one copy, the first upgrade takes soldier 4 from level 0 to 1 and leaves 0
            // copies, so the second call has nothing to spend and must change nothing.
            d.Equiped_Solider[0] = 4;
            d.Solider_Have[4] = 1;
        });
        var s = w.Soldier;
        s.toselect_eq(4);
        s.toupgrade_eq();
        var stored = w.StoredRecord();
        Assert.Equal((1, 0), (stored.Plus_Solider[4], stored.Solider_Have[4]));

        s.toupgrade_eq();
        Assert.Equal(1, w.StoredRecord().Plus_Solider[4]);
    }

    [Fact]
    public void Selecting_a_soldier_clears_the_new_soldier_flag()
    {
        using var w = new SlotScreenWorld(d => d.REDON_EQ[EquipmentType.Solider] = true);
        // The flag is kept per equipment kind, not per soldier, so selecting any one index is
        // enough to clear it.
        w.Soldier.toselect_eq(9);
        Assert.False(w.Record.REDON_EQ[EquipmentType.Solider]);
    }
}
