/*
 * Fills a grid of reward tiles from parallel arrays, where entry i of each array describes tile i.
 * The public fillers only choose 11 or 55 cells and pass on to Fill for equipment or FillMaterials
 * for materials. SET_CRAFT_OB must come before an equipment fill, since its flag is read only
 * while tiles are being filled.
 */
using TankIdle.Engine;

namespace TankIdle.Game.Shell.Popups;

/// <summary>The grids of 11 or 55 draw or craft results, one item tile each.</summary>
public sealed class GET_EQ_11x : Behaviour
{
    public bool Bool_With_UI_ACTIVE;
    public bool Bool_With_Craft;
    public UI_Eqs[] Invens_Item = [];

    protected override void Start() => RewardLooks.Lock(World, Bool_With_UI_ACTIVE);

    public void SET_CRAFT_OB() => Bool_With_Craft = true;

    public void SETUI_GET_11x(int[] types, int[] indexes, bool[] new_flags) => Fill(11, types, indexes, new_flags);

    public void SETUI_GET_55x(int[] types, int[] indexes, bool[] new_flags) => Fill(55, types, indexes, new_flags);

    public void SETUI_GET_MATERIAL_11x(int[] indexes, int[] counts) => FillMaterials(11, indexes, counts);

    public void SETUI_GET_MATERIAL_55x(int[] indexes, int[] counts) => FillMaterials(55, indexes, counts);

    /// <summary>The close button: only a grid that took the input lock frees it and closes.</summary>
    public void DesThis()
    {
        if (Bool_With_UI_ACTIVE) RewardLooks.Release(this);
    }

    /// <summary>
    /// Invens_Item and the three arrays must each hold at least this many cells, or indexing
    /// throws.
    /// </summary>
    private void Fill(int cells, int[] types, int[] indexes, bool[] new_flags)
    {
        for (int i = 0; i < cells; i++)
        {
            // The new flag goes first because SETUI_GET reads it to decide on the glow and on
            // showing a held blueprint as material.
            Invens_Item[i].SETUI_NEW(new_flags[i]);
            Invens_Item[i].SETUI_GET(types[i], indexes[i]);
            if (Bool_With_Craft) Invens_Item[i].SET_CRAFT_OB();
        }
    }

    private void FillMaterials(int cells, int[] indexes, int[] counts)
    {
        for (int i = 0; i < cells; i++) Invens_Item[i].SETUI_MATERIAL(indexes[i], counts[i]);
    }
}
