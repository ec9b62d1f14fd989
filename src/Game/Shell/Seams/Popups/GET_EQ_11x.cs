/*
 * Sums up a batch as one line of text, built from the flags or counts alone; types and indexes are
 * not read.
 */
namespace TankIdle.Game.Shell;

/// <summary>The 11- and 55-cell result grids, shown as a count of the items and of the new ones among them.</summary>
public sealed class GET_EQ_11x : PopupContent
{
    public bool Bool_With_Craft;

    /// <summary>
    /// Call before the item methods: the flag is read only while their text is built.
    /// </summary>
    public void SET_CRAFT_OB() => Bool_With_Craft = true;

    public void SETUI_GET_11x(int[] types, int[] indexes, bool[] new_flags) => Show_Items(11, new_flags);

    public void SETUI_GET_55x(int[] types, int[] indexes, bool[] new_flags) => Show_Items(55, new_flags);

    public void SETUI_GET_MATERIAL_11x(int[] indexes, int[] counts) => Show_Materials(11, counts);

    public void SETUI_GET_MATERIAL_55x(int[] indexes, int[] counts) => Show_Materials(55, counts);

    private void Show_Items(int cells, bool[] new_flags)
    {
        // Two true flags among the first 11 give "11 items, 2 NEW".
        int fresh = new_flags.Take(cells).Count(f => f);
        Show((Bool_With_Craft ? "Crafted: " : "") + Number(cells) + " items" + (fresh > 0 ? ", " + Number(fresh) + " NEW" : ""));
    }

    /// <summary>
    /// Eleven counts of 3 give "11 materials, +33"; counts past the cell limit are left out.
    /// </summary>
    private void Show_Materials(int cells, int[] counts) =>
        Show(Number(cells) + " materials, +" + Number(counts.Take(cells).Sum()));
}
