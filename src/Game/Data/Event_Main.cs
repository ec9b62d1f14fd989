using TankIdle.Engine;

namespace TankIdle.Game.Data;

/// <summary>The double-drop and double-gold event flags of the scene; both off when it is created.</summary>
public sealed class Event_Main : Behaviour
{
    public static Event_Main? instance;

    public bool ON_Event_Drop2x;
    public bool ON_Event_Gold2x;

    protected override void Awake()
    {
        instance = this;
        ON_Event_Drop2x = false;
        ON_Event_Gold2x = false;
    }
}
