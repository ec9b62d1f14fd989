using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Shell.Popups;

namespace TankIdle.Game.Dungeon.Battle;

/// <summary>
/// The clear panel's result list (the rolled equipment first, then the currencies gained, then
/// the materials from the highest index down while cells are free) and the gold counter the
/// timer modes show while they run.
/// </summary>
public partial class Battle_InGame
{
    public const int ResultCells = 15;

    public UI_Items? Invens_Get_Eq_Items;
    public UI_Items[] Invens_Get_Items = [];
    public int[] GET_ITEM_TYPE = new int[ResultCells], GET_ITEM_ETC_INDEX = new int[ResultCells], GET_ITEM_NUMBER = new int[ResultCells];
    public bool[] Bool_Item_On = new bool[ResultCells];
    public int Numbs;
    public int Max_Numb_Inven = ResultCells;

    // ---- gold counter of the timer modes ----
    public bool Bool_Gold_View;
    public float Get_Gold_Slow, Speed_Gold_Change = 50000;
    public Label? Label_Get_Gold;
    private float shownGold = -1;

    /// <summary>Fills the result list from the run's gains.</summary>
    public void SetUI_Result_Items()
    {
        // The cell arrays hold 15 places: a scene with more cells lists only 15.
        Max_Numb_Inven = Math.Min(Invens_Get_Items.Length, ResultCells);
        Invens_Get_Eq_Items?.GameObject.SetActive(false);
        foreach (var cell in Invens_Get_Items) cell.GameObject.SetActive(false);
        Array.Clear(GET_ITEM_TYPE);
        Array.Clear(GET_ITEM_ETC_INDEX);
        Array.Clear(GET_ITEM_NUMBER);
        Array.Clear(Bool_Item_On);
        Numbs = 0;
        if (Bool_Map_Drop_Eq)
        {
            if (Invens_Get_Eq_Items is { } eq)
            {
                eq.GameObject.SetActive(true);
                eq.SetUI_EQ(Map_Drop_Eq_Type, Map_Drop_Eq_Index, false, true);
            }
            // The equipment cell stands in the first place of the list.
            Numbs = 1;
        }
        for (int type = ItemType.Gold; type <= ItemType.BossCoin; type++)
            if (Get_Items_Number[type] > 0) AddResult(type, 0, Get_Items_Number[type]);
        for (int i = Get_Material_Number.Length - 1; i >= 1; i--)
            if (Get_Material_Number[i] > 0) AddResult(ItemType.Material, i, Get_Material_Number[i]);
        for (int i = 0; i < Max_Numb_Inven; i++)
        {
            if (!Bool_Item_On[i]) continue;
            Invens_Get_Items[i].GameObject.SetActive(true);
            Invens_Get_Items[i].SetUI_ITEM_With_Number(GET_ITEM_TYPE[i], GET_ITEM_ETC_INDEX[i], GET_ITEM_NUMBER[i]);
        }
    }

    private void AddResult(int type, int index, int amount)
    {
        if (Numbs >= Max_Numb_Inven) return;
        GET_ITEM_TYPE[Numbs] = type;
        GET_ITEM_ETC_INDEX[Numbs] = index;
        GET_ITEM_NUMBER[Numbs] = amount;
        Bool_Item_On[Numbs] = true;
        Numbs++;
    }

    /// <summary>Every frame of a timer mode: the gold counter counts up to the gold gained, at least 50000 a second.</summary>
    public void SetUI_Item_View_Update()
    {
        float target = Get_Items_Number[ItemType.Gold];
        float shown;
        if (Get_Gold_Slow < target)
        {
            Speed_Gold_Change = Math.Max(50000, target - Get_Gold_Slow);
            shown = Get_Gold_Slow + Time.DeltaTime * Speed_Gold_Change;
        }
        else
        {
            shown = target;
        }
        Get_Gold_Slow = shown;
        if (Label_Get_Gold is null || shown == shownGold) return;
        shownGold = shown;
        Label_Get_Gold.Text = "+" + (Rules?.Get_String_Number_Gold(shown) ?? shown.ToString("N0", CultureInfo.InvariantCulture));
    }
}
