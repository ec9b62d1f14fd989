using System.Numerics;
using TankIdle.Game.Data.Equipment;

namespace TankIdle.Game.Equipment;

/// <summary>The grid of tiles: every item, or only the owned ones packed without gaps.</summary>
public abstract partial class EquipmentScreen
{
    public const int Grid_Columns = 5;
    public const float Grid_Step = 130f;
    public const float Grid_Left = -260f;

    /// <summary>Redraws every tile from 1 and places the shown ones five to a row, 130 apart; a tile without an item is hidden.</summary>
    public void SetUI_OnOff_Inven_Eq()
    {
        for (int i = 1; i < DIV_INVENS.Length; i++) DIV_INVENS[i]?.SETUI();
        var registry = Registry;
        int place = 0;
        for (int i = 1; i < DIV_INVENS.Length; i++)
        {
            if (DIV_INVENS[i] is not { } tile) continue;
            // A tile whose index has no row shows nothing at all (the tile logs it).
            bool shown = registry.Get_Has_Item_Row(EQ_TYPE, tile.Final_Index)
                && (Bool_View || registry.Get_Eq_Unlocked(EQ_TYPE, i)
                    || (EQ_TYPE is EquipmentType.Tank or EquipmentType.Drone && registry.Get_Eq_Check_BluePrint(EQ_TYPE, i)));
            if (shown)
            {
                tile.Transform.LocalPosition = Grid_Place(Bool_View ? i - 1 : place);
                place++;
            }
            tile.GameObject.SetActive(shown);
        }
    }

    /// <summary>The local position of the n-th shown tile (n from 0).</summary>
    public static Vector2 Grid_Place(int n) => new(n % Grid_Columns * Grid_Step + Grid_Left, -(n / Grid_Columns) * Grid_Step);
}
