using TankIdle.Engine;

namespace TankIdle.Game.Shell.Popups;

/// <summary>The dismantle yield: up to three materials, each with its own count; an index below 1 hides its cell.</summary>
public sealed class UIPOPUP_GET_MAT_3 : Behaviour
{
    public GameObject[] OB_Active = [];
    public Sprite[] Sprite_Item = [];
    public Label[] Label_Item_Numb = [];
    /// <summary>The glow behind each cell; an entry may be absent.</summary>
    public Sprite?[] Sprite_Glow = [];
    public readonly int[] get_mat_index = new int[3];
    public readonly int[] get_mat_numb = new int[3];

    public void SetItem_Material_3(int index1, int count1, int index2, int count2, int index3, int count3)
    {
        (get_mat_index[0], get_mat_numb[0]) = (index1, count1);
        (get_mat_index[1], get_mat_numb[1]) = (index2, count2);
        (get_mat_index[2], get_mat_numb[2]) = (index3, count3);
        var rules = RewardLooks.Rules(World);
        for (int i = 0; i < 3; i++)
        {
            bool shown = get_mat_index[i] >= 1;
            OB_Active[i].SetActive(shown);
            if (!shown) continue;
            var colour = rules.Get_Color_Material(get_mat_index[i]);
            Sprite_Item[i].SpriteName = rules.Get_Sprite_Name_Material(get_mat_index[i]);
            RewardLooks.Write(Label_Item_Numb[i], "+" + RewardLooks.Number(get_mat_numb[i]), colour);
            if (i < Sprite_Glow.Length) RewardLooks.Paint(Sprite_Glow[i], colour);
        }
    }
}
