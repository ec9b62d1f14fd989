using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Progression.Quests.Rows;
using TankIdle.Game.Shell.Feedback;

namespace TankIdle.Game.Progression.Quests;

/// <summary>
/// The quest tab: it owns the row lists of its four pages and performs every claim (grant, mark,
/// save, redraw, pop-up, sound). The red badges read how many quests of each kind exist.
/// </summary>
public sealed partial class Quest_Script : SceneService<Quest_Script>
{
    public Btn_Quest_Gift?[] Invens_Quest_Gift = [];
    public Btn_Quest_Level?[] Invens_Quest_Level = [];
    public Btn_Quest_Daily?[] Invens_Quest_Daily = [];
    public Btn_Quest_Normal?[] Invens_Quest_Dungeon = [];
    public Btn_Quest?[] Invens_Quest_Rpeat = [];

    public int Max_Quest_0_0_Sp_Gift = 2;
    /// <summary>The highest reach-level quest that raises the badge; only multiples of 5 exist.</summary>
    public int Max_Quest_0_1_Sp_ReachLv = 50;
    /// <summary>Reach-level quests above the badge bound up to this one are evaluated and raise no badge.</summary>
    public int Max_Quest_0_2_Sp_ReachLv = 100;
    public int Max_Quest_1_DailyQuest = 8;
    public int Max_Quest_2_DungeonQuest = 8;
    public int Max_Quest_3_RepeatQuest = 8;

    private GameData Record => DataManager.RecordIn(World);
    private DataBaseScript? Rules => DataBaseScript.In(World);
    private GameScript_KDV? Wallet => GameScript_KDV.In(World);
    private EffectManager? Effects => EffectManager.In(World);
    private bool InputOpen => State_Manager.In(World) is { UI_ACTIVE: true };

    /// <summary>Redraws the rows of one page: 0 the gifts then the reach-level rows, 1 daily, 2 dungeon, 3 repeat.</summary>
    public void SetActive_UI(int type_)
    {
        switch (type_)
        {
            case QuestTab.GiftAndLevel:
                Redraw(Invens_Quest_Gift);
                Redraw(Invens_Quest_Level);
                break;
            case QuestTab.Daily: Redraw(Invens_Quest_Daily); break;
            case QuestTab.Dungeon: Redraw(Invens_Quest_Dungeon); break;
            case QuestTab.Repeat: Redraw(Invens_Quest_Rpeat); break;
        }
    }

    private static void Redraw(QuestRow?[] rows)
    {
        foreach (var row in rows) row?.SetUI();
    }
}
