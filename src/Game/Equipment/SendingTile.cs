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
        button.DoubleClicked += OnDoubleClick;
        button.Hovered += OnHover;
        button.SelectionChanged += selected => OnSelect(selected, World.Widgets.ControllerScheme);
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
    public void Send() =>
        target = MessageTriggers.Send(GameObject, target, functionName, Sent_Index, includeChildren);

    private ButtonEvent On => (ButtonEvent)trigger;

    public void OnClick()
    {
        if (Enabled && On == ButtonEvent.Click && Click_Accepted) Send();
    }

    public void OnDoubleClick()
    {
        if (Enabled && On == ButtonEvent.DoubleClick) Send();
    }

    /// <summary>The pointer entered (true) or left (false) the tile.</summary>
    public void OnHover(bool isOver)
    {
        if (Enabled && MessageTriggers.FiresOnHover(On, isOver)) Send();
    }

    /// <summary>The tile was pressed (true) or released (false).</summary>
    public void OnPress(bool isPressed)
    {
        if (Enabled && MessageTriggers.FiresOnPress(On, isPressed)) Send();
    }

    /// <summary>Keyboard or controller focus: losing it counts as the pointer leaving; gaining it as entering, only with a controller.</summary>
    public void OnSelect(bool selected, bool controllerScheme)
    {
        if (Enabled && MessageTriggers.FiresOnSelection(On, selected, controllerScheme)) Send();
    }

    /// <summary>Whether the pointer is over the tile now.</summary>
    private bool IsHighlighted() => World.Widgets.IsPointerOver(GameObject);
}
