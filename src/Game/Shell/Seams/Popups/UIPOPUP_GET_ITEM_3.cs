namespace TankIdle.Game.Shell;

/// <summary>Three reward cells (a count of 0 hides its cell) and, on the four-cell template, an equipment cell.</summary>
public sealed class UIPOPUP_GET_ITEM_3 : PopupContent
{
    private readonly List<string> cells = new();

    public void SetItem_3(int[] types, int[] indexes, int[] counts)
    {
        cells.Clear();
        for (int i = 0; i < 3; i++)
            if (counts[i] > 0) cells.Add(Item_Name(types[i], indexes[i]) + " +" + Number(counts[i]));
        Show(string.Join("\n", cells));
    }

    /// <summary>The equipment cell; an index of 0 or less (nothing dropped) adds nothing.</summary>
    public void SetItem_Eq_4(int eq_type, int eq_index)
    {
        if (eq_index <= 0) return;
        cells.Add(Equipment_Name(eq_type, eq_index));
        Show(string.Join("\n", cells));
    }
}
