/*
 * Follows an enemy's end from the last hit to the drops, the reports to the host and the break
 * effect. The tests kill through the different damage methods and compare the calls written down
 * by the recording lobby or dungeon, in order. A lobby entry ends in the number of coins lying on
 * the ground at that moment, so the list also proves that coins drop before the reports. Integer
 * draws set the coin count and float draws decide hits, materials and souls, so both are scripted
 * before the kill.
 */
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Data.Tables.Records;
using TankIdle.Game.Dungeon.Battle;
using TankIdle.Game.Tests.Battle.Tank;

namespace TankIdle.Game.Tests.Battle.Enemy;

public class EnemyDeathTests
{
    [Fact]
    public void Two_killing_shots_in_one_frame_drop_report_and_advance_the_wave_once()
    {
        var w = EnemyWorld.Create();
        var enemy = w.Spawn(level: 0);
        w.World.Random.ScriptInts(6); // coins
        // The first three values serve the hit itself: spread, evasion, block. The 100s then fail
        // the drop's material rolls, which keeps the kill to coins.
        w.Script(0, 50, 50, 100, 100, 100, 100, 100, 100, 100, 100, 100, 100, 100, 100, 100, 100, 100);
        enemy.GetDamage_All(ShotData.New(500));
        enemy.GetDamage_All(ShotData.New(500));
        enemy.Get_Damage(50);
        w.Run(EnemyWorld.Frame);

        // Coins are on the ground before the host hears of the kill.
        Assert.Equal(["Drop_Item_Lobby_Monster:6", "Get_Exp_Normal=1:6", "Death_Monster:6"], w.Lobby.Calls);
        Assert.False(enemy.GameObject.IsAlive);
        Assert.Equal(1, w.Count("number_0"));
        // Index 1 counts ordinary kills and index 2 boss kills. The value of 1 shows that the
        // second shot and the plain hit did not count the same enemy again.
        Assert.Equal((1, 0), (w.Record.Fast_Quest_Now_Value[1], w.Record.Fast_Quest_Now_Value[2]));
    }

    [Fact]
    public void A_boss_reports_its_index_and_boss_experience()
    {
        var w = EnemyWorld.Create();
        var enemy = w.Spawn(monster: 3, level: 5, configure: e => e.Bool_Boss = true);
        w.World.Random.ScriptInts(15);
        enemy.Get_Damage(100000);
        // The 15 after the colon is the number of coins on the ground, not an index. Boss
        // experience comes to 105 at level 5, and the report by index stands between the drop and
        // the experience.
        Assert.Equal(["Drop_Item_Lobby_Monster:15", "Death_Monster_by_Index:15", "Get_Exp=105:15", "Death_Monster:15"], w.Lobby.Calls);
        Assert.Equal((0, 1), (w.Record.Fast_Quest_Now_Value[1], w.Record.Fast_Quest_Now_Value[2]));
    }

    [Fact]
    public void Every_damage_path_kills_only_in_fight()
    {
        // Both added damages are set to 1, so one call is enough to kill: the extra is 1 x 1000
        // and the tick is 1 x 100 HP. The same calls run first out of fight, where HP must stay at
        // 100.
        var w = EnemyWorld.Create();
        w.Tables.refCondition[4] = new RefCondition { ADDED_DAM_HIT = 1, DOT_DAM_DELAY = 1 };
        w.Tables.refCondition[3] = new RefCondition { ADDED_DAM_DOT = 1, DOT_DAM_DELAY = 1 };
        var a = w.Spawn();
        var b = w.Spawn();
        w.State.Bool_In_Fight = false;
        a.GetDam_Sp_Hit(4, 1000, a.Transform.Position);
        b.GetDam_Sp_Dot(3);
        Assert.Equal((100.0, 100.0), (a.HP, b.HP));
        w.State.Bool_In_Fight = true;
        a.GetDam_Sp_Hit(4, 1000, a.Transform.Position);
        b.GetDam_Sp_Dot(3);
        Assert.False(a.Alive || b.Alive);
        // The colon in the prefix matters: without it the match would also take in calls such as
        // Death_Monster_by_Index.
        Assert.Equal(2, w.Lobby.Calls.Count(c => c.StartsWith("Death_Monster:", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The enemy has 100 HP, so the rows put the limit at 120, or 1.2 times its HP: 120 breaks big
    /// and 119 does not. A normal hit of 500 still breaks normally, because its kind rules it out.
    /// </summary>
    [Theory]
    [InlineData(HitKind.Critical, 120, "big")]
    [InlineData(HitKind.Heavy, 120, "big")]
    [InlineData(HitKind.Critical, 119, "normal")]
    [InlineData(HitKind.Normal, 500, "normal")]
    public void With_power_only_a_heavy_enough_hit_of_kind_1_to_3_breaks_big(int kind, float damage, string expected)
    {
        var w = EnemyWorld.Create();
        var enemy = w.Spawn(configure: e => e.Bool_Death_With_Power = true);
        w.Script(0, 50, 50);
        enemy.GetDamage_All(ShotData.New(damage, 0, kind));
        var effect = w.World.Objects.Single(o => o.IsAlive && o.Name == "die").GetComponent<BreakReceiver>()!;
        Assert.Equal(expected, effect.Break);
        // The big break, the word and the overkill report must come together or not at all.
        bool big = expected == "big";
        Assert.Equal(big ? 1 : 0, w.Count("word_3"));
        Assert.Equal(big, w.Lobby.Calls.Any(c => c.StartsWith("to_OverKill", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_kill_by_a_plain_hit_always_breaks_normally()
    {
        // Get_Damage takes an amount and no hit kind, so even 100000 against 100 HP does not break
        // big.
        var w = EnemyWorld.Create();
        var enemy = w.Spawn(configure: e => e.Bool_Death_With_Power = true);
        enemy.Get_Damage(100000);
        Assert.Equal("normal", w.World.Objects.Single(o => o.IsAlive && o.Name == "die").GetComponent<BreakReceiver>()!.Break);
    }

    [Fact]
    public void Coins_are_worth_at_least_one_and_index_0_never_drops_a_soul()
    {
        // The scripted integer 4 fixes the number of coins, and they drop even with Gold at 0. The
        // fifteen 50s answer the material rolls and fail them.
        var w = EnemyWorld.Create();
        var enemy = w.Spawn(monster: 0);
        enemy.Gold = 0;
        w.World.Random.ScriptInts(4);
        w.Script(50, 50, 50, 50, 50, 50, 50, 50, 50, 50, 50, 50, 50, 50, 50); // no soul roll for index 0
        enemy.Drop_Gold();
        enemy.Drop_Item();
        Assert.Equal((4, 0, 0), (w.Count("gold"), w.Count("soul"), w.Count("material")));

        var soulful = w.Spawn(monster: 2);
        // The material rolls come first, so the soul roll is the sixteenth value; the 1 there
        // passes it.
        w.Script(50, 50, 50, 50, 50, 50, 50, 50, 50, 50, 50, 50, 50, 50, 50, 1);
        soulful.Drop_Item();
        Assert.Equal(1, w.Count("soul"));
    }

    [Fact]
    public void Each_material_kind_is_rolled_against_its_group_chance()
    {
        var w = EnemyWorld.Create();
        var enemy = w.Spawn(monster: 0);
        // normal group 10 %, rare 3 %, legendary 1 %: kinds 1, 6 and 11 just under, the rest just over
        w.World.Random.ScriptInts(2, 1, 1, 1, 1);
        // A roll must be below the chance, not equal to it: 9.9 passes 10 % and 10 fails. The
        // fifteen values run kind by kind through three groups of five, so one kind in each group
        // drops.
        w.Script(9.9f, 10, 10, 10, 10, 2.9f, 3, 3, 3, 3, 0.9f, 1, 1, 1, 1);
        enemy.Drop_Item();
        Assert.Equal(3, w.Count("material"));
    }

    [Fact]
    public void Leaving_tells_the_lobby_and_gives_nothing()
    {
        var w = EnemyWorld.Create();
        // The farewell effect borrows the "die" template so that it can be counted by that name.
        var enemy = w.Spawn(configure: e => e.FX_BYE = "die");
        enemy.Death_This_None();
        Assert.Equal(["Death_Monster_Fx:0"], w.Lobby.Calls);
        Assert.Equal((1, 0), (w.Count("die"), w.Count("gold")));
        Assert.False(enemy.GameObject.IsAlive);
    }
}

/// <summary>
/// Shows that with a dungeon present the kill is reported there and not to the lobby, although
/// EnemyWorld also holds a recording lobby. RecordingDungeon writes down the calls, and the theory
/// runs the same boss with and without an egg to compare their order.
/// </summary>
public class EnemyDungeonDeathTests
{
    private sealed class RecordingDungeon : Battle_InGame
    {
        public List<string> Calls { get; } = new();
        public override void Plus_Exp(int exp) => Calls.Add("Plus_Exp=" + exp);
        public override void Death_Boss(System.Numerics.Vector2 position) => Calls.Add("Death_Boss");
        public override void Drop_Egg_Monster(int eggRare, System.Numerics.Vector2 position) => Calls.Add("Drop_Egg_Monster=" + eggRare);
    }

    [Theory]
    [InlineData(true, new[] { "Drop_Egg_Monster=4", "Plus_Exp=103", "Death_Boss" })]
    [InlineData(false, new[] { "Plus_Exp=103", "Death_Boss" })]
    public void In_the_dungeon_only_an_egg_drops_its_egg_extras_then_the_kill_gives_experience_and_ends_the_boss(bool egg, string[] expected)
    {
        var w = EnemyWorld.Create();
        var dungeon = w.World.Create("dungeon").AddComponent<RecordingDungeon>();
        // The run's start sequence puts the dungeon in fight.
        w.State.Bool_In_Fight = true;
        var enemy = w.Spawn(level: 3, configure: e => { e.Bool_Boss = true; e.Bool_Egg = egg; e.Egg_Rare = 4; });
        // The largest int kills at whatever HP level 3 gives. The experience is 103 here and 105
        // for the level 5 lobby boss.
        enemy.Get_Damage(int.MaxValue);
        Assert.Equal(expected, dungeon.Calls);
        Assert.Empty(w.Lobby.Calls);
    }
}
