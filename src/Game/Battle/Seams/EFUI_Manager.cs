using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Battle.Seams;

/// <summary>
/// Floating interface words over the battlefield: a condition's name when it lands, in the debuff
/// style (kind 1) or the buff style (kind 2). The word templates are scene data by kind; a scene
/// without them, or the stored "texton2" not 0, shows nothing.
/// </summary>
public sealed class EFUI_Manager : Published<EFUI_Manager>
{

    /// <summary>Word templates by kind: 1 debuff, 2 buff.</summary>
    public string[] Effect_GUI_Text = [];
    public int buff_debuff;
    public string string_debuff_debuff = "";

    public void Make_UI_TEXT_by_sp(int condition, Vector2 position)
    {
        if (World.Settings.GetInt(SettingKeys.ConditionTextsOff) != 0) return;
        buff_debuff = 0;
        string_debuff_debuff = DataBaseScript.In(World)?.Get_Name_Sp_Condition(condition) ?? "";
        buff_debuff = condition < ConditionCode.FirstBuff ? 1 : 2;
        Make_UI_TEXT(buff_debuff, string_debuff_debuff, position);
    }

    public void Make_UI_TEXT(int kind, string text, Vector2 position)
    {
        var offset = new Vector2(Random.Range(-0.2f, 0.2f), Random.Range(-1f, 1f));
        if ((uint)kind >= (uint)Effect_GUI_Text.Length || string.IsNullOrEmpty(Effect_GUI_Text[kind])) return;
        var word = World.Instantiate(Effect_GUI_Text[kind], position);
        word.SendMessage("SetUI_Text", text, requireReceiver: false);
        word.SendMessage("SetPOS", position + offset, requireReceiver: false);
    }
}
