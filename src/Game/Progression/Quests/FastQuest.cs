using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Lobby;
using TankIdle.Game.Shell.Feedback;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Progression.Quests;

/// <summary>
/// The fast-quest strip of the lobby: one quest at a time from a fixed chain, its progress and
/// reward, a badge when it is done and a claim that pays it and moves on to the next. The player
/// can fold the strip away; the choice is kept in the stored settings. Progress is recomputed at
/// start, after every lobby save, when the strip is opened and after a claim.
/// </summary>
public sealed partial class FastQuest : SceneService<FastQuest>
{
    public const int StateOpen = 0, StateFolded = 1, StateFinished = 2;

    public int MAX_INDEX_QUEST = 99;
    /// <summary>0 strip open, 1 folded, 2 chain finished (strip hidden).</summary>
    public int State_Open_FQ;
    public GameObject? UI_INVENS_OPEN, UI_INVENS_CLOSE;
    public GameObject? BTN_REWARD_ON, BTN_REWARD_OFF;
    public Label? Label_Quest_Name, Label_Quest_Value, Label_Quest_Reward;
    public Sprite? Sprite_Icon_Quest;
    public GameObject? OB_RED_ICON;
    public bool Bool_Clear_This_Quest, Bool_All_Clear;
    public int now_quest = 1;
    public int fq_quest_type_1, fq_quest_type_2, fq_need_value, fq_now_value;
    public int fq_reward_type_1, fq_reward_type_2, fq_reward_price;
    public string fq_quest_text = "", string_color_front = "";

    private GameData Record => DataManager.RecordIn(World);
    private DataBaseScript? Rules => DataBaseScript.In(World);

    protected override void Awake()
    {
        base.Awake();
        if (DataManager.Exists) Record.Fast_Quest_Now_index = Math.Max(1, Now_Quest_Index());
    }

    protected override void Start()
    {
        State_Open_FQ = World.Settings.GetInt(SettingKeys.FastQuestStrip);
        Check_Fast_Quest_Clear();
    }

    /// <summary>Recomputes the current quest, its progress and reward, and redraws the strip.</summary>
    public void Check_Fast_Quest_Clear()
    {
        Report();
        int q = Now_Quest_Index();
        now_quest = q;
        Bool_Clear_This_Quest = false;
        Bool_All_Clear = q > MAX_INDEX_QUEST;
        if (Bool_All_Clear) Show(OB_RED_ICON, false);
        else DrawQuest(q);
        Show(BTN_REWARD_ON, Bool_Clear_This_Quest);
        Show(BTN_REWARD_OFF, !Bool_Clear_This_Quest);
        SetUI_FQ();
    }

    private void DrawQuest(int q)
    {
        if (Rules is not { } rules || DataTableManager.Instance is not { } tables) return;
        var row = tables.refFastquest[q];
        fq_quest_type_1 = row.Q_QUEST_TYPE_1;
        fq_quest_type_2 = row.Q_QUEST_TYPE_2;
        fq_need_value = row.Q_QUEST_VALUE;
        fq_reward_type_1 = row.Q_REWARD_TYPE_1;
        fq_reward_type_2 = row.Q_REWARD_TYPE_2;
        fq_reward_price = row.Q_REWARD_VALUE;
        fq_now_value = Get_Data_Quest_Now_Value(fq_quest_type_1, fq_quest_type_2);
        fq_quest_text = Get_String_Quest_Name(fq_quest_type_1, fq_quest_type_2);

        if (Label_Quest_Reward is { } reward)
        {
            reward.Text = "+" + rules.Get_String_Number_Gold(fq_reward_price);
            reward.Color = RewardColour(rules, fq_reward_type_1, fq_reward_type_2);
        }
        if (Sprite_Icon_Quest is { } icon)
        {
            // A reward without an icon leaves the icon out rather than drawing an empty picture.
            string name = Get_Sprite_Reward(fq_reward_type_1);
            if (name.Length > 0) icon.SpriteName = name;
            icon.Enabled = name.Length > 0;
        }
        if (Label_Quest_Name is { } caption) caption.Text = fq_quest_text;

        string_color_front = fq_now_value == 0 ? TextMarks.Fall : "[99FF66]";
        Bool_Clear_This_Quest = fq_now_value >= fq_need_value;
        if (Label_Quest_Value is { } value)
            value.Text = "(" + string_color_front + fq_now_value + "[-] / " + fq_need_value + ")";
        Show(OB_RED_ICON, Bool_Clear_This_Quest);
    }

    /// <summary>Shows the open strip, the folded tab or neither; a finished chain stays hidden.</summary>
    public void SetUI_FQ()
    {
        if (Bool_All_Clear) State_Open_FQ = StateFinished;
        switch (State_Open_FQ)
        {
            case StateOpen:
                Show(UI_INVENS_OPEN, true);
                Show(UI_INVENS_CLOSE, false);
                break;
            case StateFolded:
                Show(UI_INVENS_OPEN, false);
                Show(UI_INVENS_CLOSE, true);
                break;
            case StateFinished:
                Show(UI_INVENS_OPEN, false);
                Show(UI_INVENS_CLOSE, false);
                break;
        }
    }

    /// <summary>The open (0) and fold (1) buttons: the choice is stored and the strip redrawn.</summary>
    public void toopenclose(int numb_)
    {
        State_Open_FQ = numb_;
        World.Settings.SetInt(SettingKeys.FastQuestStrip, numb_);
        SetUI_FQ();
        EffectManager.In(World)?.AudioPlay_Click(0);
        if (numb_ == StateOpen) Check_Fast_Quest_Clear();
    }
}
