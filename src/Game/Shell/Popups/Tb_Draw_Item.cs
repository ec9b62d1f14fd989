using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell.Popups;

/// <summary>
/// A TB result card: the TB's picture on glows of its rarity colour, its name and rarity. A card
/// inside a grid leaves the input lock to the grid; closing any card frees it.
/// </summary>
public sealed class Tb_Draw_Item : Behaviour
{
    public bool bool_10x;
    public Label? Label_Rare;
    public Sprite? Sprite_Tb;
    public Sprite?[] Sprite_Glow = new Sprite?[2];
    public Label? Label_Name;

    protected override void Awake()
    {
        if (!bool_10x && State_Manager.In(World) is { } state) state.UI_ACTIVE = false;
    }

    /// <summary>A TB index without a row fails at the table lookup.</summary>
    public void SetUI_Tb(int index)
    {
        int rarity = DataTableManager.Instance!.refTB[index].ITEM_RARE;
        var rules = RewardLooks.Rules(World);
        var registry = RewardLooks.Registry(World);
        var colour = rules.Get_Color_By_Star(rarity);
        RewardLooks.Picture(Sprite_Tb, registry.Get_Eq_Sprite_Name(EquipmentType.TB, index));
        RewardLooks.Paint(Sprite_Glow, colour);
        RewardLooks.Write(Label_Name, registry.Get_String_Name_Equipment(EquipmentType.TB, index), colour);
        RewardLooks.Write(Label_Rare, rules.Get_Name_Rare(rarity), colour);
    }

    public void DesThis() => RewardLooks.Release(this);
}
