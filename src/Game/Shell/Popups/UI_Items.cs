using TankIdle.Engine;
using TankIdle.Game.Data;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Shell.Popups;

/// <summary>
/// The icon cell of the dungeon's result list and the stage-picker rows: an item or an equipment's
/// picture, with its number, amount, rarity frames and the owned and new marks where the cell has them.
/// </summary>
public sealed class UI_Items : Behaviour
{
    public Label? Label_No;
    public Label? Label_Number;
    public Sprite? Sprite_Icon;
    public bool Bool_With_Frame;
    /// <summary>The two frame sprites; the scene fills the pair.</summary>
    public Sprite?[] Sprite_Frame = new Sprite?[2];
    public GameObject? OB_CHECK_OWNED;
    public GameObject? OB_CHECK_NEW;
    public bool Bool_Owned;

    public void SetUI_ITEM(int item_type, int index)
    {
        var rules = RewardLooks.Rules(World);
        if (!ShowIcon(!(item_type == ItemType.Material && index <= 0))) { WriteNumber(0); return; }
        RewardLooks.Picture(Sprite_Icon, rules.Get_Item_Sprite_Name(item_type, index));
        if (Bool_With_Frame) RewardLooks.Paint(Sprite_Frame, rules.Get_Color_Item(item_type, index));
        WriteNumber(index);
    }

    public void SetUI_EQ(int eq_type, int index, bool check_owned, bool is_new)
    {
        var registry = RewardLooks.Registry(World);
        Show(OB_CHECK_NEW, is_new);
        if (!ShowIcon(index > 0))
        {
            WriteNumber(0);
            Bool_Owned = false;
            OB_CHECK_OWNED?.SetActive(false);
            return;
        }
        RewardLooks.Picture(Sprite_Icon, registry.Get_Eq_Sprite_Name(eq_type, index));
        if (Bool_With_Frame) RewardLooks.Paint(Sprite_Frame, registry.Get_Color_Eq_by_Rare_(eq_type, index));
        WriteNumber(index);
        if (OB_CHECK_OWNED is null) return;
        Bool_Owned = check_owned && registry.Get_Eq_Unlocked(eq_type, index);
        OB_CHECK_OWNED.SetActive(Bool_Owned);
    }

    /// <summary>The item with "+" its amount; amounts above 1000 in the gold number format.</summary>
    public void SetUI_ITEM_With_Number(int item_type, int index, int n)
    {
        SetUI_ITEM(item_type, index);
        if (Label_Number is null) return;
        Label_Number.Text = "+" + (n > 1000 ? RewardLooks.Rules(World).Get_String_Number_Gold(n) : RewardLooks.Number(n));
    }

    /// <summary>A cell with nothing in it (no material, no equipment) hides its icon rather than show a picture of nothing.</summary>
    private bool ShowIcon(bool shown)
    {
        Sprite_Icon?.GameObject.SetActive(shown);
        return shown;
    }

    private void WriteNumber(int index) => RewardLooks.Write(Label_No, index <= 0 ? "" : "no." + RewardLooks.Number(index));
}
