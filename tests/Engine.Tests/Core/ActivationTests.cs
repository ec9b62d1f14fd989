/*
 * Checks what happens when SetActive switches an object on or off, above all when code run by the
 * switch itself reads or changes the hierarchy. BuildPanel makes a sleeping parent with one child;
 * a test then sets Panel.OnEnabled and switches the parent on, so the hook runs in the middle of
 * the activation. Panel.Seen and Row.Calls record what ran and the state it saw.
 */
using System.Collections;

namespace TankIdle.Engine.Tests.Core;

public class ActivationTests
{
    /// <summary>A panel that, like a screen, reaches into its children when it is switched on or off.</summary>
    private sealed class Panel : Behaviour
    {
        public List<string> Seen { get; } = new();
        public Action<Panel>? OnEnabled { get; set; }

        /// <summary>
        /// Reads Children[0] unchecked, so an object with a Panel needs a child before it is
        /// switched on. The state is recorded before the hook runs, because the hook may switch
        /// things.
        /// </summary>
        protected internal override void OnEnable()
        {
            var child = Transform.Children[0].GameObject;
            Seen.Add($"enable: child active {child.ActiveInHierarchy}, found {GetChildRow() is not null}");
            OnEnabled?.Invoke(this);
        }

        protected internal override void OnDisable() =>
            Seen.Add($"disable: child active {Transform.Children[0].GameObject.ActiveInHierarchy}");

        public Row? GetChildRow() => Transform.Children[0].GameObject.GetComponentInChildren<Row>();
    }

    private sealed class Row : Behaviour
    {
        public int Ticks;
        public List<string>? Calls;

        protected internal override void Awake() => Calls?.Add("row.Awake");
        protected internal override void OnEnable() => Calls?.Add("row.OnEnable");

        public IEnumerator Count()
        {
            while (true) { Ticks++; yield return null; }
        }
    }

    private static (World World, GameObject Panel, Panel Behaviour, Row Row) BuildPanel()
    {
        var world = TestWorlds.New();
        var panel = world.Create("panel");
        // Switched off before any behaviour is added, so neither Row nor Panel wakes here and the
        // test's own SetActive(true) is their first wake.
        panel.SetActive(false);
        var row = world.Create("row", panel.Transform).AddComponent<Row>();
        var behaviour = panel.AddComponent<Panel>();
        return (world, panel, behaviour, row);
    }

    [Fact]
    public void A_behaviour_switched_on_sees_its_children_active_and_off_sees_them_inactive()
    {
        var (_, panel, behaviour, _) = BuildPanel();

        panel.SetActive(true);
        panel.SetActive(false);

        Assert.Equal(new[] { "enable: child active True, found True", "disable: child active False" }, behaviour.Seen);
    }

    [Fact]
    public void A_parent_can_start_a_childs_routine_as_it_is_switched_on()
    {
        var (world, panel, behaviour, row) = BuildPanel();
        behaviour.OnEnabled = p => p.GetChildRow()!.StartRoutine(p.GetChildRow()!.Count());

        panel.SetActive(true);
        world.Step(TestWorlds.Frame);
        world.Step(TestWorlds.Frame);

        // StartRoutine runs Count to its first yield at once, which gives one tick, and each of
        // the two frames adds one: 1 + 2 = 3.
        Assert.Equal(3, row.Ticks);
        Assert.False(world.Log.Contains("routine not started"));
    }

    [Fact]
    public void A_child_switched_off_by_its_parents_OnEnable_never_wakes()
    {
        var (world, panel, behaviour, row) = BuildPanel();
        var calls = new List<string>();
        row.Calls = calls;
        behaviour.OnEnabled = p => p.Transform.Children[0].GameObject.SetActive(false);

        panel.SetActive(true);
        world.Step(TestWorlds.Frame);

        Assert.Empty(calls);
        Assert.False(row.GameObject.ActiveInHierarchy);
        // The hook cleared the row's own active flag, so the row needs a switch of its own. Awake
        // is recorded only now, together with OnEnable.
        row.GameObject.SetActive(true);
        Assert.Equal(new[] { "row.Awake", "row.OnEnable" }, calls);
    }

    [Fact]
    public void An_object_that_switches_itself_off_while_waking_leaves_its_later_behaviours_asleep()
    {
        var world = TestWorlds.New();
        var go = world.Create("x");
        go.SetActive(false);
        // Added before Row, so its OnEnable runs first and can switch the object off while Row is
        // still waiting to wake.
        go.AddComponent<Panel>();
        var calls = new List<string>();
        go.AddComponent<Row>(r => r.Calls = calls);
        world.Create("child", go.Transform);
        go.GetComponent<Panel>()!.OnEnabled = p => p.GameObject.SetActive(false);

        go.SetActive(true);

        Assert.False(go.ActiveInHierarchy);
        Assert.Empty(calls);
    }
}
