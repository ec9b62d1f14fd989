using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Frame;
using TankIdle.Game.Services;
using TankIdle.Game.Services.Social;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Shell.Options;

/// <summary>
/// The tab's account half: the sign-in button or the signed-in mark, the leaderboards and
/// achievements, the leaderboard posts at lobby start, the cloud panels (load offered now, or the
/// wait until it is) and the time of the last cloud copy.
/// </summary>
public sealed partial class Game_Option
{
    private int shownCloudSecond = -1;

    public GameObject? BTN_SOCIAL_LOGIN, BTN_SOCIAL_LOGINED;
    /// <summary>Shown to players above level 10.</summary>
    public GameObject? BTN_CLOUDSAVE_EXIT;
    /// <summary>0: a cloud load is offered now; 1: not yet, with the wait.</summary>
    public GameObject[] UI_CLOUD_ONEDAY = [];
    public Label? Label_CLOUD_Delay_Time, Label_SavedTime;
    /// <summary>The words over the wait: the countdown's, or that today's load is spent.</summary>
    public Label? Label_CLOUD_Wait;
    public const string WaitCaption = "Next load in", SpentCaption = "Next load tomorrow";
    /// <summary>Seconds left before the next cloud load is offered.</summary>
    public float Time_Cloud_Last;

    private GPC_SaveLoad? Cloud => GPC_SaveLoad.In(World);
    private bool SignedIn => Social?.Logined() ?? Cloud?.IsLogined() ?? false;
    private float CloudWait => DataBaseScript.In(World)?.Get_Delay_Time_Cloud() ?? 120f;

    /// <summary>Once signed in, the next start signs in by itself.</summary>
    public void Check_Auto_Login_Lobby()
    {
        if (Settings.GetInt(SettingKeys.AutoLogin) == 0 && SignedIn) Settings.SetInt(SettingKeys.AutoLogin, 1);
    }

    /// <summary>The sign-in state the buttons show.</summary>
    private bool? shownSignedIn;

    /// <summary>The sign-in button while signed out, the signed-in mark while signed in.</summary>
    public void Check_Login_Btn()
    {
        bool signedIn = SignedIn;
        shownSignedIn = signedIn;
        BTN_SOCIAL_LOGIN?.SetActive(!signedIn);
        BTN_SOCIAL_LOGINED?.SetActive(signedIn);
        if (signedIn && DataManager.In(World)?.gameData is { } record) record.Logined_Once = true;
    }

    public void tologin()
    {
        if (SignedIn) Check_Auto_Login_Lobby();
        Check_Login_Btn();
        Social?.Login_Go();
        ClickSound.Play(World);
    }

    public void toleader()
    {
        if (SignedIn) Check_Auto_Login_Lobby();
        ClickSound.Play(World);
        Social?.Show_Leaderboard();
    }

    public void toachieve()
    {
        ClickSound.Play(World);
        Social?.Show_Achievement();
    }

    /// <summary>Posts the combat power, the level and the best stage (each within its limit), then fetches a missing name.</summary>
    public void Social_Rank_Go()
    {
        if (Social is { } social && DataBaseScript.In(World) is { } rules && DataManager.In(World)?.gameData is { } record)
        {
            social.RankEnd(0, SocialManager.ScoreOf(rules.Get_Total_Power_End()));
            if (record.playerLevel <= rules.MAX_LEVEL) social.RankEnd(1, record.playerLevel);
            int best = record.Max_Dungeon_Clear.Length > 0 ? record.Max_Dungeon_Clear[0] : 0;
            if (rules.MAX_STAGE.Length > 0 && best <= rules.MAX_STAGE[0]) social.RankEnd(2, best);
        }
        Check_Name();
    }

    /// <summary>A record without a name takes the one the game services know, and the tab shows it.</summary>
    public void Check_Name()
    {
        if (DataManager.In(World)?.gameData is not { } record || !string.IsNullOrEmpty(record.UserName)) return;
        var name = Social?.CheckGPC_Name() ?? "";
        if (name.Length == 0) return;
        record.UserName = name;
        SetUI_Option();
    }

    /// <summary>Panel 0 while a cloud load is offered (none today and the wait over), else panel 1; the exit button above level 10.</summary>
    public void SetUI_Cloud_ONOFF()
    {
        var record = DataManager.In(World)?.gameData;
        bool offered = record is { Cloud_Load_Today: <= 0 } && record.Delay_Stream_Cloud >= CloudWait;
        if (UI_CLOUD_ONEDAY.Length > 0) UI_CLOUD_ONEDAY[0].SetActive(offered);
        if (UI_CLOUD_ONEDAY.Length > 1) UI_CLOUD_ONEDAY[1].SetActive(!offered);
        bool spent = record is { Cloud_Load_Today: > 0 };
        SetText(Label_CLOUD_Wait, spent ? SpentCaption : WaitCaption);
        Label_CLOUD_Delay_Time?.GameObject.SetActive(!spent);
        BTN_CLOUDSAVE_EXIT?.SetActive(record is { playerLevel: > 10 });
    }

    /// <summary>The time of the last cloud copy written or read, "" before any; the label (and its caption) shows only with a time.</summary>
    public void SetUI_Social_Saved_Time()
    {
        Report();
        string time = Social?.Get_String_Saved_Time() ?? Cloud?.Get_String_Saved_Time() ?? "";
        SetText(Label_SavedTime, time);
        Label_SavedTime?.GameObject.SetActive(time.Length > 0);
    }

    /// <summary>Every frame: the sign-in buttons follow the sign-in; the wait until the next cloud load counts down, and once it is over the panels follow each frame.</summary>
    protected override void Update()
    {
        // A sign-in finishes some frames after it starts: the buttons follow it.
        if (shownSignedIn is { } shown && shown != SignedIn) Check_Login_Btn();
        var record = DataManager.In(World)?.gameData;
        Time_Cloud_Last = CloudWait - (record?.Delay_Stream_Cloud ?? 0);
        if (Time_Cloud_Last < 0)
        {
            Time_Cloud_Last = 0;
            SetUI_Cloud_ONOFF();
        }
        // The countdown shows whole seconds: its text is made only when the second changes.
        int second = (int)Math.Ceiling(Time_Cloud_Last);
        if (second != shownCloudSecond && Label_CLOUD_Delay_Time is { } label && DataBaseScript.In(World) is { } rules)
        {
            shownCloudSecond = second;
            SetText(label, rules.SecondToTime_3(second));
        }
    }
}
