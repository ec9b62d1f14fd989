using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Frame;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Equipment.Inventories;

/// <summary>
/// The TB inventory: the flag inventory's grid, detail and wear buttons, with three actions that
/// change the item itself: a level for gold, five spare copies merged into one of the next TB,
/// and a spare copy broken into a random material.
/// </summary>
public sealed partial class INVEN_UI_EQ_TB : EquipmentInventory
{
    /// <summary>The living inventory of the running world, or null.</summary>
    public static INVEN_UI_EQ_TB? instance => WorldRegistry.InCurrentWorld<INVEN_UI_EQ_TB>();

    /// <summary>The living inventory of <paramref name="world"/>, or null.</summary>
    public static INVEN_UI_EQ_TB? In(World world) => world.Registry.Find<INVEN_UI_EQ_TB>();

    /// <summary>The green of a count that suffices.</summary>
    public const string Enough = "[99FF66]";

    public Label? Label_Total_Passive, Label_No;
    public Label? Label_selected_3_helmet_Rare, Label_selected_3_helmet_Plus;
    public Sprite? Sprite_selected_3_helmet_bg;
    public GameObject? BTN_ALL;
    public GameObject? BTN_MERGE, BTN_UPGRADE, BTN_UPGRADE_MAX, BTN_BREAK;
    public Label? Label_Have, Label_Damup, Label_ATK;
    public Label? Label_Price_Upgrade, Label_Price_Merge;
    public Sprite? Sprite_Icon_Merge_Now, Sprite_Icon_Merge_Next;
    public Sprite? Sprite_Alpha_Upgrade, Sprite_Alpha_Merge, Sprite_Alpha_Break;
    public int total_passive_damup;

    /// <summary>The TB the handlers act on; the same as <see cref="EquipmentInventory.Selected_This"/>.</summary>
    public int Selected_18_TB => Selected_This;

    public INVEN_UI_EQ_TB() => EQ_TYPE = EquipmentType.TB;

    protected override void Awake() => World.Registry.Publish(this);

    protected override bool Row_Exists(int index) => Tables.refTB.ContainsKey(index);

    protected override void Set_All_Owned(bool worn) => Registry.toEquip_Unequip_All_Tb(worn);

    protected override bool Arrow_Rule() => Rules.Check_Bool_Not_Best_Tb();

    protected override void SetUI_Stats(int index) { }

    protected override void Draw_Detail(int i)
    {
        var d = Record;
        var rules = Rules;
        var registry = Registry;
        var row = Tables.refTB[i];
        int r = row.ITEM_RARE;
        int level = d.Eq_18_Tb_Plus[i];
        int cap = rules.Get_Max_Lv_TB(r);
        int top = registry.Get_Max_Index_Equipment(EquipmentType.TB);
        int copies = d.Eq_18_Tb_Have[i];
        int need = rules.Get_Data_TB_Merge_numb();
        double price = rules.Get_Price_Upgrade_TB(level, r);
        bool owned = d.Eq_18_Tb_Bool[i];
        // A level outside 0..cap is a damaged record: no level shown, no upgrade offered.
        bool levelSound = level >= 0 && level <= cap;

        total_passive_damup = rules.Get_Plus_Passive_TB_ATK();
        SetText(Label_Total_Passive, "+" + Number(total_passive_damup));
        SetText(Label_No, "no." + Number(i));
        var colour = rules.Get_Color_By_Star(r);
        var ink = ReadableTint.Lifted(colour, ReadableTint.OnPanel);
        SetText(Label_selected_eq_Name, registry.Get_String_Name_Equipment(EquipmentType.TB, i));
        SetText(Label_selected_3_helmet_Rare, rules.Get_String_Rare_Name(r));
        if (Label_selected_eq_Name is not null) Label_selected_eq_Name.Color = ink;
        if (Label_selected_3_helmet_Rare is not null) Label_selected_3_helmet_Rare.Color = ink;
        SetText(Label_selected_3_helmet_Plus, owned && level > 0 && levelSound ? "Lv." + Number(level) + " / " + Number(cap) : "");

        if (Sprite_selected_eq_Icon is { } icon)
        {
            icon.Enabled = true;
            icon.SpriteName = registry.Get_Eq_Sprite_Name(EquipmentType.TB, i);
            icon.Color = owned ? EquipmentColours.White : EquipmentColours.Black;
        }
        if (Sprite_Icon_Merge_Now is not null) Sprite_Icon_Merge_Now.SpriteName = registry.Get_Eq_Sprite_Name(EquipmentType.TB, i);
        if (Sprite_Icon_Merge_Next is not null) Sprite_Icon_Merge_Next.SpriteName = registry.Get_Eq_Sprite_Name(EquipmentType.TB, i + 1);
        foreach (var frame in Sprite_selected_eq_frame)
            if (frame is not null) frame.Color = colour;
        if (Sprite_selected_3_helmet_bg is not null) Sprite_selected_3_helmet_bg.Color = colour;

        SetText(Label_Have, copies > 0 ? Number(copies) : "");
        SetText(Label_Damup, "+" + Number(row.ITME_DAM_UP) + "%");
        int bonus = levelSound ? level * row.ITME_ATK_UP : 0;
        SetText(Label_ATK, bonus > 0
            ? "+" + Number(row.ITME_ATK) + "(" + Enough + "+" + Number(bonus) + "[-])"
            : "+" + Number(row.ITME_ATK));

        // The faces show what the saved gold and copies allow; the actions read the live wallet and record again.
        SetText(Label_Price_Upgrade, rules.Get_String_Number_Gold(price));
        Dim(Sprite_Alpha_Upgrade, d.gold < price);
        string count = Number(copies) + " / " + Number(need);
        SetText(Label_Price_Merge, copies < need ? TextMarks.Fall + count + "[-]" : Enough + count + "[-]");
        Dim(Sprite_Alpha_Merge, copies < need);
        Dim(Sprite_Alpha_Break, copies <= 0);

        Draw_Ownership(i);
        Show(BTN_BREAK, owned);
        Show(BTN_UPGRADE, owned && levelSound && level < cap);
        Show(BTN_UPGRADE_MAX, owned && !(levelSound && level < cap));
        Show(BTN_MERGE, owned && i < top);
    }

    protected override void Clear_Stats()
    {
        SetText(Label_Total_Passive, "");
        SetText(Label_No, "");
        SetText(Label_selected_3_helmet_Rare, "");
        SetText(Label_selected_3_helmet_Plus, "");
        SetText(Label_Have, "");
        SetText(Label_Damup, "");
        SetText(Label_ATK, "");
        SetText(Label_Price_Upgrade, "");
        SetText(Label_Price_Merge, "");
        Show(BTN_BREAK, false);
        Show(BTN_UPGRADE, false);
        Show(BTN_UPGRADE_MAX, false);
        Show(BTN_MERGE, false);
    }

    private static void Dim(Sprite? face, bool dimmed)
    {
        if (face is not null) face.Alpha = dimmed ? EquipmentColours.Dimmed : 1f;
    }
}
