/*
 * Draws a gift quest in one of three states, claimed, claimable or locked, from the progress the
 * rules report and the record's one-time flag. SetUI also leaves its verdict in Bool_Can_Get, and
 * QuestEnd_Gift passes a press on to Quest_Script while that is true.
 */
using TankIdle.Engine;
using TankIdle.Game.Equipment.Tiles;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Progression.Quests.Rows;

/// <summary>A gift-quest row: a one-time reward, claimable once its progress meets the need.</summary>
public sealed class Btn_Quest_Gift : QuestRow
{
    public int Numb;
    /// <summary>The gift's caption is the scene's own text.</summary>
    public Label? Label_Name, Label_Value;
    public UI_EQ? Items;
    public ProgressBar? Bar_This;
    public GameObject? Btn_Reward, Btn_Rewarded, Btn_Locked, UI_GETTED_REWARD;
    public int Now_Value = 1, Need_Value = 1;
    public int reward_item_type, reward_item_index, reward_item_numb;
    public bool Bool_Can_Get;
    public float Float_Bar = 1;

    public override void SetUI()
    {
        if (Rules is not { } rules) return;
        // Cleared first and set again in the claimable branch alone, so the redraw after a claim
        // turns further presses off.
        Bool_Can_Get = false;
        Show(Btn_Reward, true);
        Show(UI_GETTED_REWARD, false);
        var q = rules.Quest_Data_Gift(Numb);
        Need_Value = q[0];
        Now_Value = q[1];
        reward_item_type = q[2];
        reward_item_index = q[3];
        reward_item_numb = q[4];
        Items?.SetItem(reward_item_type, reward_item_index, reward_item_numb);
        SetText(Label_Value, Plain(Now_Value) + " / " + Plain(Need_Value));
        // The cast keeps the division from being done in integers: 3 of 4 gives 0.75, 5 of 4 is
        // clamped to 1, and a need of zero or less skips the division and shows full.
        Float_Bar = Need_Value <= 0 ? 1f : Math.Clamp((float)Now_Value / Need_Value, 0f, 1f);
        SetBar(Bar_This, Float_Bar);

        // Tested before the progress, since a claimed gift can still meet its need and would
        // otherwise show its claim button again.
        if (Record.Quest_Gift[Numb])
        {
            Show(Btn_Rewarded, true);
            Show(UI_GETTED_REWARD, true);
            Show(Btn_Reward, false);
            Show(Btn_Locked, false);
        }
        else if (Now_Value >= Need_Value)
        {
            Show(Btn_Reward, true);
            Show(Btn_Rewarded, false);
            Show(Btn_Locked, false);
            Bool_Can_Get = true;
        }
        else
        {
            Show(Btn_Locked, true);
            Show(Btn_Reward, false);
            Show(Btn_Rewarded, false);
        }
    }

    public void QuestEnd_Gift()
    {
        // Quest_Script.QuestEnd_Gift tests the input lock and the claimed flag but not the
        // progress, so the progress condition rests on this check.
        if (Bool_Can_Get) Quests?.QuestEnd_Gift(Numb);
    }
}
