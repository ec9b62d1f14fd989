using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Shell.Lobby;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Equipment.Inventories;

/// <summary>
/// The adventurer inventory: the adventurer's grade, damage percent, flat damage and critical
/// damage, and "go" to the adventurer dungeon. Its tiles stay where the page put them.
/// </summary>
public sealed class INVEN_UI_EQ_19 : EquipmentInventory
{
    /// <summary>The living inventory of the running world, or null.</summary>
    public static INVEN_UI_EQ_19? instance => WorldRegistry.InCurrentWorld<INVEN_UI_EQ_19>();

    /// <summary>The living inventory of <paramref name="world"/>, or null.</summary>
    public static INVEN_UI_EQ_19? In(World world) => world.Registry.Find<INVEN_UI_EQ_19>();

    /// <summary>The dungeon tab's page of the adventurer dungeon.</summary>
    public const int Adventurer_Dungeon_Page = 2;

    public Label? Label_Dam_Per, Label_Dam_Plus, Label_Cri_Dam;
    public int DAM_PER, DAM_PLUS, CRI_DAM;

    /// <summary>The adventurer the handlers act on; the same as <see cref="EquipmentInventory.Selected_This"/>.</summary>
    public int Selected_19_ADV => Selected_This;

    public INVEN_UI_EQ_19() => EQ_TYPE = EquipmentType.Adventurer;

    protected override void Awake() => World.Registry.Publish(this);

    protected override bool Row_Exists(int index) => Tables.ref19Adv.ContainsKey(index);

    protected override bool Clears_Badge => false;

    protected override string Name_Of(int index) =>
        "(no." + Number(index) + ") " + Rules.Get_String_Advanturer_Grade(index);

    protected override Color Colour_Of(int index) => Rules.Get_Color_Advanturer_Grade(index);

    protected override void SetUI_Stats(int index)
    {
        var row = Tables.ref19Adv[index];
        DAM_PER = row.EQ_DAM_PER;
        DAM_PLUS = row.EQ_DAM_PLUS;
        CRI_DAM = row.EQ_CRI_DAM;
        SetText(Label_Dam_Per, "+" + Number(DAM_PER) + "%");
        SetText(Label_Dam_Plus, "+" + Number(DAM_PLUS));
        SetText(Label_Cri_Dam, "+" + Number(CRI_DAM) + "%");
    }

    protected override void Clear_Stats()
    {
        SetText(Label_Dam_Per, "");
        SetText(Label_Dam_Plus, "");
        SetText(Label_Cri_Dam, "");
    }

    protected override void Set_All_Owned(bool worn) => Registry.toEquip_Unequip_All_Adv(worn);

    protected override bool Arrow_Rule() => Rules.Check_Bool_Not_Best_Advanturer();

    /// <summary>The dungeon tab at the adventurer dungeon.</summary>
    public override void togo_dungeon()
    {
        if (!Input_Open) return;
        GameScript_UI.In(World)?.Btn_To_Dungeon(Adventurer_Dungeon_Page);
    }
}
