using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell.Popups;

/// <summary>A grid of draw result cards; it holds the input lock from its creation until it is closed.</summary>
public sealed class Draw_Turret_10X : Behaviour
{
    public GameObject[] WEAPONOB = [];

    protected override void Awake()
    {
        if (State_Manager.In(World) is { } state) state.UI_ACTIVE = false;
    }

    public void SetTb_11x(int[] indexes)
    {
        for (int i = 0; i <= 10; i++) WEAPONOB[i].SendMessage(nameof(Tb_Draw_Item.SetUI_Tb), indexes[i], requireReceiver: true);
    }

    public void SetTurret_10x(int[] values)
    {
        for (int i = 0; i <= 9; i++) WEAPONOB[i].SendMessage("SetUI_Turret", values[i], requireReceiver: true);
    }

    public void DesThis() => RewardLooks.Release(this);
}
