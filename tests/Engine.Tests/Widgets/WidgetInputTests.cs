/*
 * Checks how pointer input finds its way to buttons, to immediate buttons drawn over the scene and
 * to message buttons, and how pause notices reach behaviours. Most tests queue pointer input, step
 * the world so that it is handled, then read click counts or held flags. The layered cases share a
 * small button lying on a larger one at the canvas centre, and choose points by their distance
 * from that centre: up to 50 units hits the upper button, up to 150 only the lower.
 */
using System.Numerics;

namespace TankIdle.Engine.Tests.Widgets;

public class WidgetInputTests
{
    private static readonly Vector2 Centre = new(Canvas.Width / 2f, Canvas.Height / 2f);

    private static (World World, Button Lower, Button Upper) TwoButtons()
    {
        var w = TestWorlds.New();
        w.Create("ui").AddComponent<Camera>();
        var lower = w.Create("lower").AddComponent<Button>(b => b.Size = new Vector2(300, 300));
        var upperGo = w.Create("upper");
        // Puts the smaller button above the larger one, so the centre belongs to the upper and the
        // ring around it to the lower.
        upperGo.SortingOrder = 10;
        var upper = upperGo.AddComponent<Button>(b => b.Size = new Vector2(100, 100));
        w.Step(TestWorlds.Frame);
        return (w, lower, upper);
    }

    [Fact]
    public void A_tap_goes_to_the_topmost_button_only()
    {
        var (w, lower, upper) = TwoButtons();
        int lowerClicks = 0, upperClicks = 0;
        lower.Clicked += () => lowerClicks++;
        upper.Clicked += () => upperClicks++;
        w.Input.QueueTap(Centre);
        // 120 to the right is past the upper button's half width of 50 but within the lower one's
        // 150, so this tap is the lower button's single click.
        w.Input.QueueTap(Centre + new Vector2(120, 0));
        w.Step(TestWorlds.Frame);
        Assert.Equal((1, 1), (lowerClicks, upperClicks));
    }

    [Fact]
    public void A_button_is_held_from_press_to_release_and_a_disabled_one_still_blocks()
    {
        var (w, lower, upper) = TwoButtons();
        w.Input.QueuePointerDown(Centre);
        w.Step(TestWorlds.Frame);
        Assert.True(upper.IsHeld);
        w.Input.QueuePointerUp(Centre);
        w.Step(TestWorlds.Frame);
        Assert.False(upper.IsHeld);

        // A button that is not interactable still takes the tap at its place, so the lower one
        // beneath it must stay at zero clicks.
        upper.Interactable = false;
        int lowerClicks = 0;
        lower.Clicked += () => lowerClicks++;
        w.Input.QueueTap(Centre);
        w.Step(TestWorlds.Frame);
        Assert.Equal(0, lowerClicks);
    }

    [Fact]
    public void Immediate_buttons_report_taps_and_keep_them_from_the_scene()
    {
        var (w, lower, _) = TwoButtons();
        int overlayClicks = 0, lowerClicks = 0;
        lower.Clicked += () => lowerClicks++;
        // Spans 60 to 140 to the right of the centre, clear of the upper button but wholly over
        // the lower one, so a tap let through would show up as a lower click.
        var rect = new ScreenRect(Centre.X + 60, Centre.Y - 20, 80, 40);
        w.Create("overlay").AddComponent<Overlay>(o => { o.Rect = rect; o.OnClick = () => overlayClicks++; });
        // The overlay is drawn for two frames before the tap, so its button is already known when
        // the input arrives.
        w.Step(TestWorlds.Frame);
        w.Step(TestWorlds.Frame);
        w.Input.QueueTap(rect.Centre);
        w.Step(TestWorlds.Frame);
        Assert.Equal((1, 0), (overlayClicks, lowerClicks));
        Assert.Contains(w.Gui.Commands, c => c.Kind == GuiCommandKind.Button && c.Text == "debug");
    }

    [Theory]
    [InlineData("a second press")]
    [InlineData("a release over the debug pass")]
    public void A_held_button_is_let_go_when_its_release_does_not_reach_it(string how)
    {
        var (w, lower, upper) = TwoButtons();
        var rect = new ScreenRect(Centre.X + 60, Centre.Y - 20, 80, 40);
        w.Create("overlay").AddComponent<Overlay>(o => o.Rect = rect);
        int releases = 0, clicks = 0;
        upper.Released += () => releases++;
        upper.Clicked += () => clicks++;
        w.Step(TestWorlds.Frame);
        w.Step(TestWorlds.Frame);

        w.Input.QueuePointerDown(Centre);
        // The second press lands 120 off the centre, outside the upper button and on the lower
        // one; in the other case the release lands on the overlay's button. Neither gives the
        // upper button a release of its own.
        if (how == "a second press") w.Input.QueuePointerDown(Centre + new Vector2(0, 120));
        else w.Input.QueuePointerUp(rect.Centre);
        w.Step(TestWorlds.Frame);

        Assert.False(upper.IsHeld);
        // Letting go this way raises Released once but must not count as a click.
        Assert.Equal((1, 0), (releases, clicks));
        // The second press also takes hold of the lower button, while a release over the overlay
        // leaves nothing held.
        Assert.Equal(how == "a second press", lower.IsHeld);
    }

    private sealed class Overlay : Behaviour
    {
        public ScreenRect Rect;
        public Action? OnClick;
        protected internal override void OnGui(ImmediateGui gui)
        {
            // The immediate button is asked for anew in each GUI pass and returns true in the pass
            // that reports its tap.
            if (gui.Button(Rect, "debug")) OnClick?.Invoke();
        }
    }

    [Fact]
    public void Pause_notices_reach_every_behaviour_once_per_change()
    {
        var w = TestWorlds.New();
        var p = w.Create("p").AddComponent<PauseListener>();
        w.SetPaused(true);
        // Repeats the current state, so it must give no notice; the list then holds one true and
        // one false.
        w.SetPaused(true);
        w.SetPaused(false);
        Assert.Equal(new[] { true, false }, p.Notices);
    }

    private sealed class PauseListener : Behaviour
    {
        public List<bool> Notices { get; } = new();
        protected internal override void OnApplicationPause(bool paused) => Notices.Add(paused);
    }
}

/// <summary>
/// Checks which objects a message button calls and with what argument. The target writes each call
/// to a list, so both the number of calls and their order can be compared.
/// </summary>
public class MessageButtonTests
{
    private sealed class Target : Behaviour
    {
        public List<string> Got { get; } = new();
        public void Open(int n) => Got.Add($"Open {n}");
        public void Close() => Got.Add("Close");
    }

    [Fact]
    public void A_message_button_sends_on_its_event_with_or_without_an_int()
    {
        var w = TestWorlds.New();
        w.Create("ui").AddComponent<Camera>();
        var target = w.Create("panel").AddComponent<Target>();
        var child = w.Create("child", target.Transform).AddComponent<Target>();
        // The trigger is left at its default, which SimulateClick sets off; the argument 3 reaches
        // Open as its int.
        var withInt = w.Create("a").AddComponent<MessageButton>(b => { b.Target = target.GameObject; b.MethodName = "Open"; b.Argument = 3; });
        var onPress = w.Create("b").AddComponent<MessageButton>(b => { b.Target = target.GameObject; b.MethodName = "Close"; b.On = ButtonEvent.Press; b.IncludeChildren = true; });
        w.Step(TestWorlds.Frame);

        withInt.SimulateClick();
        // Only a press is queued, with no release, so the button waiting for a click does not send
        // a second time.
        w.Input.QueuePointerDown(new System.Numerics.Vector2(Canvas.Width / 2f, Canvas.Height / 2f));
        w.Step(TestWorlds.Frame);

        Assert.Equal(new[] { "Open 3", "Close" }, target.Got);
        // The child got Close because that button includes children, but not Open, as the other
        // one does not.
        Assert.Equal(new[] { "Close" }, child.Got);
    }

    [Fact]
    public void A_message_button_without_a_target_calls_its_own_object_and_its_active_children()
    {
        var w = TestWorlds.New();
        var button = w.Create("tab").AddComponent<MessageButton>(b => { b.MethodName = "Close"; b.IncludeChildren = true; });
        var own = button.GameObject.AddComponent<Target>();
        var shown = w.Create("shown", button.Transform).AddComponent<Target>();
        var hidden = w.Create("hidden", button.Transform).AddComponent<Target>();
        hidden.GameObject.SetActive(false);
        // Has a target but no method name, so its click must add nothing to the lists.
        var unnamed = w.Create("unnamed").AddComponent<MessageButton>(b => b.Target = own.GameObject);
        w.Step(TestWorlds.Frame);

        button.SimulateClick();
        unnamed.SimulateClick();

        // With no target given, the button has taken its own object as the target.
        Assert.Same(button.GameObject, button.Target);
        Assert.Equal(new[] { "Close" }, own.Got);
        Assert.Equal(new[] { "Close" }, shown.Got);
        Assert.Empty(hidden.Got);
    }
}
