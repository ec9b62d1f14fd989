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
        // Indexed: this runs every frame the list is open, and an interface enumerator would allocate.
        var rows = Grid.Transform.Children;
        for (int i = 0; i < rows.Count; i++) if (rows[i].GameObject.ActiveSelf) shown++;
        if (shown == shownRows) return;
        shownRows = shown;
        Grid.Reposition();
    }
}
