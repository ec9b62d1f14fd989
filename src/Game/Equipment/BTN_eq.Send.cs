using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Equipment;

/// <summary>The tile's message to its screen, sent on the one pointer event its trigger names.</summary>
public sealed partial class BTN_eq
{
    /// <summary>The receiver; when empty, the tile's own object (remembered on the first send).</summary>
    public GameObject? target;
    /// <summary>The method called on the receiver with the item index.</summary>
    public string functionName = "";
    public Trigger trigger = Trigger.OnClick;
    /// <summary>Sends to the receiver and to every object below it.</summary>
    public bool includeChildren;

    /// <summary>Calls <see cref="functionName"/> with <see cref="Final_Index"/>; a receiver without the method does nothing.</summary>
    public void Send()
    {
        if (string.IsNullOrEmpty(functionName)) return;
        if (target is not { IsAlive: true }) target = GameObject;
        if (includeChildren) target.BroadcastMessage(functionName, Final_Index, requireReceiver: false);
        else target.SendMessage(functionName, Final_Index, requireReceiver: false);
    }

    public void OnClick()
    {
        if (Enabled && trigger == Trigger.OnClick) Send();
    }

    public void OnDoubleClick()
    {
        if (Enabled && trigger == Trigger.OnDoubleClick) Send();
    }

    /// <summary>The pointer entered (true) or left (false) the tile.</summary>
    public void OnHover(bool isOver)
    {
        if (!Enabled) return;
        if ((isOver && trigger == Trigger.OnMouseOver) || (!isOver && trigger == Trigger.OnMouseOut)) Send();
    }

    /// <summary>The tile was pressed (true) or released (false).</summary>
    public void OnPress(bool isPressed)
    {
        if (!Enabled) return;
        if ((isPressed && trigger == Trigger.OnPress) || (!isPressed && trigger == Trigger.OnRelease)) Send();
    }

    /// <summary>Keyboard or controller focus: losing it counts as the pointer leaving; gaining it as entering, only with a controller.</summary>
    public void OnSelect(bool selected, bool controllerScheme)
    {
        if (!Enabled) return;
        if (!selected) OnHover(false);
        else if (controllerScheme) OnHover(true);
    }

    /// <summary>Whether the pointer is over the tile now.</summary>
    private bool IsHighlighted()
    {
        var hit = World.Widgets.HitTest(World.Input.PointerPosition);
        for (var t = hit?.Transform; t is not null; t = t.Parent)
            if (t == Transform) return true;
        return false;
    }
}
