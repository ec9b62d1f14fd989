/*
 * Checks short-lived effects: a component that switches an object off after a time, and the bone
 * effect shown when an enemy dies. The first test steps a bare world, while the others use the
 * lobby world and its battle pool. There an effect is spawned or caused by a death, set off by a
 * break message, and must end up resting in the pool rather than destroyed.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Effects;
using TankIdle.Game.Battle.Enemy;
using TankIdle.Game.Battle.Pickups;
using TankIdle.Game.Battle.Pooling;
using TankIdle.Game.Scenes.Battle;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Battle.Effects;

public class SmallEffectTests
{
    private const float Frame = 1f / 64;

    private static void Run(World w, float seconds)
    {
        // The small margin keeps rounding from adding a step; 5 seconds gives exactly 320 steps of
        // 1/64.
        for (float t = 0; t < seconds - 1e-4f; t += Frame) w.Step(Frame);
    }

    [Fact]
    public void A_timed_switch_off_starts_its_seven_seconds_again_each_time_it_is_shown()
    {
        var w = new World(new WorldServices { Random = new GameRandom(1), Log = new GameLog() });
        var part = w.Create("part");
        part.SetActive(false);
        // The part was switched off above, so its being active next shows that the timer turned it
        // on.
        var timer = w.Create("timer").AddComponent<On_Deactive_Time>(t => { t.Bool_Active_And_Deactive = true; t.OB_DEACTIVE = part; });
        Assert.True(part.ActiveSelf);
        Run(w, 5);
        // Hiding and showing restarts the count: 5 + 5 seconds would exceed seven, yet the part
        // stays on, and only 5 + 2.1 after the restart ends it.
        timer.GameObject.SetActive(false);
        timer.GameObject.SetActive(true);
        Run(w, 5);
        Assert.True(part.ActiveSelf);
        Run(w, 2.1f);
        Assert.False(part.ActiveSelf);
    }

    [Theory]
    [InlineData("Set_Break_Normal", 500f)]
    [InlineData("Set_Break_Big", 2000f)]
    public void The_death_effect_flings_its_bones_by_the_dying_message_and_goes_back_to_the_pool_after_its_time(string message, float power)
    {
        using var lobby = new LobbyWorld();
        var pool = BattlePool.Of(lobby.World);
        var fx = pool.Spawn(DeathTemplates.Bones, new Vector2(2, 0), 0);
        var bones = fx.GetComponent<Item_Bone_Parents>()!;
        Assert.All(bones.Ob_Parts, b => Assert.False(b.GameObject.ActiveSelf));

        // The bones stay inactive until this message arrives; it also sets their speed, 500 or
        // 2000 by message.
        fx.SendMessage(message, null, requireReceiver: true);

        Assert.All(bones.Ob_Parts, b => Assert.Equal(power, b.Speed));
        Assert.All(bones.Ob_Parts, b => Assert.True(b.GameObject.ActiveSelf));
        Assert.True(fx.GetComponent<Des_Second>()!.DesTime >= 3f);
        lobby.RunSeconds(3.3);
        // Alive but inactive means the effect rests in the pool, and the next Spawn must hand back
        // this same object.
        Assert.True(fx.IsAlive);
        Assert.False(fx.ActiveSelf);
        Assert.Equal(1, pool.Resting_Count(DeathTemplates.Bones));
        Assert.All(bones.Ob_Parts, b => Assert.True(b.IsAlive));

        Assert.Same(fx, pool.Spawn(DeathTemplates.Bones, Vector2.Zero, 0));
    }

    [Fact]
    public void Stage_monsters_break_with_power_and_their_death_effect_comes_from_the_pool()
    {
        using var lobby = new LobbyWorld();
        Enemy_InGame? monster = null;
        // Waits up to 10 seconds, in 40 steps of 0.25, for the stage to produce a monster.
        for (int i = 0; i < 40 && monster is null; i++)
        {
            lobby.RunSeconds(0.25);
            monster = lobby.World.FindObjectOfType<Enemy_InGame>();
        }
        Assert.NotNull(monster);
        Assert.True(monster.Bool_Death_With_Power);

        monster.Death_This(0);
        lobby.RunSeconds(1 / 60.0);

        var fx = Assert.Single(lobby.World.Objects, o => o.IsAlive && o.ActiveSelf && o.GetComponent<Des_Second>() is not null);
        Assert.NotNull(fx.GetComponent<Pooled>());
        // One active bone at normal break speed is enough to show that the break message reached
        // the pooled effect.
        Assert.Contains(fx.GetComponent<Item_Bone_Parents>()!.Ob_Parts, b => b.GameObject.ActiveSelf && b.Speed == Des_Second.Break_Normal);
    }
}
