using TankIdle.Engine;

namespace TankIdle.Game.Battle.Seams;

/// <summary>
/// The interface clip player other components call to pop a tab, an icon or a banner. Here it
/// only takes the call; the clips come with the interface effects.
/// </summary>
public class UI_MOVE : Behaviour
{
    public virtual void StarAnimation() { }
}
