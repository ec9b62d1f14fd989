/*
 * Checks that a clip's motion is laid over the object's own pose and taken off again, both when
 * the clip runs out and when another clip replaces it. Each test takes one step first, then plays
 * the clip and counts frames of 1/64 s.
 */
using System.Numerics;

namespace TankIdle.Engine.Tests.Animation;

public class ClipMotionTests
{
    [Fact]
    public void A_clip_with_a_motion_moves_its_object_while_it_plays_and_gives_the_pose_back_after()
    {
        var w = TestWorlds.New();
        var go = w.Create("icon");
        go.Transform.LocalPosition = new Vector2(10, 20);
        var sprite = go.AddComponent<Sprite>(s => s.Alpha = 0.8f);
        var animator = go.AddComponent<Animator>(a => a.AddClip("rest", 1, loop: true)
            .AddClip("pop", 0.5f, motion: new ClipMotion(new MotionKey(0, 1, Vector2.Zero), new MotionKey(0.5f, 2, new Vector2(0, 8), 0.5f), new MotionKey(1, 1, Vector2.Zero))));
        w.Step(TestWorlds.Frame);

        animator.Play("pop");
        // 16 frames are 0.25 s, the middle key of the 0.5 s clip: scale 2, y 20 + 8 = 28, alpha
        // 0.8 * 0.5 = 0.4.
        for (int i = 0; i < 16; i++) w.Step(TestWorlds.Frame);
        Assert.Equal(new Vector2(2, 2), go.Transform.LocalScale);
        Assert.Equal(new Vector2(10, 28), go.Transform.LocalPosition);
        Assert.Equal(0.4f, sprite.Alpha, 3);

        // 36 frames in all are about 0.56 s, past the clip's end.
        for (int i = 0; i < 20; i++) w.Step(TestWorlds.Frame);
        Assert.Equal("rest", animator.CurrentClip);
        Assert.Equal((Vector2.One, new Vector2(10, 20), 0.8f), (go.Transform.LocalScale, go.Transform.LocalPosition, sprite.Alpha));
    }

    [Fact]
    public void Playing_a_clip_stops_the_one_before_and_restores_its_pose_first()
    {
        var w = TestWorlds.New();
        var go = w.Create("tab");
        var animator = go.AddComponent<Animator>(a => a.AddClip("rest", 1, loop: true).AddClip("pop", 1f, motion: ClipMotion.Pop(3f)).AddClip("still", 1f));
        w.Step(TestWorlds.Frame);
        animator.Play("pop");
        for (int i = 0; i < 20; i++) w.Step(TestWorlds.Frame);
        Assert.NotEqual(Vector2.One, go.Transform.LocalScale);

        animator.Play("still", 2f);

        // No step has run since Play, so the pose must be restored inside that call.
        Assert.Equal(("still", 2f, Vector2.One), (animator.CurrentClip, animator.Speed, go.Transform.LocalScale));
    }
}
