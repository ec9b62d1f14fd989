/*
 * Checks the banks of template names that the drop spawner draws on, and what is made from them.
 * Registering a template group both adds templates to the world and fills the spawner's banks, so
 * each test registers the groups it needs before reading a bank or calling a Make method. The
 * tests cover bank sizes, the return of finished effects to the pool, the condition holder and the
 * size of critical numbers.
 */
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Looks;
using TankIdle.Game.Battle.Pooling;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Scenes.Battle;

namespace TankIdle.Game.Tests.Battle.Drops;

public class BattleBankTests
{
    [Fact]
    public void The_number_word_and_effect_banks_cover_every_index_a_battle_shows_and_each_entry_is_a_template()
    {
        var w = BattleWorld.Create();
        NumberTemplates.Register(w.World, w.Items);
        EffectTemplates.Register(w.World, w.Items);
        var m = w.Items;

        foreach (var bank in new[] { m.Sprite_Damage, m.Sprite_Damage_K, m.Sprite_Damage_M }) Assert.Equal(4, bank.Length);
        foreach (var bank in new[] { m.Sprite_Condition, m.Sprite_Condition_k, m.Sprite_Condition_M, m.FX_HIT_CONDITION })
            Assert.Equal(ConditionCode.Count, bank.Length);
        Assert.Equal(5, m.Sprite_ETCS.Length);
        Assert.Equal(6, m.FX_HIT_ETC.Length);
        // A shield look and its breaking effect share an index, so the two banks must be equally
        // long.
        Assert.Equal(m.Sprite_Zom_Shield.Length, m.FX_DESTORY_SHIELD.Length);

        var templates = new[]
        {
            m.Sprite_Damage, m.Sprite_Damage_K, m.Sprite_Damage_M, m.Sprite_Condition, m.Sprite_Condition_k, m.Sprite_Condition_M,
            m.Sprite_ETCS, m.Sprite_Txt_Item_Etc, m.FX_HIT_ETC, m.FX_HIT_CONDITION, m.FX_DESTORY_SHIELD, m.FX_GET, [m.FX_HIT_DUST_BACK],
        }.SelectMany(b => b);
        // The name is passed as the failure message too, so a missing template is named.
        Assert.All(templates, t => Assert.True(w.World.Templates.Exists(t), t));
    }

    [Fact]
    public void Hit_and_pick_up_effects_go_back_to_the_pool_when_done_and_the_next_call_wakes_them_unmirrored()
    {
        var w = BattleWorld.Create();
        EffectTemplates.Register(w.World, w.Items);
        string miss = w.Items.FX_HIT_ETC[HitEtcIndex.FxMiss], get = w.Items.FX_GET[0];
        w.Items.Make_Fx_Hit_Etc(BattleWorld.Here, HitEtcIndex.FxMiss, mirrored: true);
        w.Items.Make_FX_Get(BattleWorld.Here, 0);
        // The effect is found through the template name its pooled component carries, and kept to
        // show that the same object is woken later.
        var first = w.World.Objects.Single(o => o.IsAlive && o.GetComponent<Pooled>()?.Template == miss);

        // One second of frames, enough for both effects to finish and come to rest.
        for (int i = 0; i < 60; i++) w.World.Step(1f / 60);
        Assert.True(first.IsAlive);
        Assert.False(first.ActiveSelf);
        Assert.Equal(1, BattlePool.Of(w.World).Resting_Count(miss));
        Assert.Equal(1, BattlePool.Of(w.World).Resting_Count(get));

        // The first call was mirrored and this one is not, so a woken effect has to shed its old
        // mirroring and start again from age zero.
        w.Items.Make_Fx_Hit_Etc(BattleWorld.Here, HitEtcIndex.FxMiss, mirrored: false);
        Assert.True(first.ActiveSelf);
        Assert.Equal(System.Numerics.Vector2.One, first.Transform.LocalScale);
        Assert.Equal(0, first.GetComponent<TankIdle.Engine.ParticleEffect>()!.Age);
    }

    [Fact]
    public void The_condition_holder_has_a_hidden_effect_for_every_condition_code()
    {
        var w = BattleWorld.Create();
        ConditionHolderTemplate.Register(w.World, w.Items);
        var holder = w.World.Instantiate(w.Items.OB_CONDITION, BattleWorld.Here).GetComponent<Object_In_Use>()!;
        // Condition codes index this array directly, so it needs one entry per code.
        Assert.Equal(ConditionCode.Count, holder.OB_THIS.Length);
        Assert.All(holder.OB_THIS, o => Assert.False(o.ActiveSelf));
    }

    [Fact]
    public void A_critical_number_floats_larger_than_a_normal_one()
    {
        var w = BattleWorld.Create();
        NumberTemplates.Register(w.World, w.Items);
        w.Items.Make_Damage_Text(10, BattleWorld.Here, HitKind.Normal);
        w.Items.Make_Damage_Text(10, BattleWorld.Here, HitKind.Critical);
        var sizes = w.Named("DamageNumber").Select(n => n.GetComponent<Float_Text>()!.Base_Scale).ToList();
        // Relies on the world listing objects in the order they were made: the normal number
        // first, the critical one second.
        Assert.True(sizes[1] > sizes[0]);
    }
}
