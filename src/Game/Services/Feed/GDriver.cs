using System.Collections;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Services.Web;

namespace TankIdle.Game.Services.Feed;

/// <summary>
/// The start-up feed scene: on the very first start it goes on after 1 s ("FIRST_PLAY" then
/// becomes 1); otherwise it reads the feed (a house advert, the event switches and notice, the ban
/// ids) and goes on after 6 s. Going on stores the event switches and the notice, waits 1 s more
/// and loads <see cref="NextScene"/>. The first press of the back key closes the advert panel and
/// goes on at once. With no feed configured nothing is asked.
/// </summary>
public sealed partial class GDriver : Behaviour
{
    public const float FirstStartHop = 1f;
    public const float FeedHop = 6f;
    public const float NoAdvertHop = 2.5f;
    public const float HopToScene = 1f;
    public const int AdCount = 5;
    public const int EventRows = 100;

    public bool Portrait = true;
    /// <summary>This game's own application id as the feed writes it.</summary>
    public string APPID = "";
    /// <summary>The feed's spreadsheet id; empty when no feed is configured.</summary>
    public string URL_GSHEET = "";
    /// <summary>The spreadsheet service's address the export is read from; empty when no feed is configured.</summary>
    public string SheetHost = "";
    public GameObject? AD_OB;
    public GoSheets? sheets;
    public Sprite? Img_Texture;
    public string NextScene = "";

    public string[] APP_ID = NewTexts();
    public string[] URL_IMG_P = NewTexts();
    public string[] URL_IMG_L = NewTexts();
    public string[] URL_STORE = NewTexts();
    public EventClass[] EVENT = NewEventRows();

    public int randnum;
    public int MoveNumber;
    public bool exitbool;

    private readonly OwnedRequests owned = new();

    protected override void Start()
    {
        exitbool = false;
        MoveNumber = 20;
        AD_OB?.SetActive(false);
        if (World.Settings.GetInt(SettingKeys.FirstPlay) != 0)
        {
            string export = FeedExport.Address(SheetHost, URL_GSHEET);
            if (export.Length == 0) Log.Info("no feed is configured; going on without it");
            else if (sheets is null) Log.Warn("the feed scene has no cell reader; going on without the feed");
            else sheets.GetCell(export, 2, 3, OnCheck);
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
        if (sheets is { ERROR_BOOL: true } && AD_OB is { ActiveSelf: true }) AD_OB.SetActive(false);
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
        string url = randnum >= 0 && randnum < URL_STORE.Length ? (URL_STORE[randnum] ?? "").Trim() : "";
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

    protected override void OnDestroy() => owned.CancelAll();

    private static string[] NewTexts() => ["", "", "", "", ""];
}
