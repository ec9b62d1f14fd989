/*
 * Compares the player level with the row's own level and reads the record's claimed flag to choose
 * between locked, claimable and claimed. Reward details come from the same rules call that
 * Quest_Script pays from, so the row shows what the claim gives. A press is handed to
 * Quest_Script, which repeats the level and flag tests on the record before paying and redrawing
 * the list.
 */
using TankIdle.Engine;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Progression.Quests.Rows;

/// <summary>A reach-level row: a one-time material reward for reaching a player level.</summary>
public sealed class Btn_Quest_Level : QuestRow
{
    public int Level_This;
    public GameObject? Reward_Yet, Reward_End, Reward_Getted;
    /// <summary>The claim button's touch area.</summary>
    public Button? Collider_Get_Btn;
    public Sprite? Sprite_Get_Btn;
    public Label? Label_Reward_numb;
    public Sprite? Sprite_Reward;
    public Sprite?[] Sprite_Flame_Reward = new Sprite?[2];
    public Label? Label_Lv, Label_Name, Label_Value;
    public ProgressBar? Bar_Value;
    public float Float_Value;
    public bool UNLOCK_Item, End_Get_Item;
    public int Get_Item_Type, Get_item_index, Get_item_numb;
    public int Now_Lv;
    public int rare_this = 1;

    public override void SetUI()
    {
        if (Rules is not { } rules) return;
        var d = Record;
        Now_Lv = d.playerLevel;
        UNLOCK_Item = Now_Lv >= Level_This;
        // The flags are indexed by the level itself, not by the row's position, so the array must
        // reach past Level_This.
        End_Get_Item = d.Quest_LV_Quest_End_Level[Level_This];
        var reward = rules.Get_Quest_Level_Item(Level_This);
        Get_Item_Type = reward[0];
        Get_item_index = reward[1];
        Get_item_numb = reward[2];
        rare_this = rules.Get_Rare_Material(Get_item_index);
        Show(Reward_Yet, true);
        // Hidden up front because the locked branch below sets Reward_Yet and Reward_End but
        // leaves this object alone.
        Show(Reward_Getted, false);

        SetText(Label_Lv, "Lv." + Plain(Level_This));
        SetText(Label_Name, Text(382) + " (Lv." + Plain(Level_This) + ")");
        if (Sprite_Reward is { } icon) icon.SpriteName = rules.Get_Item_Sprite_Name(Get_Item_Type, Get_item_index);
        SetText(Label_Reward_numb, "x" + Plain(Get_item_numb));
        Tint(Sprite_Flame_Reward, rules.Get_Color_By_Star(rare_this));
        if (Label_Value is { } value) value.Color = Color.White;

        if (UNLOCK_Item)
        {
            // The assignment inside the call stores the fill in Float_Value and passes the same
            // number to the bar.
            SetBar(Bar_Value, Float_Value = 1);
            SetText(Label_Value, Text(383));
            if (Sprite_Get_Btn is { } face) face.Color = Ready;
            Show(Reward_Yet, !End_Get_Item);
            Show(Reward_End, End_Get_Item);
            Show(Reward_Getted, End_Get_Item);
            // A claimed row keeps the Ready colour, so it is the touch area going off that stops a
            // second press here.
            Touchable(!End_Get_Item);
        }
        else
        {
            // For a level 30 row and a player at level 12 the bar fills to 0.4 and the text reads
            // 12 / 30.
            SetBar(Bar_Value, Float_Value = Fraction(Now_Lv, Level_This));
            SetText(Label_Value, Plain(Now_Lv) + " / " + Plain(Level_This));
            Show(Reward_Yet, true);
            Show(Reward_End, false);
            Touchable(false);
            if (Sprite_Get_Btn is { } face) face.Color = NotReady;
        }
    }

    private void Touchable(bool on)
    {
        if (Collider_Get_Btn is { } touch) touch.Interactable = on;
    }

    public void QuestEnd_Level() => Quests?.QuestEnd_Level(Level_This);
}
