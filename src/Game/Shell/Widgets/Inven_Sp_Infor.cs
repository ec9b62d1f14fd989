using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell.Widgets;

/// <summary>
/// The condition info row of an inventory: the icon of its condition, and that condition's name
/// and value text, redrawn each time the row is shown. A code outside 0..49, or one the tables
/// lack, shows no texts (said once).
/// </summary>
public sealed class Inven_Sp_Infor : Behaviour
{
    /// <summary>The condition shown.</summary>
    public int Sp_Index = 1;
    public Sprite? Sprite_Icon;
    public Label? Label_Sp_Name, Label_Sp_Value;

    private OutOfRangeLog? faults;

    protected override void OnEnable() => SetUI_Enable(Sp_Index);

    public void SetUI_Enable(int condition)
    {
        var rules = DataBaseScript.In(World);
        if (Sprite_Icon is not null && rules is not null && (uint)Sp_Index < ConditionCode.Count)
            Sprite_Icon.SpriteName = rules.Get_Sprite_Name_Sp_Condition(Sp_Index);
        string name = "", value = "";
        if (rules is not null && Known(condition))
        {
            var texts = rules.Get_Name_Sp_Condition_All(condition);
            (name, value) = (texts[0], texts[1]);
        }
        if (Label_Sp_Name is not null) Label_Sp_Name.Text = name;
        if (Label_Sp_Value is not null) Label_Sp_Value.Text = value;
    }

    private bool Known(int condition)
    {
        if (condition == ConditionCode.None) return true;
        if ((uint)condition < ConditionCode.Count && DataTableManager.In(World)?.refCondition.ContainsKey(condition) == true) return true;
        (faults ??= new()).Warn(this, "condition code", condition, "the conditions of the tables (1..49)");
        return false;
    }
}
