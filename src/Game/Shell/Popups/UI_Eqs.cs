using TankIdle.Engine;
using TankIdle.Game.Shell.Widgets;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Shell.Popups;

/// <summary>
/// The general item tile: the slot tiles of the slotted equipment screens, the tiles of the reward
/// cards and grids and the members of an equipment collection. It shows the item's picture in
/// frames of its rarity colour, its number, level, copies, name, rarity and stars, and the new,
/// craft, not-owned and done marks. Every part but the body, the picture and the frames may be absent.
/// </summary>
public sealed partial class UI_Eqs : Behaviour
{
    /// <summary>The tile holds the input lock while it lives (a modal pop-up's tile).</summary>
    public bool Bool_With_UI_ACTIVE;
    /// <summary>The tile's visible body; hidden for an empty collection member.</summary>
    public GameObject? OB_ACTIVE;
    public GameObject? OB_CRAFT;
    public Sprite? Sprite_Item;
    /// <summary>The frames, all coloured alike.</summary>
    public Sprite[] Sprite_Color = [];
    public Label? Label_no;
    /// <summary>The plus level, or a collection's needed level.</summary>
    public Label? Label_Lv;
    /// <summary>Spare copies, or the count obtained.</summary>
    public Label? Label_Have;
    /// <summary>The row of seven rarity stars.</summary>
    public Set_Star_Grade? Star_Ob;
    public GameObject? OB_NEW;
    public GameObject? OB_GLOW;
    /// <summary>A collection member not owned.</summary>
    public GameObject? OB_LOCKED;
    /// <summary>A collection member that meets its requirement.</summary>
    public GameObject? OB_CHECKED;
    public Sprite? Sprite_Glow_Color;
    public Label? Label_Name;
    public Label? Label_Rare;

    /// <summary>Read at the last fill: plus level, spare copies, owned flag and rarity.</summary>
    public int item_plus_, item_have_;
    public bool item_unlocked_;
    public int item_rare;
    public bool Bool_New;
    /// <summary>The collection member is owned and levelled far enough (written by <see cref="SETUI_COLLECTION"/>).</summary>
    public bool Bool_On_Can_Collection;
    /// <summary>The item a slot look shows, 0 for an empty slot (or an item without a row).</summary>
    public int Shown_Index;

    /// <summary>The last item logged as unknown, so a tile redrawn again and again says so once.</summary>
    private (int Type, int Index) loggedUnknown;

    protected override void Start() => RewardLooks.Lock(World, Bool_With_UI_ACTIVE);

    public void SETUI_NEW(bool is_new)
    {
        Bool_New = is_new;
        Show(OB_NEW, is_new);
    }

    /// <summary>Shows the craft mark; nothing hides it again.</summary>
    public void SET_CRAFT_OB() => Show(OB_CRAFT, true);

    public void Set_Frame_Sprite_Color(Color colour) => RewardLooks.Paint(Sprite_Color, colour);

    /// <summary>The close button: only a tile that took the input lock frees it and closes.</summary>
    public void DesThis()
    {
        if (Bool_With_UI_ACTIVE) RewardLooks.Release(this);
    }

    /// <summary>Whether the item has a table row; an index above 0 without one is logged once.</summary>
    private bool Known(int eq_type, int index)
    {
        if (RewardLooks.Registry(World).Get_Has_Item_Row(eq_type, index)) return true;
        if (index > 0 && loggedUnknown != (eq_type, index))
        {
            loggedUnknown = (eq_type, index);
            World.Log.Warn($"item tile '{GameObject.Name}': type {eq_type} has no item {index}; shown as nothing");
        }
        return false;
    }
}
