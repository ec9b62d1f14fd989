/*
 * Covers the tank's charged skill: when it may fire, which shell and record it sends, and how its
 * charge refills. Charged prepares a tank that is ready to fire; tests alter one condition, script
 * the rolls and call touse_Tank_Skill. The rolls are drawn as skill chance, then double chance,
 * then a critical roll for damage shells. The shell leaves some time after the call, so tests run
 * the world for half a second before looking for it.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Projectiles;
using TankIdle.Game.Battle.Tank;

namespace TankIdle.Game.Tests.Battle.Tank;

public class TankSkillTests
{
    /// <summary>A tank whose skill (cannon 1's shell and condition) is unlocked and charged, with a 30 % chance and no double.</summary>
    private static (TankBattleWorld W, Player_Hero_Lobby Tank) Charged()
    {
        var w = TankBattleWorld.Create();
        var tank = w.Tank();
        tank.Pos_Cannon = tank.Transform;
        tank.Bim_TankSkill = TankBattleWorld.Shell;
        tank.Bool_Unlocked_Tank_Skill = true;
        tank.Tank_Skill_Index = 1;
        tank.Tank_Skill_Sp = 0;
        tank.Tank_Skill_Buff = false;
        tank.Tank_Skill_Persent = 30;
        // Rolls win when they are at most the chance, so 0 could still win on a roll of 0; -1
        // rules the second shell out.
        tank.Tank_Skill_Double_Persent = -1;
        tank.Tank_Skill_Coldtime = 10;
        tank.Tank_Skill_Coldtime_Stream = 10;
        return (w, tank);
    }

    /// <summary>
    /// Filters by object name and active state, so only shells in flight are counted, not disabled
    /// ones.
    /// </summary>
    private static List<Bim_Trigger_Skill> Shells(TankBattleWorld w) =>
        w.World.FindObjectsOfType<Bim_Trigger_Skill>().Where(s => s.GameObject.Name == "shell" && s.IsActiveAndEnabled).ToList();

    [Theory]
    [InlineData("locked", 25f, 10f)]
    [InlineData("no skill", 25f, 10f)]
    [InlineData("not charged", 25f, 9.9f)]
    [InlineData("lost roll", 30.5f, 10f)]
    [InlineData("won roll", 30f, 0f)]
    public void The_skill_fires_only_unlocked_charged_and_on_a_roll_of_at_most_its_chance(string case_, float roll, float chargeAfter)
    {
        var (w, tank) = Charged();
        if (case_ == "locked") tank.Bool_Unlocked_Tank_Skill = false;
        if (case_ == "no skill") tank.Tank_Skill_Index = 0;
        if (case_ == "not charged") tank.Tank_Skill_Coldtime_Stream = 9.9f;
        // The first float is the skill roll: 30 wins against a chance of 30 and 30.5 loses. The
        // second loses the double roll.
        w.World.Random.ScriptFloats(roll, 100f);
        tank.touse_Tank_Skill();
        // The charge is spent within the call itself, before the shell appears. A refused use
        // leaves it untouched, so 9.9 stays 9.9.
        Assert.Equal(chargeAfter, tank.Tank_Skill_Coldtime_Stream);
        w.Run(0.5f);
        Assert.Equal(chargeAfter == 0 ? 1 : 0, Shells(w).Count);
    }

    [Fact]
    public void The_skill_takes_a_volley_only_when_no_cannon_was_chosen()
    {
        var (w, tank) = Charged();
        w.Record.Equiped_Cannon[0] = 1;
        tank.Set_Cannon(false);
        tank.Cannon_On[0] = true;
        // The 50 leaves the cannon unchosen, the 0 then wins the skill roll and the 100 loses the
        // double. The emptied charge below proves that the skill took the volley.
        w.World.Random.ScriptFloats(50f, 0f, 100f);
        tank.Check_Cannon_Shot();
        Assert.Equal(Player_Hero_Lobby.No_Cannon, tank.Shot_Cannon_Numb_Ins_);
        Assert.Equal(0, tank.Tank_Skill_Coldtime_Stream);
    }

    [Fact]
    public void A_damage_skill_shell_carries_the_skill_record_with_its_static_damage_and_shakes_the_camera()
    {
        var (w, tank) = Charged();
        tank.SendData_Tank_Skill_Static_Damage = 40;
        w.World.Random.ScriptFloats(0f, 100f, 100f);
        tank.touse_Tank_Skill();
        w.Run(0.5f);

        var shell = Assert.Single(Shells(w));
        // Compared by reference: the shell must hold the tank's own skill record, while the static
        // damage travels separately on the shell.
        Assert.Same(tank.SendData_Tank_Skill, shell.Senddata_Bim);
        Assert.Equal(40, shell.Static_Damage);
        Assert.Equal("CAM_0", w.Host.string_cam_shake);
    }

    [Fact]
    public void A_critical_skill_roll_is_against_the_main_guns_chance_alone()
    {
        var (w, tank) = Charged();
        tank.CRI_PERSENT = 20;
        tank.Condition_Ult_Cri_Per_Up = 50;
        // The critical roll of 20 exactly meets CRI_PERSENT. The later roll of 21 must fail,
        // though it would win if the ultimate's 50 were added to make 70.
        w.World.Random.ScriptFloats(0f, 100f, 20f);
        tank.touse_Tank_Skill();
        w.Run(0.5f);
        Assert.Same(tank.SendData_Tank_Skill_Critical, Assert.Single(Shells(w)).Senddata_Bim);

        // The first use emptied the charge, so it has to be refilled before the skill can fire
        // again.
        tank.Tank_Skill_Coldtime_Stream = 10;
        w.World.Random.ScriptFloats(0f, 100f, 21f);
        tank.touse_Tank_Skill();
        w.Run(0.5f);
        Assert.Same(tank.SendData_Tank_Skill, Shells(w)[^1].Senddata_Bim);
    }

    [Fact]
    public void A_won_double_roll_sends_a_second_shell_two_tenths_of_a_second_after_the_first()
    {
        var (w, tank) = Charged();
        tank.Tank_Skill_Double_Persent = 10;
        // In order: skill won, double won at exactly its chance of 10, then a lost critical roll
        // for each of the two shells.
        w.World.Random.ScriptFloats(0f, 10f, 100f, 100f);
        tank.touse_Tank_Skill();
        w.Run(0.5f);
        Assert.Single(Shells(w));
        w.Run(0.2f);
        Assert.Equal(2, Shells(w).Count);
        Assert.Equal(2, tank.Player_Animator!.TriggerLog.Count(t => t == "attack"));
    }

    [Fact]
    public void A_buff_skill_lands_its_condition_on_the_tank_for_its_value_without_a_shake()
    {
        var (w, tank) = Charged();
        (tank.Tank_Skill_Buff, tank.Tank_Skill_Sp, tank.Tank_Skill_Buff_Value) = (true, 27, 120);
        tank.Pos_Cannon = w.World.Create("cannon point", tank.Transform).Transform;
        // Moves the cannon point off the hull, so the position check can tell a shell spawned on
        // the tank from one spawned at the muzzle.
        tank.Pos_Cannon.LocalPosition = new(3, 3);
        w.World.Random.ScriptFloats(0f, 100f);
        tank.touse_Tank_Skill();
        w.Run(0.5f);

        var shell = Assert.Single(Shells(w));
        Assert.Equal(tank.Transform.Position, shell.Transform.Position);
        Assert.Equal((27f, 120f), (shell.SP_INDEX, shell.SP_TIME));
        Assert.Equal("", w.Host.string_cam_shake);
    }

    [Fact]
    public void The_skill_keeps_charging_past_full_at_its_charge_speed()
    {
        var (w, tank) = Charged();
        tank.SendData_Tank_Skill_Plus_Coldtime_Up = 1.5f;
        w.Run(2f);
        // 2 s at speed 1.5 adds 3 to the full charge of 10; nothing caps it at
        // Tank_Skill_Coldtime.
        Assert.Equal(13f, tank.Tank_Skill_Coldtime_Stream, 3);
    }
}
