using TankIdle.Engine;

namespace TankIdle.Game.Scenes.Upgrade;

/// <summary>Lays the list out again whenever a row is shown or hidden, so shown rows stay packed from the top.</summary>
public sealed class UpgradeListLayout : Behaviour
{
    public ScrollGrid? Grid;
    private int shownRows = -1;

    protected override void LateUpdate()
    {
        if (Grid is null) return;
        int shown = 0;
        foreach (var child in Grid.Transform.Children) if (child.GameObject.ActiveSelf) shown++;
        if (shown == shownRows) return;
        shownRows = shown;
        Grid.Reposition();
    }
}
