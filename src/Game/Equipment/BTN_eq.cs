using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Equipment;

/// <summary>
/// One tile of an equipment grid: the icon of one item index of one equipment type, its rarity
/// frames, plus level, spare copies and the selected, equipped, not-owned and craftable marks. It
/// keeps only what it last drew; a touch sends the item index to the screen that owns the grid.
/// </summary>
public sealed class BTN_eq : SendingTile
{
    /// <summary>The <see cref="EquipmentType"/> of the item.</summary>
    public int EQ_Type = EquipmentType.Skin;
    /// <summary>The tile's place in its grid.</summary>
    public int num;
    public int Plus_Numb;
    /// <summary>The item index: <see cref="num"/> + <see cref="Plus_Numb"/>, taken again at every redraw.</summary>
    public int Final_Index = 1;

    public Sprite? Sprite_Item;
    /// <summary>The two frames coloured by rarity: [0] the back, [1] the rim.</summary>
    public Sprite?[] Sprite_Color = new Sprite?[2];
    public Label? Label_Lv, Label_Have;
    public GameObject? UIOB_SELECTED, UIOB_EQUIPED, UIOB_LOCK, UIOB_REDON;

    public int item_plus_, item_have_;
    public bool item_unlocked_;
    public int item_rare;
    public int selected_eq = 1, equiped_eq = 1;
    public bool Bool_This_Equiped;
    public bool Bool_Red_Check;

    private Database_Eq_Manager Registry =>
        Database_Eq_Manager.In(World) ?? throw new InvalidOperationException("no Database_Eq_Manager is running");

    private DataBaseScript Rules =>
        DataBaseScript.In(World) ?? throw new InvalidOperationException("no DataBaseScript is running");

    protected override int Sent_Index => Final_Index;

    /// <summary>Redraws the tile from the save record and the shared selection.</summary>
    public override void SETUI()
    {
        Final_Index = num + Plus_Numb;
        UIOB_SELECTED?.SetActive(false);
        UIOB_EQUIPED?.SetActive(false);
        UIOB_LOCK?.SetActive(false);

        var registry = Registry;
        if (!Known(registry)) return;
        if (Sprite_Item is not null) Sprite_Item.SpriteName = registry.Get_Eq_Sprite_Name(EQ_Type, Final_Index);
        item_plus_ = registry.Get_Eq_Plus_by_type(EQ_Type, Final_Index);
        item_have_ = registry.Get_Eq_Have_by_Type(EQ_Type, Final_Index);
        item_unlocked_ = registry.Get_Eq_Unlocked(EQ_Type, Final_Index);
        item_rare = registry.Get_Rare_Equipment(EQ_Type, Final_Index);
        selected_eq = EquipmentSelection.Of(World, EQ_Type);
        equiped_eq = registry.Get_Equiped_Eq_by_Type(EQ_Type);
        Bool_This_Equiped = registry.Get_Bool_Equiped(EQ_Type, Final_Index);

        var rarity = Rules.Get_Color_By_Star(item_rare);
        if (Sprite_Color[0] is { } back) back.Alpha = 1f;
        if (item_unlocked_) DrawOwned(rarity);
        else DrawNotOwned(rarity);

        UIOB_SELECTED?.SetActive(selected_eq == Final_Index);
        UIOB_EQUIPED?.SetActive(Bool_This_Equiped);
        Check_RedOn_Btn();
    }

    /// <summary>The last index logged as unknown, so a tile redrawn again and again says so once.</summary>
    private int loggedUnknown;

    /// <summary>Whether the tile's index has a row; a tile without one is drawn as nothing (its grid hides it) and logged once.</summary>
    private bool Known(Database_Eq_Manager registry)
    {
        if (registry.Get_Has_Item_Row(EQ_Type, Final_Index)) return true;
        item_plus_ = item_have_ = 0;
        item_unlocked_ = false;
        if (Label_Lv is not null) Label_Lv.Text = "";
        if (Label_Have is not null) Label_Have.Text = "";
        UIOB_REDON?.SetActive(false);
        if (loggedUnknown != Final_Index)
        {
            loggedUnknown = Final_Index;
            World.Log.Warn($"equipment tile '{GameObject.Name}': type {EQ_Type} has no item {Final_Index}; shown as nothing");
        }
        return false;
    }

    private void DrawOwned(Color rarity)
    {
        if (Sprite_Item is not null) Sprite_Item.Color = EquipmentColours.White;
        if (Label_Lv is not null) Label_Lv.Text = item_plus_ > 0 ? Level_Text(EQ_Type, item_plus_) : "";
        if (Label_Have is not null) Label_Have.Text = item_have_ > 0 ? item_have_.ToString(CultureInfo.InvariantCulture) : "";
        foreach (var frame in Sprite_Color)
            if (frame is not null) frame.Color = rarity;
    }

    private void DrawNotOwned(Color rarity)
    {
        if (Sprite_Item is not null) Sprite_Item.Color = EquipmentColours.Gray;
        if (Label_Lv is not null) Label_Lv.Text = "";
        if (Label_Have is not null) Label_Have.Text = "";
        if (Sprite_Color[1] is { } rim) rim.Color = EquipmentColours.Gray;
        UIOB_LOCK?.SetActive(true);
        if (Sprite_Color[0] is { } back)
        {
            back.Color = rarity;
            back.Alpha = 0.5f;
        }
    }

    /// <summary>"Lv." and the level for the kinds that level up; "+" and the level for the others.</summary>
    public static string Level_Text(int type, int level)
    {
        string n = level.ToString(CultureInfo.InvariantCulture);
        return type is EquipmentType.Cannon or EquipmentType.Tank or EquipmentType.Skin or EquipmentType.Drone
            or EquipmentType.Solider or EquipmentType.AlienPower or EquipmentType.PassiveSkill
            ? "Lv." + n
            : "+" + n;
    }

    /// <summary>The red dot of a tank or drone not owned yet whose two recipe materials are on hand.</summary>
    public void Check_RedOn_Btn()
    {
        Bool_Red_Check = EQ_Type is EquipmentType.Tank or EquipmentType.Drone;
        if (!Bool_Red_Check) return;
        if (item_unlocked_)
        {
            UIOB_REDON?.SetActive(false);
            return;
        }
        UIOB_REDON?.SetActive(Rules.Get_Check_Can_Craft_Eq(EQ_Type, Final_Index, false));
    }
}
