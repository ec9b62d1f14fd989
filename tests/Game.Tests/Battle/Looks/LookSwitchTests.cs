/*
 * Checks two holders of child objects in a bare world: Set_Ob, which shows one child and hides the
 * rest, and Object_In_Use, which looks up an effect by its code. Both must take an index outside
 * their list without throwing and leave a line in the log.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Looks;

namespace TankIdle.Game.Tests.Battle.Looks;

public class LookSwitchTests
{
    [Theory]
    [InlineData(0, "+--", false)]
    [InlineData(2, "--+", false)]
    [InlineData(3, "---", true)]
    [InlineData(-1, "---", true)]
    public void SetOb_shows_exactly_the_child_asked_and_an_index_outside_the_list_hides_them_all(int index, string look, bool logged)
    {
        var world = new World();
        var looks = Enumerable.Range(0, 3).Select(i => world.Create("Look " + i)).ToArray();
        var set = world.Create("Set").AddComponent<Set_Ob>(s => s.OB_This = looks);
        // Shows the middle child first, so that each case has something to hide.
        set.SetOb(1);
        set.SetOb(index);
        Assert.Equal(look, string.Concat(looks.Select(l => l.ActiveSelf ? '+' : '-')));
        Assert.Equal(logged, world.Log.Contains("outside 0..2"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(49, true)]
    [InlineData(50, false)]
    [InlineData(-3, false)]
    public void A_condition_code_outside_the_holder_gives_no_effect(int code, bool found)
    {
        var world = new World();
        // Fifty effects make 49 the last valid code and 50 the first outside.
        var effects = Enumerable.Range(0, 50).Select(i => world.Create("Effect " + i)).ToArray();
        var holder = world.Create("Holder").AddComponent<Object_In_Use>(o => o.OB_THIS = effects);
        Assert.Equal(found, holder.Effect(code) is not null);
        Assert.Equal(!found, world.Log.Contains("condition code"));
    }
}
