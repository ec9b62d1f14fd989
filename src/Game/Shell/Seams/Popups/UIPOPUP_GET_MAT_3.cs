namespace TankIdle.Game.Shell;

/// <summary>The dismantle yield: up to three materials, each with its own count; an index below 1 is no cell.</summary>
public sealed class UIPOPUP_GET_MAT_3 : PopupContent
{
    public readonly int[] get_mat_index = new int[3];
    public readonly int[] get_mat_numb = new int[3];

    public void SetItem_Material_3(int index1, int count1, int index2, int count2, int index3, int count3)
    {
        (get_mat_index[0], get_mat_numb[0]) = (index1, count1);
        (get_mat_index[1], get_mat_numb[1]) = (index2, count2);
        (get_mat_index[2], get_mat_numb[2]) = (index3, count3);
        var cells = new List<string>();
        for (int i = 0; i < 3; i++)
            if (get_mat_index[i] >= 1) cells.Add(Item_Name(Data.ItemType.Material, get_mat_index[i]) + " +" + Number(get_mat_numb[i]));
        Show(string.Join("\n", cells));
    }
}
