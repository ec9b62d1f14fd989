using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Tests.Frame;

namespace TankIdle.Game.Tests.Battle.Enemy;

public class EnemySteadyFrameTests
{
    private static long AllocatedOver(EnemyWorld w, int frames)
    {
        w.Run(1); // warm up
        return SteadyAllocation.Least(() =>
        {
            for (int i = 0; i < frames; i++) w.World.Step(EnemyWorld.Frame);
        });
    }

    [Fact]
    public void Fighters_with_conditions_and_shields_allocate_nothing_frame_after_frame()
    {
        // A fixed seed: a roll that first shows a word or an effect inside the measured frames would
        // take its pooled object then, and an unseeded run would do so now and then.
        var bare = EnemyWorld.Create();
        bare.World.Random.Reseed(12345);
        long baseline = AllocatedOver(bare, 120);

        var w = EnemyWorld.Create();
        w.World.Random.Reseed(12345);
        for (int i = 0; i < 10; i++)
        {
            var enemy = w.Spawn(level: 10, shield: true, bossShield: true);
            enemy.Set_Shield(1, 0.5f, false, 20);
            foreach (var code in new[] { 27, 28, 36, 42, 44 }) enemy.Condition_Hit_Buff(ConditionData.New(code, 1000));
        }
        Assert.Equal(baseline, AllocatedOver(w, 120));
    }
}
