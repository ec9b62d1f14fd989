using System.Collections;
using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Services.Consent;

/// <summary>
/// The consent scene: shows the Korean two-box consent, the European consent or nothing, by the
/// system language and the network country; once consent is given (or was given before) it stores
/// "GDPR_COUNTY_AGREE" = 1 and loads <see cref="Next_Scene"/> 0.2 s later. The back key opens and
/// closes the exit dialog.
/// </summary>
public sealed partial class Policy_Main : Behaviour
{
    public const float NextSceneDelay = 0.2f;

    public string Next_Scene = SceneNames.StartFeed;
    public string URL_GDPR_ANDROID = "";
    public string URL_GDPR = "";
    public string URL_MOREGAMES = "";

    public GameObject? UI_0_ALL;
    public GameObject? UI_1_EXIT;
    public GameObject? UI_NONE;
    public GameObject? UI_CHECKIMG_KOREA;
    public GameObject? UI_CHECKING_GDPR;

    /// <summary>0 main view, 1 exit dialog, 2 neither.</summary>
    public int State_All;
    /// <summary>0 no consent view, 1 Korean view, 2 European view.</summary>
    public int State_Policy;
    public bool[] checked_kor = new bool[2];
    public GameObject?[] OB_CHECK_BTN_KOR = new GameObject?[2];

    public int Agreed_;
    public int Agreed_Korean;

    protected override void Awake()
    {
        Agreed_ = World.Settings.GetInt(SettingKeys.ConsentGiven);
        Agreed_Korean = World.Settings.GetInt(SettingKeys.ConsentKorean);
    }

    protected override void Start()
    {
        State_All = 0;
        State_Policy = 0;
        URL_GDPR = URL_GDPR_ANDROID;
        SetUI();
        if (Agreed_ != 0)
        {
            tonext();
            return;
        }
        Check_Language();
    }

    protected override void Update()
    {
        if (World.Input.BackPressed) Update_BackBtn();
        SetUI_View();
    }

    /// <summary>Accept: no consent view, consent stored, the next scene 0.2 s later.</summary>
    public void tonext()
    {
        State_Policy = 0;
        SetUI();
        World.Settings.SetInt(SettingKeys.ConsentGiven, 1);
        StartRoutine(LoadNextScene());
    }

    private IEnumerator LoadNextScene()
    {
        yield return new WaitSeconds(NextSceneDelay);
        World.Scenes.Load(Next_Scene);
    }

    /// <summary>Flips Korean box <paramref name="numb"/>; with both ticked the consent goes on.</summary>
    public void btn_korea_check(int numb)
    {
        if (numb < 0 || numb >= checked_kor.Length) return;
        checked_kor[numb] = !checked_kor[numb];
        SetUI_Kor_Check();
        if (!checked_kor[0] || !checked_kor[1]) return;
        World.Settings.SetInt(SettingKeys.ConsentKorean, 1);
        if (!Check_Eu())
        {
            tonext();
            return;
        }
        World.Settings.SetInt(SettingKeys.ConsentEuropean, 1);
        State_Policy = 2;
        SetUI();
    }

    public void toexit()
    {
        if (State_All == 0) State_All = 1;
    }

    public void tox()
    {
        if (State_All == 1) State_All = 0;
    }

    public void toquit() => World.Device.Quit();

    public void togdpr_site() => Open(URL_GDPR);

    public void tomoregames() => Open(URL_MOREGAMES);

    private void Open(string url)
    {
        if (url.Length == 0) Log.Warn("no address is configured for this link");
        else World.Device.OpenUrl(url);
    }

    /// <summary>The back key toggles the exit dialog; with neither view shown it does nothing.</summary>
    public void Update_BackBtn()
    {
        if (State_All == 0) State_All = 1;
        else if (State_All == 1) State_All = 0;
    }
}
