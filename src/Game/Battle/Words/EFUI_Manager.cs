using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Pooling;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Battle.Words;

/// <summary>
/// Floating words over the battlefield: a condition's name when it lands, in the debuff style
/// (template 1, codes below 26) or the buff style (template 2). The words come from the battle pool
/// and are placed on the interface over the world point they name. The stored "texton2" not 0
/// shows none; a code outside 0..49 or a kind without a template shows nothing (logged once).
/// </summary>
public sealed class EFUI_Manager : Published<EFUI_Manager>
{
    public const int Kind_Debuff = 1, Kind_Buff = 2;

    /// <summary>Word templates by kind: 1 debuff, 2 buff.</summary>
    public string[] Effect_GUI_Text = [];
    /// <summary>The battle camera and the interface camera.</summary>
    public Camera? Worldcam, UIcam;
    /// <summary>Where the words lie on the interface; none, at the top of the scene.</summary>
    public Transform? Words_Layer;
    public Vector2 UPPOS_RANDOM;
    public int buff_debuff;
    public string string_debuff_debuff = "";

    private readonly RangeGuard guard = new(nameof(EFUI_Manager));

    public void Make_UI_TEXT_by_sp(int condition, Vector2 position)
    {
        if (World.Settings.GetInt(SettingKeys.ConditionTextsOff) != 0) return;
        if (!guard.Holds(World.Log, "condition code", condition, ConditionCode.Count)) return;
        buff_debuff = 0;
        string_debuff_debuff = DataBaseScript.In(World)?.Get_Name_Sp_Condition(condition) ?? "";
        buff_debuff = condition < ConditionCode.FirstBuff ? Kind_Debuff : Kind_Buff;
        Make_UI_TEXT(buff_debuff, string_debuff_debuff, position);
    }

    public void Make_UI_TEXT(int kind, string text, Vector2 position)
    {
        UPPOS_RANDOM = new Vector2(Random.Range(-0.2f, 0.2f), Random.Range(-1f, 1f));
        if (!guard.Holds(World.Log, "word kind", kind, Effect_GUI_Text.Length) || Effect_GUI_Text[kind] is not { Length: > 0 } template) return;
        var word = BattlePool.Of(World).Spawn(template, position, 0, Words_Layer);
        var at = position + UPPOS_RANDOM;
        // The word's own receiver is called straight; any other template hears the messages.
        if (word.GetComponent<UI_TEXT_Ingame>() is { } own)
        {
            own.SetUI_Text(text);
            own.SetPOS(at);
            return;
        }
        word.SendMessage(nameof(UI_TEXT_Ingame.SetUI_Text), text, requireReceiver: false);
        word.SendMessage(nameof(UI_TEXT_Ingame.SetPOS), at, requireReceiver: false);
    }
}
