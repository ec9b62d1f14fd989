using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Data;

namespace TankIdle.Game.Battle;

/// <summary>
/// One cell of the dungeon's result list: an item of an <c>ItemType</c> (a material by its index)
/// with its amount, or an equipment with its new mark. Its pictures are scene data.
/// </summary>
public sealed class Result_Item_Cell : Behaviour
{
    public Sprite? Icon;
    public Label? Label_Number;
    public GameObject? ON_NEW;
    /// <summary>Picture names by <c>ItemType</c> (element 0: every material).</summary>
    public string[] Sprite_Items = [];
    public string Sprite_Equipment = "";

    public int Item_Type, Item_Index, Item_Number;
    public bool Bool_Equipment;

    /// <summary>Shows an equipment; with <paramref name="newMark"/> its new mark. No owned check is made here.</summary>
    public void SetUI_EQ(int type, int index, bool ownedCheck, bool newMark)
    {
        Bool_Equipment = true;
        (Item_Type, Item_Index, Item_Number) = (type, index, 1);
        if (Icon is not null) Icon.SpriteName = Sprite_Equipment;
        if (Label_Number is not null) Label_Number.Text = "";
        ON_NEW?.SetActive(newMark);
    }

    /// <summary>Shows an item or a material with its amount.</summary>
    public void SetUI_ITEM_With_Number(int type, int index, int number)
    {
        Bool_Equipment = false;
        (Item_Type, Item_Index, Item_Number) = (type, index, number);
        if (Icon is not null && type >= 0 && type < Sprite_Items.Length) Icon.SpriteName = Sprite_Items[type];
        if (Label_Number is not null)
            Label_Number.Text = DataBaseScript.In(World)?.Get_String_Number_Gold(number) ?? number.ToString(CultureInfo.InvariantCulture);
        ON_NEW?.SetActive(false);
    }
}
