/*
 * Checks the effect-making calls on Items by what they leave in the battle world. Each test builds
 * its own world through Fixture, calls a Make method, then looks the spawned objects up by name
 * and compares their scale, rotation or number. The later tests cover state that outlasts one
 * call: the fire-wait dust that is still alive, and the option that turns glows off.
 */
using System.Numerics;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Tests.Battle.Drops;

public class EffectMakerTests
{
    private static BattleWorld Fixture() =>
        BattleWorld.Create(m =>
        {
            m.FX_HIT_ETC = ["fx_miss", "fx_block"];
            m.FX_HIT_GLOW = ["glow"];
            m.OB_FX_POWERSHOT = ["powershot"];
            // The shell sits at index 1, the index the last test asks for.
            m.OB_CANNON_EMPTY = ["", "shell"];
            m.FX_SHELL_DUST = "shell_dust";
            m.FX_WAIT_FIRE_DUST = "wait_dust";
        }).Marker("fx_miss").Marker("fx_block").Marker("glow").Marker("powershot").Marker("shell").Marker("shell_dust").Marker("wait_dust");

    [Fact]
    public void Enemy_side_and_mirrored_effects_face_the_other_way()
    {
        var w = Fixture();
        // Turned to 30 so that the unmirrored block effect can be seen to take the maker's
        // rotation; with 0 the check would prove nothing.
        w.Items.Transform.Rotation = 30;
        w.Items.Make_Fx_Hit_Etc(BattleWorld.Here, HitEtcIndex.FxMiss, mirrored: true);
        w.Items.Make_Fx_Hit_Etc(BattleWorld.Here, HitEtcIndex.FxBlockOrNoDamage, mirrored: false);
        w.Items.Make_Fx_POWERSHOT(BattleWorld.Here, 0, player: false);

        Assert.Equal(new Vector2(-1, 1), Assert.Single(w.Named("fx_miss")).Transform.LocalScale);
        var block = Assert.Single(w.Named("fx_block"));
        Assert.Equal(Vector2.One, block.Transform.LocalScale);
        Assert.Equal(30, block.Transform.Rotation);
        Assert.Equal(new Vector2(-1, 1), Assert.Single(w.Named("powershot")).Transform.LocalScale);
    }

    [Fact]
    public void Two_fire_wait_requests_while_the_dust_lives_make_one_dust_and_a_new_one_follows_its_end()
    {
        var w = Fixture();
        w.Items.Make_FX_Fire_Waiting(BattleWorld.Here);
        w.Items.Make_FX_Fire_Waiting(BattleWorld.Here);
        var first = Assert.Single(w.Named("wait_dust"));

        // Ending the first dust lifts the block on new ones; Single below then also shows that the
        // destroyed dust is no longer found by name.
        w.World.Destroy(first);
        w.Items.Make_FX_Fire_Waiting(BattleWorld.Here);
        Assert.Single(w.Named("wait_dust"));
        Assert.NotSame(first, w.Items.OB_INS_FX_FIRE_WAIT);
    }

    [Fact]
    public void Glows_obey_their_option_and_a_spent_shell_comes_with_its_dust()
    {
        var w = Fixture();
        // A value of 1 suppresses the glow and 0 lets the same call make one.
        w.World.Settings.SetInt(SettingKeys.GlowsOff, 1);
        w.Items.Make_Fx_Hit_Glow(BattleWorld.Here, 0);
        Assert.Empty(w.Named("glow"));
        w.World.Settings.SetInt(SettingKeys.GlowsOff, 0);
        w.Items.Make_Fx_Hit_Glow(BattleWorld.Here, 0);
        Assert.Single(w.Named("glow"));

        w.Items.Make_FX_Cannon_Empty(BattleWorld.Here, 1);
        Assert.Single(w.Named("shell"));
        Assert.Single(w.Named("shell_dust"));
    }
}
