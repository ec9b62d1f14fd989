using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Progression.Shop.DailyShops;

/// <summary>A row of a daily shop: it draws itself each time it is shown, and takes taps only while the lobby takes input.</summary>
public abstract class DailyShopRow : Behaviour
{
    public bool StartBool;

    protected override void OnEnable()
    {
        SetUI();
        StartBool = true;
    }

    public abstract void SetUI();

    protected bool InputOpen => State_Manager.In(World) is { UI_ACTIVE: true };

    protected Shop_Draw? Shop => Shop_Draw.In(World);
}
