using System.Collections;
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Drops;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Battle.Drones;

/// <summary>
/// The chest drone of a level reached: 2 s in, "STARTIT", 5 s later the chest opens and drops its
/// materials (one pickup each, spread along x) or its cannon, 3 s later "ENDIT", and at 14 s it is gone.
/// </summary>
public sealed class Drone_Ob : Behaviour
{
    public const float ArriveSeconds = 2f, OpenSeconds = 5f, DroppedSeconds = 3f, LeaveSeconds = 4f;
    /// <summary>Half the width over which the materials spread.</summary>
    public const float Spread = 1.5f;

    public Animator? Ani_Dron;
    public Transform? Pos_Drop;
    public GameObject? OB_CHEST_CLOSE, OB_CHEST_OPEN;
    public bool Bool_Mat_Drop;
    public int Mat_Index = 1;
    public int Mat_Numb = 1;
    public int Cannon_Index = 1;

    public void Set_Material(int index, int count)
    {
        Bool_Mat_Drop = true;
        Mat_Index = index;
        Mat_Numb = count;
    }

    public void Set_Cannon(int index)
    {
        Bool_Mat_Drop = false;
        Cannon_Index = index;
    }

    protected override void Start() => StartRoutine(Deliver());

    private IEnumerator Deliver()
    {
        Chest(open: false);
        yield return new WaitSeconds(ArriveSeconds);
        Ani_Dron?.SetTrigger("STARTIT");
        yield return new WaitSeconds(OpenSeconds);
        Chest(open: true);
        Drop();
        yield return new WaitSeconds(DroppedSeconds);
        Chest(open: true);
        Ani_Dron?.SetTrigger("ENDIT");
        yield return new WaitSeconds(LeaveSeconds);
        Destroy(GameObject);
    }

    private void Chest(bool open)
    {
        Show(OB_CHEST_CLOSE, !open);
        Show(OB_CHEST_OPEN, open);
    }

    private void Drop()
    {
        if (ItemManager.In(World) is not { } items) return;
        var at = (Pos_Drop ?? Transform).Position;
        if (!Bool_Mat_Drop)
        {
            items.Make_Cannon_Drop(Cannon_Index, at);
            return;
        }
        for (int i = 0; i < Mat_Numb; i++) items.Make_Material_Drop(Mat_Index, 1, at + new Vector2(Random.Range(-Spread, Spread), 0));
    }
}
