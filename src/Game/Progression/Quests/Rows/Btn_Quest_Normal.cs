/*
 * Shows the current level of a dungeon quest, where the saved level selects the need and the gems.
 * A press goes to Quest_Script.QuestEnd_Dungeon, which raises that level by one, pays and redraws,
 * so the same row then shows the next need.
 */
using TankIdle.Engine;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Progression.Quests.Rows;

/// <summary>A dungeon-quest row: the best result of a game mode against a need that grows one level per claim.</summary>
public sealed class Btn_Quest_Normal : QuestRow
{
    public int Numb;
    public Label? Label_Name, Label_Value, Label_GetGem;
    public ProgressBar? Bar_Value;
    public Sprite? Sprite_Btn_Reward;
    public GameObject? Btn_Reward, Btn_AllClear;
    public int Value_Need, Value_Now, Value_GetGem, Quest_Lv;
    public int Max_Quest_Lv = 10;
    public float Float_Value;

    public override void SetUI()
    {
        if (Rules is not { } rules) return;
        Show(Btn_Reward, true);
        Quest_Lv = Record.QuestLv_Normal[Numb];
        // Still called once the last level is claimed, with Quest_Lv equal to the maximum, so the
        // rules must return a need and a value for that level too.
        var q = rules.Quest_Data_Normal(Numb, Quest_Lv);
        Value_Need = q[0];
        Value_Now = q[1];
        // QuestEnd_Dungeon reads its payment from this same call before it raises the level, so
        // the amount shown is the amount paid.
        Value_GetGem = rules.Quest_Get_Gem_Normal(Numb);
        Max_Quest_Lv = rules.Quest_Normal_Max_Level(Numb);
        CheckBtn();

        Float_Value = Fraction(Value_Now, Value_Need);
        SetBar(Bar_Value, Float_Value);
        SetText(Label_Value, rules.Get_String_Number_Gold(Value_Now) + " / " + rules.Get_String_Number_Gold(Value_Need));
        SetText(Label_GetGem, "+" + Plain(Value_GetGem));
        SetText(Label_Name, rules.Quest_Text_Normal(Numb));

        // Quest_Lv counts levels already claimed: with a maximum of 10, levels 0 to 9 are open and
        // 10 is finished, matching the limit test in QuestEnd_Dungeon.
        bool open = Quest_Lv < Max_Quest_Lv;
        Show(Btn_Reward, open);
        Show(Btn_AllClear, !open);
        if (!open)
        {
            SetBar(Bar_Value, 1);
            SetText(Label_Value, Text(383));
        }
    }

    /// <summary>The claim face is full while the need is met, dimmed otherwise.</summary>
    public void CheckBtn() => SetAlpha(Sprite_Btn_Reward, Value_Now >= Value_Need ? 1f : 0.6f);

    public void QuestEnd_Normal() => Quests?.QuestEnd_Dungeon(Numb);
}
