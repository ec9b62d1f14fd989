/*
 * Checks the tank's five cannon slots from loading and charging, through the automatic choice of a
 * slot, to the shell that leaves. Battle writes the cannon ids into the record and then builds the
 * tank, which loads its slots from there. Check_Cannon_Numb rolls for a slot, Check_Cannon_Shot
 * adds the settings to that choice, and touse_Cannon_Check fires a given slot directly. Tests that
 * depend on chance script the random numbers, so the number and order of draws matter.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Projectiles;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Tests.Battle.Tank;

public class TankCannonTests
{
    // Cannon 1 of the shipped table: 150 % damage, +7 critical chance, +75 % critical damage,
    // a 9-s reload and condition 3; cannon 6 carries buff 27 for 200 % and reloads in 8 s.
    private const int Damage_Cannon = 1, Buff_Cannon = 6;

    /// <summary>
    /// Takes cannon ids by slot, where 0 or a slot not named means empty. The record is filled
    /// before the tank is built, because the tank reads it then. Each cannon gets the same test
    /// shell, so Shells can find it by name whatever the id.
    /// </summary>
    private static (TankBattleWorld W, Player_Hero_Lobby Tank) Battle(params int[] slots)
    {
        var w = TankBattleWorld.Create();
        for (int i = 0; i < slots.Length; i++) w.Record.Equiped_Cannon[i] = slots[i];
        for (int i = 0; i < w.Bank.OB_CANNON.Length; i++) w.Bank.OB_CANNON[i] = TankBattleWorld.Shell;
        var tank = w.Tank();
        tank.Pos_Cannon = tank.Transform;
        return (w, tank);
    }

    /// <summary>
    /// The active check leaves out shells that have been switched off but still exist.
    /// </summary>
    private static List<Bim_Trigger_Skill> Shells(TankBattleWorld w) =>
        w.World.FindObjectsOfType<Bim_Trigger_Skill>().Where(s => s.GameObject.Name == "shell" && s.IsActiveAndEnabled).ToList();

    /// <summary>
    /// Sets the flags directly, so a test need not run the time a cannon takes to charge from its
    /// 90 percent start.
    /// </summary>
    private static void Ready_All(Player_Hero_Lobby tank)
    {
        for (int i = 0; i < 5; i++) tank.Cannon_On[i] = true;
    }

    [Fact]
    public void A_battle_starts_every_cannon_at_90_percent_and_empty_slots_ready_and_full()
    {
        var (w, tank) = Battle(0, Damage_Cannon);
        Assert.Equal((1.5f, 7f, 0.75f, 9f, 3), (tank.Cannon_Dam_Float[1], tank.Cri_Per_Cannon_Float_Numb[1], tank.Cri_Dam_Cannon_Float_Numb[1], tank.Cannon_Coldtime[1], tank.Cannon_Sp_Type[1]));
        // 90 percent of 9 s is 8.1 s, which leaves 0.9 s to charge.
        Assert.Equal(8.1f, tank.Cannon_Coldtime_Stream[1], 3);
        Assert.False(tank.Cannon_On[1]);

        w.Run(TankBattleWorld.Frame);
        Assert.True(tank.Cannon_On[0]);
        Assert.Equal(1f, tank.Cannon_Coldtime_Float[0]);
        Assert.False(tank.Cannon_On[1]);
        // About 0.88 s is left after one frame, and the fraction is dropped, so 0 is shown
        // although the cannon is not ready yet.
        Assert.Equal(0, tank.Cannon_Coldtime_Int[1]);

        w.Run(0.9f);
        Assert.True(tank.Cannon_On[1]);
        Assert.Equal(1f, tank.Cannon_Coldtime_Float[1]);
    }

    [Fact]
    public void A_fired_cannon_charges_again_shows_whole_seconds_left_and_charges_faster_under_a_charge_buff()
    {
        var (w, tank) = Battle(Damage_Cannon);
        tank.Cannon_On[0] = true;
        tank.touse_Cannon_Check(0);
        Assert.Equal((false, 0f), (tank.Cannon_On[0], tank.Cannon_Coldtime_Stream[0]));
        w.Run(5.25f);
        // 9 - 5.25 = 3.75 s left: the strip shows 3.
        Assert.Equal(3, tank.Cannon_Coldtime_Int[0]);
        Assert.Equal(5.25f / 9, tank.Cannon_Coldtime_Float[0], 3);

        // 3.75 s are left. At double speed they take 1.875 s, so 2 s are enough; at normal speed
        // the charge would only reach 7.25 of 9.
        tank.Cannon_Charge_Speed_up = 2;
        w.Run(2f);
        Assert.True(tank.Cannon_On[0]);
    }

    [Theory]
    [InlineData(new float[] { 50, 20 }, 1)]
    [InlineData(new float[] { 0 }, 0)]
    [InlineData(new float[] { 21, 21, 21, 21, 21 }, Player_Hero_Lobby.No_Cannon)]
    [InlineData(new float[] { 100, 100, 100, 100, 19.9f }, 4)]
    public void Ready_slots_roll_in_order_and_the_first_roll_of_at_most_20_wins(float[] rolls, int slot)
    {
        // All five slots are filled, because an empty slot takes no roll and would shift the
        // script. With rolls of 50 and 20, slot 0 fails and slot 1 wins, as 20 itself still
        // counts.
        var (w, tank) = Battle(1, 2, 3, 4, 5);
        Ready_All(tank);
        // The 77 marks the end of the script: it is the next value drawn only if the choice
        // stopped rolling at the winner or after the last slot.
        w.World.Random.ScriptFloats([.. rolls, 77f]);
        Assert.Equal(slot, tank.Check_Cannon_Numb());
        // Every scripted roll was used, and none more.
        Assert.Equal(77f, w.World.Random.Range(0f, 100f));
    }

    [Fact]
    public void Empty_and_charging_slots_do_not_roll()
    {
        var (w, tank) = Battle(0, Damage_Cannon, Damage_Cannon);
        Ready_All(tank);
        tank.Cannon_On[1] = false;
        // A roll of 10 wins for whichever slot draws it, so the answer 2 shows that empty slot 0
        // and charging slot 1 drew nothing.
        w.World.Random.ScriptFloats(10f);
        Assert.Equal(2, tank.Check_Cannon_Numb());
    }

    /// <summary>Slot 0 wins its roll; the skill is charged and would win its own roll.</summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0, 0, false)]
    [InlineData(1, 1, false)]
    public void A_winning_cannon_fires_only_with_automatic_cannons_on_and_its_slot_not_left_out(int auto, int excluded, bool fires)
    {
        var (w, tank) = Battle(Damage_Cannon);
        w.World.Settings.SetInt(SettingKeys.AutoCannon, auto);
        w.World.Settings.SetInt(SettingKeys.AutoCannonSlot(0), excluded);
        tank.Bool_Unlocked_Tank_Skill = true;
        tank.Tank_Skill_Coldtime_Stream = 100;
        tank.Cannon_On[0] = true;
        w.World.Random.ScriptFloats(0f, 0f, 0f);

        tank.Check_Cannon_Shot();
        // The choice is recorded even when the settings then keep the cannon from firing.
        Assert.Equal(0, tank.Shot_Cannon_Numb_Ins_);
        // Firing clears the ready flag, so a slot that is still ready has not fired.
        Assert.Equal(!fires, tank.Cannon_On[0]);
        // A chosen cannon always takes the skill's turn.
        Assert.Equal(100, tank.Tank_Skill_Coldtime_Stream);
    }

    [Fact]
    public void A_damage_cannon_warns_then_fires_an_armed_shell_shakes_the_camera_and_drops_a_casing()
    {
        var (w, tank) = Battle(Damage_Cannon);
        w.World.Templates.Register("t_casing", (world, parent) => world.Create("casing", parent));
        // The casing sits at entry 1, the id of the cannon under test.
        w.Bank.OB_CANNON_EMPTY = ["", "t_casing"];
        tank.Cannon_On[0] = true;
        tank.touse_Cannon_Check(0);
        Assert.Equal("attack", tank.Player_Animator!.TriggerLog[^1]);

        // The warning lasts 0.5 s, or 32 frames. After 31 there must be no shell yet, and the next
        // frame has to bring it.
        w.Run(0.5f - TankBattleWorld.Frame);
        Assert.Empty(Shells(w));
        // Rolls of 100 keep the shot from being critical, so the shell must carry the plain
        // record. They are scripted right before the frame that fires.
        w.World.Random.ScriptFloats(100f, 100f);
        w.Run(TankBattleWorld.Frame);

        var shell = Assert.Single(Shells(w));
        Assert.Same(tank.SendData_Cannon, shell.Senddata_Bim);
        Assert.Equal(HitKind.Heavy, ShotData.KindOf(tank.SendData_Cannon));
        Assert.Equal("CAM_0", w.Host.string_cam_shake);
        Assert.NotNull(w.World.Find("casing"));
    }

    [Fact]
    public void A_buff_cannon_puts_its_shell_on_the_tank_with_its_condition_for_its_damage_percent()
    {
        var (w, tank) = Battle(Buff_Cannon);
        // Moves the cannon point away from the tank; otherwise a shell placed on the tank could
        // not be told from one leaving the gun.
        tank.Pos_Cannon = w.World.Create("cannon point", tank.Transform).Transform;
        tank.Pos_Cannon.LocalPosition = new(3, 3);
        tank.Cannon_On[0] = true;
        tank.touse_Cannon_Check(0);
        w.Run(0.5f);

        var shell = Assert.Single(Shells(w));
        Assert.Equal(tank.Transform.Position, shell.Transform.Position);
        // For a buff cannon the damage percent, 200, travels in SP_TIME beside condition 27.
        Assert.Equal((27f, 200f), (shell.SP_INDEX, shell.SP_TIME));
        Assert.Equal("", w.Host.string_cam_shake);
    }

    [Fact]
    public void The_button_fires_a_ready_cannon_while_the_main_gun_is_held_and_after_death_but_nothing_else()
    {
        var (w, tank) = Battle(Damage_Cannon, 0, Damage_Cannon);
        Ready_All(tank);
        tank.Alive = false;
        tank.Bool_Condition_Can_Attack = false;
        tank.Cannon_On[2] = false;
        // These are refused for different reasons: -1, 5 and 99 are outside the slots, slot 1 is
        // empty and slot 2 is still charging. None may throw or change a flag.
        foreach (int slot in new[] { -1, 1, 2, 5, 99 }) tank.touse_Cannon_Check(slot);
        Assert.Equal([true, true, false, true, true], tank.Cannon_On);
        // Slot 0 fires even though the tank is dead and its main gun is locked.
        tank.touse_Cannon_Check(0);
        Assert.False(tank.Cannon_On[0]);
    }

    [Fact]
    public void The_cannon_records_follow_the_stats_the_conditions_and_the_ultimate()
    {
        var (_, tank) = Battle(Damage_Cannon);
        tank.DAMAGE = 200;
        tank.Damup_Elemental_Float[tank.Cannon_Elemental_Type[0]] = 1.25f;
        tank.Cannon_Damup_Per_Ability = 1.2f;
        tank.Speed_Condition_Damage_up = 1.2f;
        tank.Speed_Condition_Damage_down = 0.8f;
        tank.Condition_Ult_Damup = 2;
        tank.Cri_Dam_Cannon_Float = 1.5f;
        tank.HIT_SUCCESS_CANNON = 5;
        tank.Speed_Condition_HitSuccess_Per_down = 30;

        tank.SetBim_Datas_Cannon(0);
        // The factors multiply to 2.88. The plain shell deals 1.5 x 200 x 2.88 = 864, and the
        // critical one, whose two critical parts add up to 2.25 first, deals 1944.
        float factors = 1.25f * 1.2f * 1.2f * 0.8f * 2;
        Assert.Equal(1.5f * 200 * factors, tank.SendData_Cannon[ShotData.Damage], 2);
        Assert.Equal(1.5f * 200 * (1.5f + 0.75f) * factors, tank.SendData_Cannon_Critical[ShotData.Damage], 2);
        // Hit chance is the cannon's 5 less the condition's 30, and it may go below zero.
        Assert.Equal((0f, HitKind.HeavyCritical, -25f), (tank.SendData_Cannon_Critical[ShotData.PassThrough], ShotData.KindOf(tank.SendData_Cannon_Critical), tank.SendData_Cannon_Critical[ShotData.HitChance]));
    }

    [Fact]
    public void Changing_cannons_reloads_the_slots_at_90_percent_and_not_ready()
    {
        var (w, tank) = Battle();
        // One frame makes the empty slot 3 ready, so the reload has a set flag to clear.
        w.Run(TankBattleWorld.Frame);
        Assert.True(tank.Cannon_On[3]);
        w.Record.Equiped_Cannon[3] = Buff_Cannon;
        tank.Change_Cannon_Data();
        Assert.Equal((Buff_Cannon, false, 0f), (tank.Equiped_Cannon[3], tank.Cannon_On[3], tank.Cannon_Coldtime_Float[3]));
        // 90 percent of the 8-s reload is 7.2 s.
        Assert.Equal(7.2f, tank.Cannon_Coldtime_Stream[3], 3);
    }

    [Fact]
    public void A_new_player_with_no_cannon_fights_on_and_no_cannon_ever_fires()
    {
        var (w, tank) = Battle();
        Assert.All(w.Record.Equiped_Cannon, id => Assert.Equal(0, id));
        w.World.Settings.SetInt(SettingKeys.AutoCannon, 1);
        // Holding fire for 3 s gives the automatic choice many chances, yet empty slots that count
        // as ready must still never be picked.
        tank.toclick_attack_on();
        w.Run(3f);
        Assert.All(tank.Cannon_On, Assert.True);
        Assert.Equal(Player_Hero_Lobby.No_Cannon, tank.Shot_Cannon_Numb_Ins_);
        Assert.Empty(Shells(w));
    }
}
