/*
 * Checks how floating damage numbers share space when several hits land on one spot. The tests
 * make numbers through Items, step the world, and compare the bounds or positions of the
 * Float_Text components found in it. One test follows streams of hits frame by frame, one fixes
 * how a lone number behaves, and the last requires that numbers moved apart still rise their full
 * distance.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Scenes.Battle;

namespace TankIdle.Game.Tests.Battle.Drops;

/// <summary>The numbers of hits on one spot keep their rise and fade but never cover each other while shown.</summary>
public class NumberSpacingTests
{
    /// <summary>
    /// Strict comparisons let boxes share an edge: X ranges 0 to 1 and 1 to 2 do not overlap,
    /// because 1 &lt; 1 is false.
    /// </summary>
    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>The numbers on show now: each with its box, and how much of it shows.</summary>
    private static List<(Float_Text Text, (Vector2 Min, Vector2 Max) Box)> Showing(World world)
    {
        var shown = new List<(Float_Text, (Vector2, Vector2))>();
        foreach (var o in world.Objects)
        {
            if (!o.IsAlive || !o.ActiveInHierarchy || o.GetComponent<Float_Text>() is not { Showing: true } text) continue;
            var sprites = new List<Sprite>();
            o.GetComponentsInChildren(sprites);
            // A number counts only while at least one of its sprites is active and not fully
            // transparent, so one that has faded out may be covered.
            if (sprites.Any(s => s.IsActiveAndEnabled && s.DrawAlpha > 0)) shown.Add((text, text.Bounds()));
        }
        return shown;
    }

    /// <summary>Hits on one spot, <paramref name="gap"/> frames apart, of the given kinds and sizes.</summary>
    [Theory]
    [InlineData(1, new[] { 7, 1234, 56, 9999, 3, 420 }, HitKind.Normal)]
    [InlineData(6, new[] { 7, 1234, 56, 9999, 3, 420, 88, 12 }, HitKind.Normal)]
    [InlineData(6, new[] { 120, 35, 9000, 77 }, HitKind.Critical)]
    [InlineData(15, new[] { 5, 60, 700, 8000, 90000, 3 }, HitKind.HeavyCritical)]
    public void Numbers_of_hits_on_one_spot_never_cover_each_other_while_both_show(int gap, int[] hits, int kind)
    {
        var w = BattleWorld.Create();
        NumberTemplates.Register(w.World, w.Items);
        var spot = new Vector2(2, -2);
        int made = 0;
        // The extra 60 frames follow the numbers after the last hit: with a gap of 6 and 8 hits
        // the loop runs 108 frames, and the last hit lands at frame 42.
        for (int frame = 0; frame < gap * hits.Length + 60; frame++)
        {
            if (frame % gap == 0 && made < hits.Length) w.Items.Make_Damage_Text(hits[made++], spot, kind);
            w.World.Step(1f / 60);
            var shown = Showing(w.World);
            // Starting b after a compares each pair once and never a number with itself.
            for (int a = 0; a < shown.Count; a++)
                for (int b = a + 1; b < shown.Count; b++)
                    Assert.False(Overlap(shown[a].Box, shown[b].Box), $"two numbers cover each other at frame {frame}");
        }
    }

    [Fact]
    public void A_lone_number_keeps_its_place_its_rise_and_its_life()
    {
        var w = BattleWorld.Create();
        NumberTemplates.Register(w.World, w.Items);
        w.Items.Make_Damage_Text(42, BattleWorld.Here, HitKind.Normal);
        var text = w.World.Objects.Single(o => o.GetComponent<Float_Text>() is not null).GetComponent<Float_Text>()!;
        Assert.Equal(BattleWorld.Here, text.Start_Position);
        // Partway through its life the number must have moved up only, with X unchanged.
        w.World.Step(0.4f);
        Assert.True(text.Transform.Position.Y > BattleWorld.Here.Y);
        Assert.Equal(BattleWorld.Here.X, text.Transform.Position.X);
        w.Host.RunSeconds(1);
        Assert.False(text.Showing);
    }

    [Fact]
    public void Two_hits_in_one_frame_start_apart_and_each_rises_as_far_as_a_lone_one()
    {
        var w = BattleWorld.Create();
        NumberTemplates.Register(w.World, w.Items);
        w.Items.Make_Damage_Text(500, BattleWorld.Here, HitKind.Normal);
        w.Items.Make_Damage_Text(500, BattleWorld.Here, HitKind.Normal);
        var texts = w.World.Objects.Select(o => o.GetComponent<Float_Text>()).OfType<Float_Text>().ToList();
        Assert.Equal(2, texts.Count);
        Assert.NotEqual(texts[0].Start_Position, texts[1].Start_Position);
        // The starting points are copied before the world moves, so the rise is measured from
        // where each number was first placed.
        var starts = texts.Select(t => t.Start_Position).ToList();
        // 47 steps of 1/60 come to about 0.78 seconds, by which time each number must be within
        // 0.05 of its full Rise.
        for (int i = 0; i < 47; i++) w.World.Step(1f / 60);
        for (int i = 0; i < 2; i++)
            Assert.Equal(texts[i].Rise, texts[i].Transform.Position.Y - starts[i].Y, 0.05f);
    }
}
