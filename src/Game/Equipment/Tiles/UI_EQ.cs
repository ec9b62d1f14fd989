using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Equipment.Tiles;

/// <summary>The small reward tile of the gift-quest rows: an item's icon in its colour's frames and its count.</summary>
public sealed class UI_EQ : Behaviour
{
    /// <summary>Never written.</summary>
    public Label? Label_No;
    public Label? Label_Numb;
    public Sprite? Sprite_Icon;
    public Sprite?[] Sprite_Frames = new Sprite?[2];

    public void SetItem(int item_type, int index, int count)
    {
        if (DataBaseScript.In(World) is not { } rules) return;
        if (Sprite_Icon is { } icon) icon.SpriteName = rules.Get_Item_Sprite_Name(item_type, index);
        var colour = rules.Get_Color_Item(item_type, index);
        for (int k = 0; k < 2 && k < Sprite_Frames.Length; k++)
            if (Sprite_Frames[k] is { } frame) frame.Color = colour;
        if (Label_Numb is { } numb) numb.Text = "x" + count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Gift-quest rows reward wallet items only; an equipment reward draws nothing here.</summary>
    public void SetEq(int eq_type, int index, int count)
    {
        _ = (eq_type, index, count);
    }
}
