/*
 * Checks which template the drop spawner picks for damage numbers, condition numbers and words,
 * and which number it hands over. The fixture fills the banks with short made-up names and
 * registers a template for each, so a test can tell the choice by looking for live objects of that
 * name. The templates for numbers carry a component that records what it was given.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Tests.Battle.Drops;

public class DamageNumberTests
{
    private static BattleWorld Fixture()
    {
        var w = BattleWorld.Create(m =>
        {
            m.Sprite_Damage = ["n", "n_crit"];
            m.Sprite_Damage_K = ["k", "k_crit"];
            m.Sprite_Damage_M = ["m", "m_crit"];
            // Only index 3 is filled, the condition code the tests use.
            m.Sprite_Condition = ["", "", "", "c3"];
            m.Sprite_Condition_k = ["", "", "", "c3k"];
            m.Sprite_Condition_M = ["", "", "", "c3m"];
            m.Sprite_ETCS = ["miss", "block"];
            m.Sprite_Txt_Item_Etc = ["", "gold_amount"];
        });
        foreach (var t in new[] { "n", "n_crit", "k", "k_crit", "m", "m_crit", "c3", "c3k", "c3m", "gold_amount" })
            w.Template<ShownNumber>(t);
        w.Marker("miss").Marker("block");
        return w;
    }

    /// <summary>
    /// Below 10,000 the damage is shown whole with its fraction cut off, so 9999.9 gives 9999. From
    /// 10,000 it is divided by 1,000, and from 10,000,000 by 1,000,000, again cut: 9,999,999 gives
    /// 9999 in thousands.
    /// </summary>
    [Theory]
    [InlineData(0f, "n", 0)]
    [InlineData(9999.9f, "n", 9999)]
    [InlineData(10000f, "k", 10)]
    [InlineData(9999999f, "k", 9999)]
    [InlineData(10000000f, "m", 10)]
    [InlineData(2500000000f, "m", 2500)]
    public void Large_damage_is_shown_in_thousands_or_millions_with_their_own_template(float damage, string template, int shown)
    {
        var w = Fixture();
        w.Items.Make_Damage_Text(damage, BattleWorld.Here, HitKind.Normal);
        w.Items.Make_Damage_Text_Condition(damage, BattleWorld.Here, 3);

        var number = Assert.Single(w.Named(template));
        Assert.Equal([shown], number.GetComponent<ShownNumber>()!.Numbers);
        Assert.Equal(BattleWorld.Here, number.Transform.Position);
        // Condition templates add the unit's letter to c3, but plain numbers have no letter: n
        // goes with c3, k with c3k.
        var condition = Assert.Single(w.Named(template == "n" ? "c3" : "c3" + template));
        Assert.Equal([shown], condition.GetComponent<ShownNumber>()!.Numbers);
    }

    [Fact]
    public void The_hit_kind_picks_the_style()
    {
        var w = Fixture();
        w.Items.Make_Damage_Text(12, BattleWorld.Here, HitKind.Critical);
        Assert.Single(w.Named("n_crit"));
        Assert.Empty(w.Named("n"));
    }

    [Fact]
    public void With_texts_off_no_number_or_word_is_made_but_the_collected_amount_still_is()
    {
        var w = Fixture();
        // Must be set before the calls, since it decides whether they make anything.
        w.World.Settings.SetInt(SettingKeys.DamageTextsOff, 1);
        w.Items.Make_Damage_Text(5, BattleWorld.Here, HitKind.Normal);
        w.Items.Make_Damage_Text_Condition(5, BattleWorld.Here, 3);
        w.Items.Make_Etc_Text(BattleWorld.Here, HitEtcIndex.WordMiss);
        // Index 1 picks gold_amount and 40 is the amount shown; the setting must not silence this
        // one.
        w.Items.Make_Get_Item_Etc_Text(1, 40, BattleWorld.Here);

        Assert.Empty(w.Named("n"));
        Assert.Empty(w.Named("c3"));
        Assert.Empty(w.Named("miss"));
        Assert.Equal([40], Assert.Single(w.Named("gold_amount")).GetComponent<ShownNumber>()!.Numbers);
    }

    [Fact]
    public void Words_follow_their_index()
    {
        var w = Fixture();
        w.Items.Make_Etc_Text(BattleWorld.Here, HitEtcIndex.WordBlock);
        Assert.Single(w.Named("block"));
        Assert.Empty(w.Named("miss"));
    }
}
