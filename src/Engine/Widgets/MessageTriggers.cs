namespace TankIdle.Engine;

/// <summary>The pointer events a message button can send on; the numbers are those scenes store.</summary>
public enum ButtonEvent { Click = 0, HoverEnter = 1, HoverLeave = 2, Press = 3, Release = 4, DoubleClick = 5 }

/// <summary>
/// The rules every message-sending control follows: which event fires on which trigger, how the
/// selection counts as the pointer, and where the message goes. One place, so a button and a tile
/// that sends its item index behave alike.
/// </summary>
public static class MessageTriggers
{
    /// <summary>The pointer came over (true) or left (false): fires on an enter or a leave trigger.</summary>
    public static bool FiresOnHover(ButtonEvent trigger, bool entering) =>
        trigger == (entering ? ButtonEvent.HoverEnter : ButtonEvent.HoverLeave);

    /// <summary>A press (true) or a release (false): fires on a press or a release trigger.</summary>
    public static bool FiresOnPress(ButtonEvent trigger, bool pressed) =>
        trigger == (pressed ? ButtonEvent.Press : ButtonEvent.Release);

    /// <summary>
    /// The selection came (true) or went (false). Losing it counts as the pointer leaving; gaining it
    /// counts as the pointer entering only under a game controller, and as nothing otherwise.
    /// </summary>
    public static bool FiresOnSelection(ButtonEvent trigger, bool selected, bool controllerScheme) =>
        !selected ? FiresOnHover(trigger, false) : controllerScheme && FiresOnHover(trigger, true);

    /// <summary>
    /// Calls <paramref name="method"/> on the receiver (<paramref name="target"/>, or <paramref name="own"/>
    /// when it is unset or gone), and with <paramref name="includeChildren"/> on every active object below
    /// it too. Nothing with an empty method name. Returns the receiver, to be remembered as the target.
    /// </summary>
    public static GameObject? Send(GameObject own, GameObject? target, string method, object? argument, bool includeChildren, bool requireReceiver = false)
    {
        if (string.IsNullOrEmpty(method)) return target;
        var receiver = target is { IsAlive: true } ? target : own;
        if (includeChildren) receiver.BroadcastMessage(method, argument, requireReceiver);
        else receiver.SendMessage(method, argument, requireReceiver);
        return receiver;
    }
}
