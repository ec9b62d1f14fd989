using TankIdle.Engine;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Progression.Quests.Rows;

/// <summary>
/// A repeat-quest row: a statistics counter against a fixed need, paid in gems again and again
/// (the double claim pays twice for owners of the no-adverts pass), until its claims run out.
/// </summary>
public sealed class Btn_Quest : QuestRow
{
    public int Numb;
    public Label? Label_Name, Label_Value, Label_GetGem;
    public ProgressBar? Bar_Value;
    public Sprite? Sprite_Btn_Reward, Sprite_Btn_Reward_2x;
    public GameObject? Btn_Reward, Btn_Reward_Ads, Btn_AllClear;
    public int Value_Need, Value_Now, Value_GetGem, Quest_Lv;
    public int Max_Quest_Lv = 10;
    public float Float_Value;
    public int[] Getdata_Quest = [];

    public override void SetUI()
    {
        if (Rules is not { } rules) return;
        Show(Btn_Reward, true);
        Show(Btn_Reward_Ads, true);
        Getdata_Quest = rules.Quest_Data(Numb);
        Quest_Lv = Record.QuestLv[Numb];
        Value_Need = Getdata_Quest[0];
        Value_Now = Getdata_Quest[1];
        Value_GetGem = Getdata_Quest[2];
        Max_Quest_Lv = Getdata_Quest[6];
        CheckBtn();

        Float_Value = Fraction(Value_Now, Value_Need);
        SetBar(Bar_Value, Float_Value);
        // Play time is counted in seconds and shown as minutes and seconds.
        SetText(Label_Value, Numb == 1
            ? rules.SecondToTime(Value_Now) + " / " + rules.SecondToTime(Value_Need)
            : Plain(Value_Now) + " / " + Plain(Value_Need));
        SetText(Label_GetGem, Plain(Value_GetGem));
        string caption = rules.Quest_Text(Numb);
        SetText(Label_Name, caption);

        bool allClaimed = Quest_Lv > Max_Quest_Lv;
        if (allClaimed)
        {
            Show(Btn_Reward, false);
            Show(Btn_Reward_Ads, false);
            SetBar(Bar_Value, 1);
            SetText(Label_Value, "");
            SetText(Label_Name, caption + " ");
        }
        Show(Btn_AllClear, allClaimed);
    }

    /// <summary>Both claim faces are full while the need is met, dimmed otherwise.</summary>
    public void CheckBtn()
    {
        float alpha = Value_Now >= Value_Need ? 1f : 0.7f;
        SetAlpha(Sprite_Btn_Reward, alpha);
        SetAlpha(Sprite_Btn_Reward_2x, alpha);
    }

    public void QuestEnd() => Quests?.QuestEnd_Repeat(Numb);

    public void QuestEnd_Video() => Quests?.QuestEnd_Repeat_Video(Numb);
}
