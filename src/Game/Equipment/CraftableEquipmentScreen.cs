using TankIdle.Engine;
using TankIdle.Game.Frame;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Equipment;

/// <summary>
/// What the tank and drone screens share on top of the frame: the information and crafting panels
/// in turn beside the grid (<see cref="UI_State"/>), the craft-open button for an item not owned,
/// the crafting panel's picture of the selected item, and the passive view.
/// </summary>
public abstract partial class CraftableEquipmentScreen : EquipmentScreen
{
    /// <summary>0 the information panel, 1 the crafting panel; the index into <see cref="UI_INVENS"/>.</summary>
    public int UI_State;
    public GameObject?[] UI_INVENS = [];

    public Sprite? Sprite_Selected_Eq_Craft;
    public Sprite?[] Sprite_Selected_Eq_Frame_Craft = new Sprite?[2];
    public Label? Label_Selected_Eq_Rare_Craft;

    protected override void Start()
    {
        SetUI();
        SetUI_Eq();
        SETUI_UI_PASSIVE_ONOFF();
    }

    /// <summary>Shows the panel of <see cref="UI_State"/> and hides the others.</summary>
    public void SetUI()
    {
        for (int i = 0; i < UI_INVENS.Length; i++) Show(UI_INVENS[i], i == UI_State);
    }

    protected override void Redraw_Side_Panels() => SETUI_Craft();

    /// <summary>The crafting panel's picture of the selected item: its icon, its rarity frames and name.</summary>
    protected void SetUI_Craft_Item(int index)
    {
        var colour = Rules.Get_Color_By_Star(s_eq_rare);
        if (Sprite_Selected_Eq_Craft is not null) Sprite_Selected_Eq_Craft.SpriteName = Registry.Get_Eq_Sprite_Name(EQ_TYPE, index);
        foreach (var frame in Sprite_Selected_Eq_Frame_Craft)
            if (frame is not null) frame.Color = colour;
        if (Label_Selected_Eq_Rare_Craft is not null) Label_Selected_Eq_Rare_Craft.Color = ReadableTint.Lifted(colour, ReadableTint.OnPanel);
        SetText(Label_Selected_Eq_Rare_Craft, Rules.Get_Name_Rare(s_eq_rare));
    }

    protected override void Clear_Type_Rows() => SetText(Label_Selected_Eq_Rare_Craft, "");
}
