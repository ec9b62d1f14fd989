/*
 * Tests how the effect bank turns an operation and an index into a pop and a sparkle on the
 * matching anchor. The nested Bank builds a small world where template n spawns an object named
 * fx_n and the anchors count their pops, so outcomes can be read from names and counters. Run
 * calls operations by name, which lets one theory body serve the whole Family table. The other
 * tests cover placement, indexes outside an array, a bank without anchors and tabs handed over by
 * a screen.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Shell.Effects;
using TankIdle.Game.Shell.Widgets.Timed;

namespace TankIdle.Game.Tests.Shell.Effects;

public class EffectBankTests
{
    /// <summary>
    /// Counts StarAnimation calls instead of animating, so a pop can be checked without running any
    /// time.
    /// </summary>
    private sealed class CountingPop : UI_MOVE
    {
        public int Pops;
        public override void StarAnimation() => Pops++;
    }

    private sealed class Bank
    {
        public World World { get; } = new(new WorldServices { Random = new GameRandom(1), Log = new GameLog() });
        public UIEF_W_Script Effects { get; }
        public Dictionary<string, CountingPop> Anchors { get; } = new();

        public Bank()
        {
            var bank = new string[UpgradeEffectIndex.Count];
            for (int i = 0; i < bank.Length; i++)
            {
                // A for loop shares one i among its lambdas. Capturing i itself would name the
                // spawned objects after its final value, bank.Length, and the sparkles could not
                // be told apart.
                int n = i;
                bank[i] = "fx_" + n;
                World.Templates.Register(bank[i], (w, p) => w.Create("fx_" + n, p));
            }
            Effects = World.Create("bank").AddComponent<UIEF_W_Script>(e => e.FX_UI_2D_UPGRADE = bank);
            // The equipment anchors must reach index 13, which the break row of Family uses. The
            // four slotted kinds have five anchors each, so 5 is the first index past their end.
            Effects.Ani_Equip_Item = Tabs("equip", UIEF_W_Script.Equip_Anchor_Count);
            Effects.Ani_Cannon_Top_Taps = Tabs("cannon", 5);
            Effects.Ani_Solider_Top_Taps = Tabs("soldier", 5);
            Effects.Ani_AlienPower_Top_Taps = Tabs("alien", 5);
            Effects.Ani_Skill_Top_Taps = Tabs("skill", 5);
        }

        private UI_MOVE?[] Tabs(string name, int count)
        {
            var tabs = new UI_MOVE?[count];
            for (int i = 0; i < count; i++)
            {
                var pop = World.Create(name + " " + i).AddComponent<CountingPop>(p => p.Bool_OnEnable = false);
                // The key joins the name and the index, as in "equip 2". Family uses the same text
                // to find the anchor, so the two must stay in step.
                Anchors[name + " " + i] = pop;
                tabs[i] = pop;
            }
            return tabs;
        }

        /// <summary>
        /// Sparkles are parented to their anchor, so its children's names show what was spawned
        /// there and in which order.
        /// </summary>
        public string[] Spawned(string anchor) =>
            Anchors[anchor].Transform.Children.Select(c => c.GameObject.Name).ToArray();
    }

    // Operation, its argument, the anchor it plays on, the sparkles it leaves there in order.
    public static TheoryData<string, int, string, string[]> Family => new()
    {
        { nameof(UIEF_W_Script.TOEFFECT_CANNON_TAP_EQUIP), 2, "cannon 2", ["fx_0"] },
        { nameof(UIEF_W_Script.TOEFFECT_Solider_TAP_EQUIP), 4, "soldier 4", ["fx_0"] },
        { nameof(UIEF_W_Script.TOEFFECT_AlienPower_TAP_EQUIP), 0, "alien 0", ["fx_0"] },
        { nameof(UIEF_W_Script.TOEFFECT_Skill_TAP_EQUIP), 1, "skill 1", ["fx_0"] },
        { nameof(UIEF_W_Script.TOEFFECT_EQUIPMENT_SELECT), 3, "equip 3", [] },
        { nameof(UIEF_W_Script.TOEFFECT_EQUIPMENT_EQUIP), 1, "equip 1", ["fx_0"] },
        { nameof(UIEF_W_Script.TOEFFECT_EQUIPMENT_UNEQUIP), 1, "equip 1", ["fx_1"] },
        { nameof(UIEF_W_Script.TOEFFECT_EQUIPMENT_UPGRADE), 2, "equip 2", ["fx_2"] },
        { nameof(UIEF_W_Script.TOEFFECT_EQUIPMENT_ADVANCE), 2, "equip 2", ["fx_3"] },
        { nameof(UIEF_W_Script.TOEFFECT_EQUIPMENT_BREAK), 13, "equip 13", ["fx_4"] },
        { nameof(UIEF_W_Script.TOEFFECT_EQUIPMENT_BUY), 4, "equip 4", ["fx_5"] },
        { nameof(UIEF_W_Script.TOEFFECT_EQUIPMENT_CRAFT), 4, "equip 4", ["fx_6"] },
    };

    /// <summary>
    /// The type array picks the overload taking an int and a bool. An operation without one makes
    /// GetMethod return null, and the test then fails here.
    /// </summary>
    private static void Run(UIEF_W_Script effects, string operation, int index, bool pop) =>
        typeof(UIEF_W_Script).GetMethod(operation, [typeof(int), typeof(bool)])!.Invoke(effects, [index, pop]);

    [Theory]
    [MemberData(nameof(Family))]
    public void Each_operation_pops_its_anchor_when_asked_and_leaves_its_sparkles_on_it(string operation, int index, string anchor, string[] sparkles)
    {
        var popped = new Bank();
        Run(popped.Effects, operation, index, pop: true);
        Assert.Equal(1, popped.Anchors[anchor].Pops);
        Assert.Equal(sparkles, popped.Spawned(anchor));
        // The sum over the whole bank rules out a second pop on some other anchor, which the check
        // of the named anchor would miss.
        Assert.Equal(1, popped.Anchors.Values.Sum(a => a.Pops));

        // A fresh bank keeps the first run's sparkles and pops out of these counts. With pop off
        // the sparkles must still appear, because the flag governs the pop alone.
        var quiet = new Bank();
        Run(quiet.Effects, operation, index, pop: false);
        Assert.Equal(0, quiet.Anchors[anchor].Pops);
        Assert.Equal(sparkles, quiet.Spawned(anchor));
    }

    [Fact]
    public void A_sparkle_sits_at_its_anchors_centre_at_full_size_in_front_of_it()
    {
        var b = new Bank();
        var anchor = b.Anchors["equip 2"].GameObject;
        // The anchor gets an unusual offset, scale, layer and order so that the check can tell the
        // sparkle's own local values (position zero, scale one) from those it takes over from the
        // anchor (layer 5, order 2000).
        anchor.Transform.LocalPosition = new Vector2(40, -30);
        anchor.Transform.LocalScale = new Vector2(0.5f, 0.5f);
        anchor.Layer = 5;
        anchor.SortingOrder = 2000;

        var fx = b.Effects.Spawn_Effect(UpgradeEffectIndex.Collection, anchor.Transform)!;

        Assert.Equal(("fx_9", Vector2.Zero, Vector2.One, 5, 2000), (fx.Name, fx.Transform.LocalPosition, fx.Transform.LocalScale, fx.Layer, fx.SortingOrder));
    }

    [Theory]
    [InlineData(nameof(UIEF_W_Script.TOEFFECT_CANNON_TAP_EQUIP), 5)]
    [InlineData(nameof(UIEF_W_Script.TOEFFECT_Skill_TAP_EQUIP), -1)]
    [InlineData(nameof(UIEF_W_Script.TOEFFECT_EQUIPMENT_EQUIP), 99)]
    [InlineData(nameof(UIEF_W_Script.TOEFFECT_BULLET_UPGRADE), 400)]
    public void An_anchor_outside_its_array_shows_nothing_is_logged_once_and_the_caller_goes_on(string operation, int index)
    {
        var b = new Bank();
        var upgrades = b.World.Create("upgrade tab").AddComponent<TankIdle.Game.Equipment.Upgrade.Upgrade_Manager_0>();
        // The bullet operation finds its anchors in the upgrade tab's rows, not in the bank's
        // arrays. Without a tab it would stay silent, so three empty rows are supplied to make 400
        // an index outside an array.
        upgrades.UI_INVENS_BULLET_UPGRADE_DIV = new TankIdle.Game.Equipment.Upgrade.Btn_0_Bullet?[3];
        // Counted after the setup objects exist, so an equal count later means that no sparkle was
        // created.
        int before = b.World.Objects.Count;
        int steps = 0;

        for (int i = 0; i < 2; i++)
        {
            Run(b.Effects, operation, index, pop: true);
            steps++;
        }

        Assert.Equal(2, steps);
        Assert.Equal(before, b.World.Objects.Count);
        Assert.Equal(0, b.Anchors.Values.Sum(a => a.Pops));
        // Two identical calls must leave one warning, and it has to name the index. The invariant
        // culture keeps the minus of -1 a plain hyphen in the searched text.
        var warning = Assert.Single(b.World.Log.Entries, e => e.Level == LogLevel.Warning);
        Assert.Contains(index.ToString(System.Globalization.CultureInfo.InvariantCulture), warning.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void Screens_that_have_not_given_their_anchors_yet_leave_the_effects_silent()
    {
        var w = new World(new WorldServices { Random = new GameRandom(1), Log = new GameLog() });
        // No anchor arrays are given and no upgrade tab exists. That is a normal state before the
        // screens open, unlike an index outside a filled array, so it must not produce a warning.
        var effects = w.Create("bank").AddComponent<UIEF_W_Script>();
        effects.TOEFFECT_AlienPower_TAP_EQUIP(2, true);
        effects.TOEFFECT_BULLET_UPGRADE(1, true);
        effects.TOEFFECT_EQUIPMENT_UPGRADE(3, true);
        Assert.DoesNotContain(w.Log.Entries, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_slotted_screen_hands_over_its_five_tabs_and_gives_each_a_pop()
    {
        var b = new Bank();
        // These are bare objects without a UI_MOVE, so the last check shows that Give_Slot_Tabs
        // adds the component itself.
        var tabs = Enumerable.Range(0, 5).Select(i => (GameObject?)b.World.Create("tab " + i)).ToArray();
        b.Effects.Give_Slot_Tabs(TankIdle.Game.Data.Equipment.EquipmentType.AlienPower, tabs);
        // The Bank constructor already set five alien anchors. A sparkle under tabs[3] therefore
        // shows that the new tabs replaced them.
        b.Effects.TOEFFECT_AlienPower_TAP_EQUIP(3, false);
        Assert.Equal(["fx_0"], tabs[3]!.Transform.Children.Select(c => c.GameObject.Name));
        Assert.All(tabs, t => Assert.NotNull(t!.GetComponent<UI_MOVE>()));
    }
}
