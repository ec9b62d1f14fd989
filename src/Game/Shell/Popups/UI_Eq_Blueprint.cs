using TankIdle.Engine;

namespace TankIdle.Game.Shell.Popups;

/// <summary>The card of a new blueprint found in the battle; it never touches the input lock.</summary>
public sealed class UI_Eq_Blueprint : Behaviour
{
    public Label[] Label_no = [];
    public Sprite? Sprite_Item;
    public Sprite[] Sprite_Color = [];
    public Sprite? Sprite_Blueprint;
    public Label? Label_Name;

    /// <summary>An index of 0 or less, or one without a row, changes nothing.</summary>
    public void SETUI(int eq_type, int index)
    {
        if (index <= 0) return;
        var registry = RewardLooks.Registry(World);
        if (!registry.Get_Has_Item_Row(eq_type, index))
        {
            World.Log.Warn($"blueprint card: type {eq_type} has no item {index}; shown as it was");
            return;
        }
        int rarity = registry.Get_Rare_Equipment(eq_type, index);
        foreach (var label in Label_no) label.Text = "no." + RewardLooks.Number(index);
        RewardLooks.Picture(Sprite_Item, registry.Get_Eq_Sprite_Name(eq_type, index));
        Set_Frame_Sprite_Color(RewardLooks.Rules(World).Get_Color_By_Star(rarity));
        RewardLooks.Picture(Sprite_Blueprint, "bf_" + RewardLooks.Number(rarity));
        RewardLooks.Write(Label_Name, registry.Get_String_Name_Equipment(eq_type, index));
    }

    public void Set_Frame_Sprite_Color(Color colour) => RewardLooks.Paint(Sprite_Color, colour);

    public void DesThis() => World.Destroy(GameObject);
}
