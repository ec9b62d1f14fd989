using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Equipment.Inventories;

/// <summary>The grid: every tile redrawn, then placed by the kind's rule, and the scrolling list fitted to what is shown.</summary>
public abstract partial class EquipmentInventory
{
    /// <summary>The tiles the grid redraws now; null when no grid is open.</summary>
    protected virtual BTN_eq?[]? Grid_Tiles => DIV_INVENS;

    /// <summary>The scrolling list of the open grid.</summary>
    protected virtual ScrollGrid? Open_Grid_View => Grid_View;

    /// <summary>Redraws every tile from element 1 and places them.</summary>
    public void SetUI_OnOff_Inven()
    {
        if (Grid_Tiles is not { } tiles) return;
        for (int k = 1; k < tiles.Length; k++) tiles[k]?.SETUI();
        int shown = Place_Tiles(tiles);
        Fit_Grid(shown);
    }

    /// <summary>Places the tiles and answers how many are shown; by default they stay where the page put them.</summary>
    protected virtual int Place_Tiles(BTN_eq?[] tiles)
    {
        int shown = 0;
        for (int k = 1; k < tiles.Length; k++)
            if (tiles[k] is { } tile && tile.GameObject.ActiveSelf) shown++;
        return shown;
    }

    /// <summary>The scrolling list's content is as tall as the rows of tiles shown, so it never scrolls into emptiness.</summary>
    private void Fit_Grid(int shown)
    {
        if (Open_Grid_View is not { } view || view.Transform.Children.Count == 0) return;
        int rows = Math.Max(1, (shown + EquipmentScreen.Grid_Columns - 1) / EquipmentScreen.Grid_Columns);
        float height = rows * EquipmentScreen.Grid_Step;
        var content = view.Transform.Children[0];
        for (int c = 0; c < content.Children.Count; c++)
        {
            var first = content.Children[c];
            first.LocalPosition = new Vector2(first.LocalPosition.X, height / 2 - EquipmentScreen.Grid_Step / 2);
        }
        view.CellSize = new Vector2(view.CellSize.X, height);
        view.Reposition();
    }
}
