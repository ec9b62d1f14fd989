using TankIdle.Engine;

namespace TankIdle.Game.Shell.Widgets.Messages;

/// <summary>
/// The scenes' message buttons: an engine <see cref="MessageButton"/> set up in the names the scenes
/// use. The trigger rules are the engine's (<see cref="MessageTriggers"/>), the same a grid tile follows.
/// </summary>
public abstract class NamedMessageButton : MessageButton
{
    public enum Trigger { OnClick = 0, OnMouseOver = 1, OnMouseOut = 2, OnPress = 3, OnRelease = 4, OnDoubleClick = 5 }

    /// <summary>The receiver; unset, the button's own object (remembered on the first send).</summary>
    public GameObject? target { get => Target; set => Target = value; }
    public string functionName { get => MethodName; set => MethodName = value ?? ""; }
    public Trigger trigger { get => (Trigger)On; set => On = (ButtonEvent)value; }
    /// <summary>Sends to the receiver and to every active object below it.</summary>
    public bool includeChildren { get => IncludeChildren; set => IncludeChildren = value; }
    /// <summary>True from the first frame on.</summary>
    public bool mStarted { get; private set; }

    protected override void Start() => mStarted = true;
}
