using TankIdle.Engine;

namespace TankIdle.Game.Data;

/// <summary>
/// The double-drop and double-gold event flags that the drop and gold rules read; both off when
/// the object is created. The event banner turns one on, the data manager turns both off when
/// the event expires.
/// </summary>
public sealed class Event_Main : Published<Event_Main>
{

    /// <summary>Drops are doubled: the drop rules add 100 to the drop-bonus percent.</summary>
    public bool ON_Event_Drop2x;
    /// <summary>Gold is doubled: the gold rules add the base gold once more.</summary>
    public bool ON_Event_Gold2x;

    protected override void Awake()
    {
        ON_Event_Drop2x = false;
        ON_Event_Gold2x = false;
    }

}
