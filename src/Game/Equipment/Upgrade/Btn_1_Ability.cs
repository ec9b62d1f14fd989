using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Equipment.Upgrade;

/// <summary>
/// One research ability row: name, description, the value now and after the next level, the price
/// in the ability's item kind and the upgrade button, or the maximum marker at the cap, or the
/// lock with its condition while the ability's unlock rule is not met.
/// </summary>
public sealed partial class Btn_1_Ability : SelfDrawingView
{
    public int Numb;
    public int Need_Etc_Index;
    public Animator? Ani_Icon;
    /// <summary>The level reads "Lv." n rather than "+" n.</summary>
    public bool Bool_Lv;
    public bool Bool_Custom_F_B;
    public bool Bool_Custom_Back_Csv;
    public int Int_Custom_Back_Csv = 1;
    public string String_Custom_F = "";
    public string String_Custom_B = "";
    public Label? Label_Lv, Label_Value, Label_Name, Label_Infor;
    public Label? Label_UpgradePrice;
    public Sprite? Sprite_Upgrade;
    public Sprite? Sprite_Icon_Upgrade_Material;
    public GameObject? Btn_Upgrade, Btn_Max;
    public GameObject? Btn_Locked;
    public Label? Label_Locked_Lv;
    public int This_Lv;
    public int Max_Lv = 100;
    public double Value_Need, Value_Now;
    public string f_string = "";
    public string b_string = "";
    public float Now_Data, Next_Data;
    public int Need_Item_Type = 1;
    public string[] GetData_String = ["", "", "", ""];
    public bool Bool_Can_Upgrade;
    public Label? Label_Etc_Value;
    public bool Bool_Unlocked;
    public int Unlocked_Value;

    /// <summary>Redraws the row from the saved level, the rules and the live wallet.</summary>
    public override void SetUI()
    {
        if (DataBaseScript.In(World) is not { } rules) return;
        int n = Numb;
        This_Lv = DataManager.Instance.gameData.Ability_Lv[n];
        Max_Lv = rules.Maxlv_Ability_Upgrade(n);
        Bool_Can_Upgrade = false;

        Value_Need = rules.GetData_Ability_UpgradePrice(n);
        Need_Item_Type = rules.Get_Type_Ability_Need_Index(n);
        Need_Etc_Index = rules.Get_Type_Ability_Need_Index_Etc(n);
        Value_Now = GameScript_KDV.In(World)?.Now_Item(Need_Item_Type, Need_Etc_Index) ?? 0;

        GetData_String = rules.GetData_Ability_Names(n);
        SetText(Label_Name, GetData_String[0]);
        SetText(Label_Infor, GetData_String[1]);
        f_string = GetData_String[2];
        b_string = GetData_String[3];
        if (Bool_Custom_F_B)
        {
            f_string = String_Custom_F;
            b_string = Bool_Custom_Back_Csv ? DataTableManager.Instance?.GetLanguageData(Int_Custom_Back_Csv) ?? "" : String_Custom_B;
        }

        Now_Data = rules.GetData_Ability(n, This_Lv);
        Next_Data = rules.GetData_Ability(n, This_Lv + 1);
        // The next value's colour runs to the end of the text.
        SetText(Label_Value, Shown(Now_Data) + " -> [99ff00]" + Shown(Next_Data));

        if (Label_UpgradePrice is { } price)
        {
            price.Color = RowFormat.Price;
            price.Text = rules.Get_String_Number_Gold(Value_Need);
        }
        SetText(Label_Lv, (Bool_Lv ? "Lv." : "+") + RowFormat.Plain(This_Lv));
        if (Sprite_Icon_Upgrade_Material is { } icon) icon.SpriteName = rules.Get_Item_Sprite_Name(Need_Item_Type, Need_Etc_Index);
        if (Need_Item_Type == ItemType.Material && Label_UpgradePrice is { } count)
        {
            count.Text = RowFormat.Plain(Value_Now) + " / " + RowFormat.Plain(Value_Need);
            count.Color = Value_Need <= Value_Now ? RowFormat.Enough : RowFormat.Short;
        }
        SetText(Label_Etc_Value, rules.Get_String_Ability_Etc_Value(n));

        Check_Btns();
        CheckBtn();
    }

    private string Shown(float value) => f_string + RowFormat.Plain(value) + b_string;

    /// <summary>Which buttons show: the upgrade below the cap when unlocked, the lock below the cap when not, the maximum marker at the cap.</summary>
    public void Check_Btns()
    {
        if (DataBaseScript.In(World) is not { } rules) return;
        Bool_Unlocked = rules.GetData_Ability_Unlocked(Numb);
        Unlocked_Value = rules.GetData_Ability_Unlock_Need_Value(Numb);
        if (This_Lv < Max_Lv)
        {
            Show(Btn_Upgrade, Bool_Unlocked);
            Show(Btn_Max, false);
            Show(Btn_Locked, !Bool_Unlocked);
            if (!Bool_Unlocked && Btn_Locked is not null) SetText(Label_Locked_Lv, "ALL Lv." + RowFormat.Plain(Unlocked_Value));
            return;
        }
        Show(Btn_Upgrade, false);
        Show(Btn_Max, true);
        Show(Btn_Locked, false);
        SetText(Label_Value, "[99ff00]" + Shown(Now_Data));
    }

    /// <summary>Whether the amount on hand covers the price; the face shows it.</summary>
    public void CheckBtn()
    {
        Bool_Can_Upgrade = Value_Need <= Value_Now;
        if (Sprite_Upgrade is { } face) face.Alpha = Bool_Can_Upgrade ? 1f : 0.6f;
    }

    public void toupgrade()
    {
        if (State_Manager.In(World) is not { UI_ACTIVE: true } || !Bool_Can_Upgrade) return;
        Upgrade_Manager_0.In(World)?.toupgrade_ability(Numb);
        SetUI();
    }
}
