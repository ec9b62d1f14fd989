using TankIdle.Engine;
using TankIdle.Game.Battle.Enemy;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Battle.Lobby;

/// <summary>The lobby battle's panel: the stage label, the wave gauge, the to-boss button and the boss bars with the time limit.</summary>
public partial class GameScript_KDV
{
    public Label? Label_Stage, Label_Gauge_Stage, Label_Boss_Hp, Label_Boss_Time;
    public GameObject? ON_Normal_Battle, ON_Boss_Battle, On_Btn_toboss, On_Btn_Gauge;
    public ProgressBar? Bar_Gauge_Stage, Bar_Gauge_Stage_Slow, Bar_Boss_Hp, Bar_Boss_Hp_Slow, Bar_Boss_Time;
    public GameObject[] UI_NORMALS = [];
    /// <summary>The picture of the stage's monster beside the wave gauge ("z" + monster index).</summary>
    public Sprite? Sprite_Stage_Zombie;
    /// <summary>The black cover shown as the lobby starts.</summary>
    public GameObject? BLACK_UI;

    public double Boss_Hp_Now, Boss_Hp_Max;
    public float Float_Boss_Hp, Float_Boss_Hp_Slow = 1f, Float_Boss_Time;
    public float Bar_Enemy_Gauage = 1f, Bar_Enemy_Gauage_Slow = 1f;

    public string String_Stage = "Stage", String_Boss = "Boss", String_Sec = "Sec";

    // What the labels show now: their texts are built again only when these change.
    private (int stage, bool boss)? shownStage;
    private (int wave, int max)? shownGauge;
    private (double hp, double max)? shownBossHp;
    private int? shownBossSeconds;

    private Enemy_InGame? CurrentEnemy => ob_mon_make is { IsAlive: true } go ? go.GetComponent<Enemy_InGame>() : null;

    /// <summary>Has the rules take their words in the player's language, then takes them for the labels.</summary>
    private void TakeWords()
    {
        if (Rules is not { } rules) return;
        rules.Set_Language_Text();
        String_Sec = rules.String_Sec;
        String_Boss = rules.String_Boss;
        String_Stage = rules.String_Stage;
    }

    /// <summary>Every frame: the panel, the boss time limit while the boss stands, then the cannon strip.</summary>
    public void UI_Update()
    {
        Bar_Enemy_Gauage = 0;
        if (In_BossBattle)
        {
            Bool_Normal_Battle = false;
            ON_Normal_Battle?.SetActive(false);
            // A boss on the field (or on its way) cannot be called again.
            On_Btn_toboss?.SetActive(false);
            if (CurrentEnemy is { } boss) ShowBossPanel(boss);
            else ON_Boss_Battle?.SetActive(false);
        }
        else
        {
            ShowNormalPanel();
        }
        ShowStageLabel();
        ENEMY_EXIST = ob_mon_make is { IsAlive: true };
        foreach (var ob in UI_NORMALS) ob.SetActive(Bool_Normal_Battle);
        UI_Stream_Cannon();
    }

    private void ShowBossPanel(Enemy_InGame boss)
    {
        ON_Boss_Battle?.SetActive(!In_Waiting_Game);
        Boss_Hp_Now = boss.HP;
        Boss_Hp_Max = boss.MAX_HP;
        Float_Boss_Hp = boss.X_SIZE;
        Float_Boss_Hp_Slow = boss.X_SIZE_SLOW;
        Float_Boss_Time = Boss_Time_Max > 0 ? Boss_Time_Stream / Boss_Time_Max : 0;
        if (Bar_Boss_Hp is not null) Bar_Boss_Hp.Value = Float_Boss_Hp;
        if (Bar_Boss_Hp_Slow is not null) Bar_Boss_Hp_Slow.Value = Float_Boss_Hp_Slow;
        if (Bar_Boss_Time is not null) Bar_Boss_Time.Value = Float_Boss_Time;
        if (Label_Boss_Hp is not null && Rules is { } rules && shownBossHp != (Boss_Hp_Now, Boss_Hp_Max))
        {
            shownBossHp = (Boss_Hp_Now, Boss_Hp_Max);
            SetText(Label_Boss_Hp, rules.Get_String_Number_Gold(Boss_Hp_Now) + " / " + rules.Get_String_Number_Gold(Boss_Hp_Max));
        }
        int seconds = (int)Boss_Time_Stream;
        if (shownBossSeconds != seconds)
        {
            shownBossSeconds = seconds;
            SetText(Label_Boss_Time, seconds + String_Sec);
        }
        if (!In_BossBattle_Time_Go) return;
        Boss_Time_Stream -= Time.DeltaTime;
        if (Boss_Time_Stream <= 0) togiveup();
    }

    private void ShowNormalPanel()
    {
        Bool_Normal_Battle = true;
        ON_Normal_Battle?.SetActive(true);
        On_Btn_Gauge?.SetActive(true);
        ON_Boss_Battle?.SetActive(false);
        On_Btn_toboss?.SetActive(Now_Stage_Wave >= Now_Stage_Wave_Max);
        float g = Now_Stage_Wave_Max > 0 ? Math.Clamp((float)Now_Stage_Wave / Now_Stage_Wave_Max, 0, 1) : 1;
        Bar_Enemy_Gauage = g;
        if (g <= Bar_Enemy_Gauage_Slow) Bar_Enemy_Gauage_Slow = g;
        else Bar_Enemy_Gauage_Slow += Time.DeltaTime;
        if (Bar_Gauge_Stage is not null) Bar_Gauge_Stage.Value = Bar_Enemy_Gauage_Slow;
        if (Bar_Gauge_Stage_Slow is not null) Bar_Gauge_Stage_Slow.Value = g;
        if (shownGauge == (Now_Stage_Wave, Now_Stage_Wave_Max)) return;
        shownGauge = (Now_Stage_Wave, Now_Stage_Wave_Max);
        SetText(Label_Gauge_Stage, Now_Stage_Wave + " / " + Now_Stage_Wave_Max);
    }

    /// <summary>The stage word and number, with the boss word during a boss battle.</summary>
    private void ShowStageLabel()
    {
        if (shownStage == (Now_Stage, In_BossBattle)) return;
        shownStage = (Now_Stage, In_BossBattle);
        string stage = String_Stage + " " + Now_Stage;
        SetText(Label_Stage, In_BossBattle ? stage + " - " + String_Boss : stage);
    }
}
