namespace TankIdle.Game.Shell.Widgets.Timed;

/// <summary>The clip player other parts call to pop a tab, an icon or a banner; it also plays each time its object is shown.</summary>
public class UI_MOVE : ClipPlayer
{
    /// <summary>Plays whenever the object becomes active.</summary>
    public bool Bool_OnEnable = true;

    protected override void OnEnable()
    {
        if (Bool_OnEnable) StarAnimation();
    }
}
