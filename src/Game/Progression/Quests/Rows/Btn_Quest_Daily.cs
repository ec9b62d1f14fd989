/*
 * Copies one daily quest's numbers from the rules and its claimed flag from the save record into
 * fields, then paints the bar, texts, icon and buttons from those fields. A press goes to
 * Quest_Script, which tests the quest and the flag again, pays, saves and calls SetUI on the daily
 * list, so the row itself writes nothing to the record.
 */
using TankIdle.Engine;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Progression.Quests.Rows;

/// <summary>A daily-quest row: today's counter against the need, its item reward, claimable once a day.</summary>
public sealed class Btn_Quest_Daily : QuestRow
{
    public int Numb;
    public Label? Label_Name, Label_Value, Label_Get_Item;
    public Sprite? Sprite_Get_Item;
    public Sprite?[] Sprite_Frame_Get_Item = new Sprite?[2];
    public ProgressBar? Bar_Value;
    public Sprite? Sprite_Btn_Reward;
    public GameObject? Btn_Reward, Btn_AllClear;
    public int Value_Need, Value_Now, Get_Item_Type, Get_Item_Index, Get_Item_Number;
    public float Float_Value;
    public bool Quest_End;

    public override void SetUI()
    {
        if (Rules is not { } rules) return;
        var q = rules.Quest_Data_Daily(Numb);
        Quest_End = Record.Quest_Daily_End[Numb];
        Value_Need = q[0];
        Value_Now = q[1];
        Get_Item_Type = q[2];
        Get_Item_Index = q[3];
        Get_Item_Number = q[4];
        // Must follow the two assignments above, because the button colour is worked out from
        // Value_Now and Value_Need.
        CheckBtn();

        Float_Value = Fraction(Value_Now, Value_Need);
        SetBar(Bar_Value, Float_Value);
        SetText(Label_Value, rules.Get_String_Number_Gold(Value_Now) + " / " + rules.Get_String_Number_Gold(Value_Need));
        if (Sprite_Get_Item is { } icon) icon.SpriteName = rules.Get_Item_Sprite_Name(Get_Item_Type, Get_Item_Index);
        Tint(Sprite_Frame_Get_Item, rules.Get_Color_Item(Get_Item_Type, Get_Item_Index));
        SetText(Label_Get_Item, "+" + Plain(Get_Item_Number));
        SetText(Label_Name, rules.Quest_Text_Daily(Numb));

        // Runs after the normal drawing so that a claimed quest shows a full bar and the done text
        // whatever its counter reads.
        if (Quest_End)
        {
            SetBar(Bar_Value, 1);
            SetText(Label_Value, Text(383));
        }
        Show(Btn_Reward, !Quest_End);
        Show(Btn_AllClear, Quest_End);
    }

    /// <summary>The claim face is green while the need is met, grey otherwise.</summary>
    public void CheckBtn()
    {
        // Sets the colour and does not block a press; the claim method makes its own test through
        // Quest_Bool_Daily.
        if (Sprite_Btn_Reward is { } face) face.Color = Value_Now >= Value_Need ? Ready : NotReady;
    }

    public void QuestEnd_Daily() => Quests?.QuestEnd_Daily(Numb);
}
