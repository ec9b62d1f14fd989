/*
 * Checks that damage numbers and words are reused from the battle pool instead of being made anew.
 * Fixture registers the number templates, a test shows numbers through Items, lets time run until
 * they rest, and shows them again. The checks cover the object's identity, its digits, place and
 * visibility, and finally that a warmed-up stream allocates no memory.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Pooling;
using TankIdle.Game.Scenes.Battle;
using TankIdle.Game.Shell.Digits;
using TankIdle.Game.Tests.Frame;

namespace TankIdle.Game.Tests.Battle.Drops;

public class NumberPoolTests
{
    private static BattleWorld Fixture()
    {
        var w = BattleWorld.Create();
        NumberTemplates.Register(w.World, w.Items);
        return w;
    }

    /// <summary>
    /// Renderer 0 holds the ones digit, so the names come out lowest digit first: 1234 reads
    /// digit_4, digit_3, digit_2, digit_1.
    /// </summary>
    private static string[] ShownDigits(GameObject number) =>
        number.GetComponent<Img_Text>()!.NumberRender.Where(r => r.Enabled).Select(r => r.SpriteName).ToArray();

    [Fact]
    public void A_number_that_has_floated_rests_hidden_and_is_shown_again_with_the_new_value()
    {
        var w = Fixture();
        w.Items.Make_Damage_Text(1234, BattleWorld.Here, HitKind.Critical);
        var number = Assert.Single(w.Named("DamageNumber"));
        Assert.Equal(["digit_4", "digit_3", "digit_2", "digit_1"], ShownDigits(number));

        // One second outlasts the float, so the number has gone back to the pool by the next line.
        w.Host.RunSeconds(1);
        Assert.Equal(1, BattlePool.Of(w.World).Resting_Count(NumberTemplates.Damage(HitKind.Critical, "")));
        Assert.False(number.ActiveSelf);

        // A shorter value at another place exposes leftovers: two of the four digits used before
        // must be switched off and the old position replaced.
        var there = new System.Numerics.Vector2(-3, 1);
        w.Items.Make_Damage_Text(56, there, HitKind.Critical);
        Assert.Same(number, Assert.Single(w.Named("DamageNumber")));
        Assert.Equal(["digit_6", "digit_5"], ShownDigits(number));
        Assert.Equal(there, number.Transform.Position);
        Assert.True(number.ActiveSelf);
        Assert.Equal(0, BattlePool.Of(w.World).Resting_Count(NumberTemplates.Damage(HitKind.Critical, "")));
    }

    [Fact]
    public void Words_and_unit_marks_show_again_after_resting()
    {
        var w = Fixture();
        w.Items.Make_Etc_Text(BattleWorld.Here, HitEtcIndex.WordOverkill);
        w.Items.Make_Damage_Text(25000, BattleWorld.Here, HitKind.Normal);
        w.Host.RunSeconds(1);
        w.Items.Make_Etc_Text(BattleWorld.Here, HitEtcIndex.WordOverkill);
        w.Items.Make_Damage_Text(25000, BattleWorld.Here, HitKind.Normal);
        w.Host.RunFrames(1);

        var word = Assert.Single(w.Named("Word")).GetComponent<Sprite>()!;
        Assert.True(word.Enabled && word.GameObject.ActiveInHierarchy);
        Assert.Equal("word_overkill", word.SpriteName);
        var unit = Assert.Single(w.Named("Unit")).GetComponent<Sprite>()!;
        Assert.True(unit.Enabled && unit.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_steady_stream_of_numbers_and_words_allocates_nothing_once_the_pool_is_warm()
    {
        var w = Fixture();
        // The remainders cycle through hit kinds 0 to 3 and word indices 0 to 4, so the stream
        // mixes templates instead of repeating one.
        void Burst(int frame)
        {
            w.Items.Make_Damage_Text(100 + frame, BattleWorld.Here, frame % 4);
            w.Items.Make_Damage_Text(25000 + frame, BattleWorld.Here, HitKind.Critical);
            w.Items.Make_Damage_Text_Condition(frame, BattleWorld.Here, 3);
            w.Items.Make_Etc_Text(BattleWorld.Here, frame % 5);
        }
        // The warm-up plays the same 120 frames as the measured run, so no value, kind or word
        // turns up for the first time while allocation is counted.
        for (int f = 0; f < 120; f++) { Burst(f); w.Host.RunFrames(1); }

        long allocated = SteadyAllocation.Least(() =>
        {
            for (int f = 0; f < 120; f++) { Burst(f); w.Host.RunFrames(1); }
        });

        Assert.Equal(0, allocated);
    }
}
