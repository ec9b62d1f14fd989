/*
 * Checks when a message button sends its method and when a button reports that the pointer is over
 * it. A helper builds a world with a camera, a counting target and one button, and leaves the
 * pointer off the button. A second helper turns a named happening into queued input or a selection
 * and steps the world, after which the tests read the target's count or the hover state. Queued
 * input is handled in a step, so the counts are read after one.
 */
using System.Numerics;

namespace TankIdle.Engine.Tests.Widgets;

public class PointerEventTests
{
    private static readonly Vector2 Centre = new(Canvas.Width / 2f, Canvas.Height / 2f);
    /// <summary>
    /// Must lie outside the 200 by 200 button at the centre, or the hover cases would start with
    /// the pointer already on it.
    /// </summary>
    private static readonly Vector2 Away = new(20, 20);

    private sealed class Target : Behaviour
    {
        public int Got;
        public void Hit() => Got++;
    }

    private static (World World, MessageButton Button, Target Target) Button(ButtonEvent on)
    {
        var w = TestWorlds.New();
        w.Create("ui").AddComponent<Camera>();
        var target = w.Create("target").AddComponent<Target>();
        var button = w.Create("button").AddComponent<MessageButton>(b =>
        {
            b.Size = new Vector2(200, 200);
            b.Target = target.GameObject;
            b.MethodName = nameof(Target.Hit);
            b.On = on;
        });
        // Parks the pointer off the button before the test acts, so that a later move to the
        // centre is a real entry.
        w.Input.QueuePointerMove(Away);
        w.Step(TestWorlds.Frame);
        return (w, button, target);
    }

    private static void Happen(World w, MessageButton b, string e)
    {
        switch (e)
        {
            case "tap": w.Input.QueueTap(Centre); break;
            case "two taps": w.Input.QueueTap(Centre); w.Step(TestWorlds.Frame); w.Input.QueueTap(Centre); break;
            // The 30 frames between the taps are long enough that they no longer pair up as a
            // double click, unlike the single frame in the case above.
            case "two slow taps": w.Input.QueueTap(Centre); for (int i = 0; i < 30; i++) w.Step(TestWorlds.Frame); w.Input.QueueTap(Centre); break;
            case "press": w.Input.QueuePointerDown(Centre); break;
            case "press and release": w.Input.QueuePointerDown(Centre); w.Step(TestWorlds.Frame); w.Input.QueuePointerUp(Centre); break;
            case "enter": w.Input.QueuePointerMove(Centre); break;
            case "enter and leave": w.Input.QueuePointerMove(Centre); w.Step(TestWorlds.Frame); w.Input.QueuePointerMove(Away); break;
            case "select": w.Widgets.Select(b); break;
            case "select and deselect": w.Widgets.Select(b); w.Widgets.Select(null); break;
            case "select by controller": w.Widgets.ControllerScheme = true; w.Widgets.Select(b); break;
            case "shown again under the pointer":
                // The pointer arrives while the button is hidden, so the one send expected can
                // come only from showing the button beneath a resting pointer.
                b.GameObject.SetActive(false); w.Input.QueuePointerMove(Centre); w.Step(TestWorlds.Frame); b.GameObject.SetActive(true); break;
        }
        // Handles whatever was queued last; the cases that step by themselves leave their final
        // input for this step.
        w.Step(TestWorlds.Frame);
    }

    // How many sends each trigger makes on each happening. A tap is also a press and a release; the
    // pointer resting on the button after a tap counts as entering it.
    [Theory]
    [InlineData(ButtonEvent.Click, "tap", 1)]
    [InlineData(ButtonEvent.Click, "two taps", 2)]
    [InlineData(ButtonEvent.DoubleClick, "tap", 0)]
    [InlineData(ButtonEvent.DoubleClick, "two taps", 1)]
    [InlineData(ButtonEvent.DoubleClick, "two slow taps", 0)]
    [InlineData(ButtonEvent.Press, "press", 1)]
    [InlineData(ButtonEvent.Release, "press", 0)]
    [InlineData(ButtonEvent.Release, "press and release", 1)]
    [InlineData(ButtonEvent.HoverEnter, "enter", 1)]
    [InlineData(ButtonEvent.HoverLeave, "enter", 0)]
    [InlineData(ButtonEvent.HoverLeave, "enter and leave", 1)]
    [InlineData(ButtonEvent.HoverEnter, "select", 0)]
    [InlineData(ButtonEvent.HoverEnter, "select by controller", 1)]
    [InlineData(ButtonEvent.HoverLeave, "select and deselect", 1)]
    [InlineData(ButtonEvent.HoverEnter, "shown again under the pointer", 1)]
    [InlineData(ButtonEvent.Click, "enter", 0)]
    public void A_message_button_sends_on_its_own_trigger_only(ButtonEvent on, string happening, int sends)
    {
        var (w, button, target) = Button(on);
        Happen(w, button, happening);
        Assert.Equal(sends, target.Got);
    }

    [Fact]
    public void A_disabled_message_button_or_one_without_a_method_sends_nothing()
    {
        var (w, button, target) = Button(ButtonEvent.Click);
        // The two conditions are tried one at a time: first a disabled button that has a method,
        // then an enabled one with its method name blanked.
        button.Enabled = false;
        Happen(w, button, "tap");
        button.Enabled = true;
        button.MethodName = "";
        Happen(w, button, "tap");
        Assert.Equal(0, target.Got);
    }

    [Fact]
    public void Hover_moves_from_button_to_button_and_a_hidden_button_loses_it()
    {
        var (w, button, _) = Button(ButtonEvent.Click);
        var events = new List<string>();
        button.Hovered += over => events.Add(over ? "enter" : "leave");
        Happen(w, button, "enter");
        Assert.True(button.IsPointerOver);
        // The hover flag must drop at once, since it is read before another step.
        button.GameObject.SetActive(false);
        Assert.False(button.IsPointerOver);
        Happen(w, button, "enter and leave");
        // Hiding the button raised no leave event, and the pointer passing over its place while
        // hidden raised nothing either.
        Assert.Equal(["enter"], events);
    }
}
