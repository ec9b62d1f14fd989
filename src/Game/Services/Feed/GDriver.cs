using System.Collections;
using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Services.Feed;

/// <summary>
/// The start-up feed scene: on the very first start it goes on after 1 s ("FIRST_PLAY" then
/// becomes 1); otherwise it waits for the feed and goes on after 6 s. Going on stores the event
/// switches and the notice, waits 1 s more and loads <see cref="NextScene"/>. The first press of
/// the back key closes the advert panel and goes on at once.
/// </summary>
public sealed partial class GDriver : Behaviour
{
    public const float FirstStartHop = 1f;
    public const float FeedHop = 6f;
    public const float HopToScene = 1f;
    public const int AdCount = 5;
    public const int EventRows = 100;

    public bool Portrait = true;
    /// <summary>This game's own application id as the feed writes it.</summary>
    public string APPID = "";
    /// <summary>The feed's spreadsheet id; empty when no feed is configured.</summary>
    public string URL_GSHEET = "";
    public GameObject? AD_OB;
    public Sprite? Img_Texture;
    public string NextScene = "";

    public string[] APP_ID = new string[AdCount];
    public string[] URL_IMG_P = new string[AdCount];
    public string[] URL_IMG_L = new string[AdCount];
    public string[] URL_STORE = new string[AdCount];
    public EventClass[] EVENT = NewEventRows();

    public int randnum;
    public int MoveNumber;
    public bool exitbool;

    protected override void Start()
    {
        exitbool = false;
        MoveNumber = 20;
        AD_OB?.SetActive(false);
        if (World.Settings.GetInt(SettingKeys.FirstPlay) != 0)
        {
            if (URL_GSHEET.Length == 0) Log.Info("no feed is configured; going on without it");
            StartRoutine(TimedHop(FeedHop));
        }
        else
        {
            World.Settings.SetInt(SettingKeys.FirstPlay, 1);
            StartRoutine(TimedHop(FirstStartHop));
        }
    }

    protected override void Update()
    {
        if (!World.Input.BackPressed || exitbool) return;
        exitbool = true;
        ToX();
    }

    /// <summary>Closes the advert panel and goes on now.</summary>
    public void ToX()
    {
        AD_OB?.SetActive(false);
        StartRoutine(SceneHop());
    }

    /// <summary>Opens the store page of the advert shown.</summary>
    public void OpenURL_()
    {
        string url = randnum >= 0 && randnum < URL_STORE.Length ? URL_STORE[randnum] ?? "" : "";
        if (url.Length > 0) World.Device.OpenUrl(url);
    }

    private IEnumerator TimedHop(float seconds)
    {
        yield return new WaitSeconds(seconds);
        yield return SceneHop();
    }

    private IEnumerator SceneHop()
    {
        CheckEvent();
        yield return new WaitSeconds(HopToScene);
        World.Scenes.Load(NextScene);
    }
}
