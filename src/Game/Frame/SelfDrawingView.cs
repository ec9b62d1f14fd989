using TankIdle.Engine;

namespace TankIdle.Game.Frame;

/// <summary>
/// A row, entry or panel that draws itself: once when it first starts, marking that it has
/// started, and again each time it is shown after that. Its owner redraws it by
/// <see cref="SetUI"/> whenever what it shows has changed while it stays on screen.
/// </summary>
public abstract class SelfDrawingView : Behaviour
{
    /// <summary>Set by the first start; from then on every activation redraws.</summary>
    public bool StartBool;

    protected override void Start()
    {
        if (StartBool) return;
        StartBool = true;
        SetUI();
    }

    protected override void OnEnable()
    {
        if (StartBool) SetUI();
    }

    /// <summary>Redraws the view from the save record and the rules.</summary>
    public abstract void SetUI();
}
