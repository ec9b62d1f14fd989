using TankIdle.Engine;

namespace TankIdle.Game.Equipment;

/// <summary>
/// A grid tile's start, re-show and message rules, shared by the tiles of every kind: it draws
/// itself when it first becomes active and each time it is shown again, and sends its item index
/// to its screen on the one pointer event its trigger names.
/// </summary>
public abstract class SendingTile : Behaviour
{
    public enum Trigger { OnClick = 0, OnMouseOver = 1, OnMouseOut = 2, OnPress = 3, OnRelease = 4, OnDoubleClick = 5 }

    /// <summary>The receiver; when empty, the tile's own object (remembered on the first send).</summary>
    public GameObject? target;
    /// <summary>The method called on the receiver with the item index.</summary>
    public string functionName = "";
    public Trigger trigger = Trigger.OnClick;
    /// <summary>Sends to the receiver and to every object below it.</summary>
    public bool includeChildren;

    public bool FirstRun, mStarted;

    /// <summary>Redraws the tile from the save record.</summary>
    public abstract void SETUI();

    /// <summary>The item index the tile sends.</summary>
    protected abstract int Sent_Index { get; }

    /// <summary>Whether a click may send now.</summary>
    protected virtual bool Click_Accepted => true;

    protected override void Awake()
    {
        if (GameObject.GetComponent<Button>() is not { } button) return;
        button.Clicked += OnClick;
        button.Pressed += () => OnPress(true);
        button.Released += () => OnPress(false);
    }

    protected override void Start()
    {
        mStarted = true;
        SETUI();
        FirstRun = true;
    }

    protected override void OnEnable()
    {
        if (FirstRun) SETUI();
        if (mStarted) OnHover(IsHighlighted());
    }

    /// <summary>Calls <see cref="functionName"/> with the item index; a receiver without the method does nothing.</summary>
    public void Send()
    {
        if (string.IsNullOrEmpty(functionName)) return;
        if (target is not { IsAlive: true }) target = GameObject;
        if (includeChildren) target.BroadcastMessage(functionName, Sent_Index, requireReceiver: false);
        else target.SendMessage(functionName, Sent_Index, requireReceiver: false);
    }

    public void OnClick()
    {
        if (Enabled && trigger == Trigger.OnClick && Click_Accepted) Send();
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
