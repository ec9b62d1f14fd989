using System.Collections;
using System.Numerics;
using TankIdle.Engine;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Battle.Drones;

/// <summary>
/// The gem drone: it flies left until tapped (gone past x -10), stops on the tap, and after a button
/// of its reward opens its chest and flies up and away (gone past y 13). No scene places it yet.
/// </summary>
public sealed class Drone_Ob_GEM : Behaviour
{
    public const int FlyingLeft = 0, Stopped = 1, FlyingUp = 2;
    public const float LeftEdge = -10f, TopEdge = 13f;
    public const float OpenSeconds = 2f;

    public GameObject? Drone_Object;
    public Transform? Pos_Drop;
    public GameObject? OB_CHEST_CLOSE, OB_CHEST_OPEN;
    public float Speed = 2f;
    public int State_This;

    protected override void Start()
    {
        State_This = FlyingLeft;
        Chest(open: false);
    }

    protected override void Update()
    {
        var mover = (Drone_Object ?? GameObject).Transform;
        if (State_This == FlyingLeft)
        {
            mover.Position += new Vector2(-Speed * Time.DeltaTime, 0);
            if (mover.Position.X <= LeftEdge) Destroy(GameObject);
        }
        else if (State_This == FlyingUp)
        {
            mover.Position += new Vector2(0, 2 * Speed * Time.DeltaTime);
            if (mover.Position.Y >= TopEdge) Destroy(GameObject);
        }
    }

    /// <summary>The tap, relayed by <see cref="Drone_In"/>: the drone stops.</summary>
    public void Click_Drone()
    {
        State_This = Stopped;
        Chest(open: false);
    }

    public void GetGem_End() => StartRoutine(OpenAndLeave());

    public void GetGem_End_5x() => StartRoutine(OpenAndLeave());

    private IEnumerator OpenAndLeave()
    {
        Chest(open: true);
        yield return new WaitSeconds(OpenSeconds);
        End_Drone();
    }

    public void End_Drone()
    {
        State_This = FlyingUp;
        Chest(open: true);
    }

    private void Chest(bool open)
    {
        Show(OB_CHEST_CLOSE, !open);
        Show(OB_CHEST_OPEN, open);
    }
}
