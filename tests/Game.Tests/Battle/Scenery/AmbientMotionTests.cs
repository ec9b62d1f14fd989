/*
 * Checks the scenery that moves by itself: clouds that drift and wrap round, and bodies that bob.
 * One test watches the whole lobby, two drive AmbientDrift and IdleBob alone with fixed frames,
 * and the last compares the memory used by a still and a moving world. Positions are sampled frame
 * by frame, so a jump out of range in between is caught too.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Scenery;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Battle.Scenery;

public class AmbientMotionTests
{
    private const float Frame = 1f / 60;

    private static Vector2 At(World world, string name) => world.Objects.First(o => o.IsAlive && o.Name == name).Transform.Position;

    [Fact]
    public void A_new_players_lobby_keeps_moving_while_nobody_touches_it()
    {
        using var lobby = new LobbyWorld();
        string[] moving = ["CloudLeft", "CloudRight", "Hills", "Body"];
        // The lobby gets time to settle before the first sample, so movement during start-up does
        // not pass for ambient motion.
        lobby.Host.RunFrames(1400);
        var before = moving.Select(n => At(lobby.World, n)).ToList();
        lobby.Host.RunFrames(900);
        var middle = moving.Select(n => At(lobby.World, n)).ToList();
        lobby.Host.RunFrames(900);
        var after = moving.Select(n => At(lobby.World, n)).ToList();
        for (int i = 0; i < moving.Length; i++)
        {
            // Two gaps are compared because a piece that swings to and fro may happen to be at the
            // same place in two samples; it fails if it has not moved in either.
            Assert.True(before[i] != middle[i] || middle[i] != after[i], $"{moving[i]} stood still");
            Assert.InRange(after[i].X, -6f, 6f);
        }
    }

    [Fact]
    public void A_cloud_that_drifts_out_on_the_right_comes_back_in_on_the_left()
    {
        var world = new World();
        var cloud = world.Create("cloud");
        cloud.Transform.Position = new Vector2(4, 1);
        // From x = 4 at speed 1 the cloud reaches the edge at 5 after about one second and comes
        // in again near -5. After four seconds it is near 4 + 4 - 10 = -2.
        var drift = cloud.AddComponent<AmbientDrift>(d => { d.Speed = 1; d.Span = 5; });
        var seen = new List<float>();
        for (int i = 0; i < 60 * 4; i++)
        {
            world.Step(Frame);
            seen.Add(cloud.Transform.Position.X);
        }
        Assert.All(seen, x => Assert.InRange(x, -5f, 5f));
        Assert.Contains(seen, x => x < -4.5f);
        Assert.Equal(1, cloud.Transform.Position.Y);
        // A stall moves it no further than one long step.
        float x0 = cloud.Transform.Position.X;
        // From near -2 there is ample room before the right edge, so the distance measured here is
        // not disturbed by a wrap.
        world.Step(5f);
        Assert.InRange(cloud.Transform.Position.X - x0, 0, AmbientDrift.LongestStep * drift.Speed + 1e-4f);
    }

    [Fact]
    public void The_idle_bob_rises_and_settles_but_never_sinks_below_where_it_stands()
    {
        var world = new World();
        var body = world.Create("body");
        body.Transform.Position = new Vector2(0, 2);
        var bob = body.AddComponent<IdleBob>();
        var heights = new List<float>();
        for (int i = 0; i < 120; i++)
        {
            world.Step(Frame);
            heights.Add(body.Transform.Position.Y - 2);
        }
        // Heights are measured from the starting y of 2, with a small margin for float rounding.
        // The next check asks for nine tenths of the full height within two seconds, so a body
        // that stands still fails.
        Assert.All(heights, y => Assert.InRange(y, -1e-5f, bob.Height + 1e-5f));
        Assert.True(heights.Max() > bob.Height * 0.9f);
    }

    [Fact]
    public void Moving_the_scenery_allocates_nothing_a_frame()
    {
        // Both worlds hold the same 40 objects and run the same frames, so the still one measures
        // what the engine itself allocates and any excess belongs to the two motion components.
        static (World World, long Bytes) Run(bool ambient)
        {
            var world = new World();
            for (int i = 0; i < 40; i++)
            {
                var go = world.Create("piece " + i);
                if (!ambient) continue;
                go.AddComponent<AmbientDrift>(d => { d.Speed = 0.3f; d.Sway = 0.2f; });
                go.AddComponent<IdleBob>();
            }
            // These frames are not measured; they let start-up and first-use allocations happen
            // before the counter is read.
            for (int i = 0; i < 120; i++) world.Step(Frame);
            // The counter covers the current thread alone, so work on other threads does not blur
            // the result.
            long start = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 600; i++) world.Step(Frame);
            return (world, GC.GetAllocatedBytesForCurrentThread() - start);
        }

        var plain = Run(ambient: false);
        var moving = Run(ambient: true);
        Assert.True(moving.Bytes <= plain.Bytes, $"the scenery allocated {moving.Bytes - plain.Bytes} bytes over 600 frames");
    }
}
