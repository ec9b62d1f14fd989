/*
 * Checks the buttons that call a named method on an object when a trigger occurs. Receiver
 * components write down each call, so a test can tell who was called, how often and with which
 * number. BtnMsg and UIButtonMessageInt send their number to the target, while BTN_this calls its
 * own object and, if asked, its children. A button gets one step to start before it is used; after
 * that it is driven by a queued tap or by SimulateClick.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Shell.Widgets.Messages;

namespace TankIdle.Game.Tests.Shell.Widgets;

public class MessageButtonTests
{
    private sealed class Receiver : Behaviour
    {
        public List<string> Got { get; } = new();
        public void Open(int n) => Got.Add("Open " + n);
        public void Close() => Got.Add("Close");
    }

    /// <summary>
    /// Buttons in these tests are not moved, so a tap at the middle of the canvas lands on them.
    /// </summary>
    private static readonly Vector2 Centre = new(Canvas.Width / 2f, Canvas.Height / 2f);

    /// <summary>
    /// The camera is needed for a queued tap to find a button on the screen. The random seed is
    /// fixed, so runs repeat.
    /// </summary>
    private static World NewWorld()
    {
        var w = new World(new WorldServices { Random = new GameRandom(1), Log = new GameLog() });
        w.Create("ui").AddComponent<Camera>();
        return w;
    }

    // Each of the three buttons on each trigger, against a tap, a press held, and the pointer resting on it.
    [Theory]
    [InlineData("msg", NamedMessageButton.Trigger.OnClick, "Open 7")]
    [InlineData("msg", NamedMessageButton.Trigger.OnPress, "Open 7")]
    [InlineData("msg", NamedMessageButton.Trigger.OnRelease, "Open 7")]
    [InlineData("msg", NamedMessageButton.Trigger.OnMouseOver, "Open 7")]
    [InlineData("msg", NamedMessageButton.Trigger.OnMouseOut, "")]
    [InlineData("msg", NamedMessageButton.Trigger.OnDoubleClick, "")]
    [InlineData("int", NamedMessageButton.Trigger.OnClick, "Open 7")]
    [InlineData("int", NamedMessageButton.Trigger.OnDoubleClick, "")]
    [InlineData("this", NamedMessageButton.Trigger.OnClick, "Close")]
    [InlineData("this", NamedMessageButton.Trigger.OnPress, "Close")]
    public void A_tap_sends_on_the_trigger_it_makes(string kind, NamedMessageButton.Trigger trigger, string got)
    {
        var w = NewWorld();
        var target = w.Create("target").AddComponent<Receiver>();
        var go = w.Create("button");
        NamedMessageButton button = kind switch
        {
            "msg" => go.AddComponent<BtnMsg>(b => b.num = 7),
            "int" => go.AddComponent<UIButtonMessageInt>(b => b.num = 7),
            _ => go.AddComponent<BTN_this>(),
        };
        // Both the button's own object and the target carry a receiver. For BTN_this the call has
        // to arrive at its own one even though a target is set.
        var own = go.AddComponent<Receiver>();
        button.Size = new Vector2(200, 200);
        button.target = target.GameObject;
        button.functionName = kind == "this" ? nameof(Receiver.Close) : nameof(Receiver.Open);
        button.trigger = trigger;
        w.Step(1f / 60);

        w.Input.QueueTap(Centre);
        // One step handles the whole tap. The pointer then still rests on the button, so
        // OnMouseOut sends nothing, and a single tap is no double click.
        w.Step(1f / 60);

        var receiver = kind == "this" ? own : target;
        Assert.Equal(got, string.Join(",", receiver.Got));
        Assert.True(button.mStarted);
    }

    [Fact]
    public void A_bound_number_is_sent_from_then_on_and_an_empty_method_sends_nothing()
    {
        var w = NewWorld();
        var target = w.Create("target").AddComponent<Receiver>();
        var button = w.Create("button").AddComponent<BtnMsg>(b => { b.target = target.GameObject; b.functionName = nameof(Receiver.Open); });
        w.Step(1f / 60);
        // The number is bound through a message by method name, as another component would do it;
        // requireReceiver makes a missing GetNumb_ count as an error.
        button.GameObject.SendMessage(nameof(BtnMsg.GetNumb_), 4, requireReceiver: true);
        button.SimulateClick();
        // The second click has no method to call, so the list keeps its single entry "Open 4".
        button.functionName = "";
        button.SimulateClick();
        Assert.Equal(["Open 4"], target.Got);
    }

    [Fact]
    public void A_self_button_with_children_calls_itself_and_every_active_child()
    {
        var w = NewWorld();
        var button = w.Create("tab").AddComponent<BTN_this>(b => { b.functionName = nameof(Receiver.Close); b.includeChildren = true; });
        var own = button.GameObject.AddComponent<Receiver>();
        var shown = w.Create("shown", button.Transform).AddComponent<Receiver>();
        var hidden = w.Create("hidden", button.Transform).AddComponent<Receiver>();
        // The hidden child is switched off before the click, and the call has to pass it over.
        hidden.GameObject.SetActive(false);
        var elsewhere = w.Create("elsewhere").AddComponent<Receiver>();
        // The target is a decoy: with its count at 0, the button is shown to ignore the target and
        // call its own object.
        button.target = elsewhere.GameObject;
        w.Step(1f / 60);

        button.SimulateClick();

        Assert.Equal((1, 1, 0, 0), (own.Got.Count, shown.Got.Count, hidden.Got.Count, elsewhere.Got.Count));
    }
}
