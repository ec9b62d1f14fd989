using TankIdle.Game.Data;
using TankIdle.Game.Shell.Popups;
using TankIdle.Game.Shell.LevelUp;

namespace TankIdle.Game.Shell.Feedback;

/// <summary>Result cards, the level-up and the tutorial pop-ups: a new object each call, which closes itself.</summary>
public sealed partial class EffectManager
{
    /// <summary>The item type of monster souls in the soul card.</summary>
    private const int SoulCardType = 91;

    public void POPUP_LVUP(int level)
    {
        Report();
        Make(UI_LVUP, nameof(UI_LVUP)).SendMessage(nameof(UI_LV_Up.GetNum_), level, requireReceiver: true);
    }

    /// <summary>The lobby tutorial pop-up of a <c>TutorialIndex</c>.</summary>
    public void POPUP_Tutorial(int n)
    {
        Report();
        Make(UI_POPUP_TUTORIAL[n], nameof(UI_POPUP_TUTORIAL));
    }

    /// <summary>A battle tutorial pop-up; its close starts the battle.</summary>
    public void POPUP_Tutorial_INGAME(int n)
    {
        Report();
        Make(UI_POPUP_TUTORIAL_INGAME[n], nameof(UI_POPUP_TUTORIAL_INGAME));
    }

    /// <summary>A bullet's card always carries the craft mark.</summary>
    public void POPUP_GET_BULLET(int index, bool is_new)
    {
        Report();
        var tile = Part<UI_Eqs>(Make(UI_GET_BULLET, nameof(UI_GET_BULLET)));
        if (is_new) tile.SETUI_NEW(true);
        tile.SET_CRAFT_OB();
        tile.SETUI_GET(0, index);
    }

    public void POPUP_GET_EQ(int eq_type, int index, bool is_new, bool craft)
    {
        Report();
        var tile = Part<UI_Eqs>(Make(UI_GET_EQ, nameof(UI_GET_EQ)));
        if (is_new) tile.SETUI_NEW(true);
        if (craft) tile.SET_CRAFT_OB();
        tile.SETUI_GET(eq_type, index);
    }

    /// <summary>The one-item card with the craft mark as a number (not 0 shows it).</summary>
    public void POPUP_GET_EQ(int eq_type, int index, bool is_new, int craft) => POPUP_GET_EQ(eq_type, index, is_new, craft != 0);

    public void POPUP_GET_EQ_11x(int[] types, int[] indexes, bool[] new_flags, bool craft)
    {
        Report();
        var grid = Part<GET_EQ_11x>(Make(UI_GET_EQ_11X, nameof(UI_GET_EQ_11X)));
        if (craft) grid.SET_CRAFT_OB();
        grid.SETUI_GET_11x(types, indexes, new_flags);
    }

    /// <summary>The wallet's eleven-item grant, which shows the craft mark.</summary>
    public void POPUP_GET_EQ_11x(int[] types, int[] indexes, bool[] new_flags) => POPUP_GET_EQ_11x(types, indexes, new_flags, true);

    public void POPUP_GET_EQ_55x(int[] types, int[] indexes, bool[] new_flags, bool craft)
    {
        Report();
        var grid = Part<GET_EQ_11x>(Make(UI_GET_EQ_55X, nameof(UI_GET_EQ_55X)));
        if (craft) grid.SET_CRAFT_OB();
        grid.SETUI_GET_55x(types, indexes, new_flags);
    }

    /// <summary>The wallet's fifty-five-item grant, which shows the craft mark.</summary>
    public void POPUP_GET_EQ_55x(int[] types, int[] indexes, bool[] new_flags) => POPUP_GET_EQ_55x(types, indexes, new_flags, true);

    /// <summary>Equipment found in the battle.</summary>
    public void POPUP_GET_EQ_INGAME(int eq_type, int index, bool is_new)
    {
        Report();
        var tile = Part<UI_Eqs>(Make(UI_GET_EQ_INGAME, nameof(UI_GET_EQ_INGAME)));
        if (is_new) tile.SETUI_NEW(true);
        tile.SETUI_GET(eq_type, index);
    }

    public void POPUP_GET_NEW_BLUEPRINT_INGAME(int eq_type, int index)
    {
        Report();
        Part<UI_Eq_Blueprint>(Make(UI_GET_NEW_BLUEPRINT_INGAME, nameof(UI_GET_NEW_BLUEPRINT_INGAME))).SETUI(eq_type, index);
    }

    /// <summary>The first soul of a monster.</summary>
    public void Make_POPUP_GET_ZOMBIE(int monster_index)
    {
        Report();
        Part<UI_Get_Zombie>(Make(UI_GET_ZOMBIE, nameof(UI_GET_ZOMBIE))).SETUI_GET(SoulCardType, monster_index);
    }

    public void Make_POPUP_GET_MATERIAL(int material_index, int count)
    {
        Report();
        Part<UI_Eqs>(Make(UI_GET_MATERIAL, nameof(UI_GET_MATERIAL))).SETUI_MATERIAL(material_index, count);
    }

    public void Make_POPUP_GET_MATERIAL_11x(int[] indexes, int[] counts)
    {
        Report();
        Part<GET_EQ_11x>(Make(UI_GET_MATERIAL_11X, nameof(UI_GET_MATERIAL_11X))).SETUI_GET_MATERIAL_11x(indexes, counts);
    }

    public void Make_POPUP_GET_MATERIAL_55x(int[] indexes, int[] counts)
    {
        Report();
        Part<GET_EQ_11x>(Make(UI_GET_MATERIAL_55X, nameof(UI_GET_MATERIAL_55X))).SETUI_GET_MATERIAL_55x(indexes, counts);
    }

    /// <summary>Three reward cells; the arrays hold at least three entries.</summary>
    public void Make_POPUP_GET_ITEM_3(int[] types, int[] indexes, int[] counts)
    {
        Report();
        Part<UIPOPUP_GET_ITEM_3>(Make(UI_GET_ITEM_3, nameof(UI_GET_ITEM_3))).SetItem_3(types, indexes, counts);
    }

    /// <summary>Three reward cells and an equipment cell.</summary>
    public void Make_POPUP_GET_ITEM_4_plus_Eq(int[] types, int[] indexes, int[] counts, int eq_type, int eq_index)
    {
        Report();
        var cells = Part<UIPOPUP_GET_ITEM_3>(Make(UI_GET_ITEM_4, nameof(UI_GET_ITEM_4)));
        cells.SetItem_3(types, indexes, counts);
        cells.SetItem_Eq_4(eq_type, eq_index);
    }

    /// <summary>Gems, gold and one more item in the three-cell pop-up.</summary>
    public void Make_Popup_Get_Item_3_Gem_Gold_Item(int gem, int gold, int item_type, int item_index, int item_count)
    {
        Report();
        Part<UIPOPUP_GET_ITEM_3>(Make(UI_GET_ITEM_3, nameof(UI_GET_ITEM_3)))
            .SetItem_3([ItemType.Gem, ItemType.Gold, item_type], [0, 0, item_index], [gem, gold, item_count]);
    }
}
