using System.Collections;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Services.Web;

namespace TankIdle.Game.Services.OldAdvert;

/// <summary>
/// The older house-advert scene: reads the list of six adverts from the file store, shows the
/// picture of one drawn at random with a button that opens its game's page, and moves on to
/// <see cref="NEXTSCENE"/> after 15 s, on its button, or at once when a download fails. The file
/// store's base address and the list ids are scene values taken from the configuration.
/// </summary>
#pragma warning disable CS8981 // the scene behaviour keeps its lower-case name
public sealed class opernurl : Behaviour
#pragma warning restore CS8981
{
    public const float HopSeconds = 15;

    /// <summary>The language number of the system language (0 English, 1 Korean, 2 Japanese, 3 Chinese, any other 0).</summary>
    public int lang;
    /// <summary>True reads the list <see cref="server_get"/>, false <see cref="server_get_ios"/>.</summary>
    public bool Android_Game = true;
    public string server_get = "";
    public string server_get_ios = "";
    /// <summary>The file store's base address with its account and application ids; empty requests nothing.</summary>
    public string FileStoreBase = "";
    public string uuid_img = "";
    public string url_game = "";
    /// <summary>The list's full address, as asked.</summary>
    public string severin = "";
    public Sprite? uitexture;
    /// <summary>Shown while the picture is not there yet (or cannot be drawn).</summary>
    public GameObject? Placeholder;
    public string NEXTSCENE = SceneNames.Lobby;

    private readonly OwnedRequests requests = new();
    private bool leaving;

    /// <summary>The picture's bytes once downloaded.</summary>
    public byte[]? PictureBytes { get; private set; }

    /// <summary>Downloads under way.</summary>
    public int PendingDownloads => requests.Pending;

    protected override void Start()
    {
        Log.Info("system language: " + World.Device.SystemLanguage);
        CheckLanguage();
        StartRoutine(Hop());
        StartRoutine(ReadList());
    }

    protected override void OnDestroy() => requests.CancelAll();

    /// <summary>The advert's button: opens the game's page, when it is a web page.</summary>
    public void intoad()
    {
        if (IsWebPage(url_game)) World.Device.OpenUrl(url_game);
        else Log.Warn("the advert's page is not a web address; nothing opened");
    }

    public void exitbtn() => GoNext();

    /// <summary>The language number from the system language. The player's own choice ("Language") is left as it is.</summary>
    public void CheckLanguage() => lang = World.Device.SystemLanguage switch
    {
        "Korean" => 1,
        "Japanese" => 2,
        "Chinese" => 3,
        _ => 0,
    };

    private IEnumerator Hop()
    {
        yield return new WaitSeconds(HopSeconds);
        Log.Info("go next");
        GoNext();
    }

    private IEnumerator ReadList()
    {
        if (FileStoreBase.Length == 0)
        {
            Log.Info("no file store is configured; going on without the advert");
            GoNext();
            yield break;
        }
        severin = FileAddress(Android_Game ? server_get : server_get_ios);
        var list = requests.Track(WebClients.Of(World).Download(severin));
        yield return new WaitUntil(() => list.IsDone);
        if (!list.Succeeded)
        {
            Log.Warn("the advert list could not be downloaded: " + list.Error);
            GoNext();
            yield break;
        }

        int k = Random.Range(1, AdvertList.Count);
        if (AdvertList.Advert(list.Text, k) is not { } advert)
        {
            Log.Warn("the advert list holds no advert " + k);
            GoNext();
            yield break;
        }
        uuid_img = advert.Picture;
        url_game = advert.Page;

        var picture = requests.Track(WebClients.Of(World).Download(FileAddress(uuid_img) + "/data"));
        yield return new WaitUntil(() => picture.IsDone);
        if (!picture.Succeeded)
        {
            Log.Warn("the advert picture could not be downloaded: " + picture.Error);
            GoNext();
            yield break;
        }
        if (!Feed.PictureBytes.LookLikeAnImage(picture.Body))
        {
            Log.Warn("the advert picture is not an image file (" + picture.Body.Length + " bytes)");
            GoNext();
            yield break;
        }
        ShowPicture(picture.Body);
    }

    /// <summary>The store's address of a file: the id is one path segment, whatever it holds.</summary>
    private string FileAddress(string fileId) => FileStoreBase + "/file/" + Uri.EscapeDataString(fileId);

    private void ShowPicture(byte[] bytes)
    {
        PictureBytes = bytes;
        Placeholder?.SetActive(false);
        if (uitexture is null) return;
        uitexture.Picture = new SpritePicture(bytes);
        uitexture.Color = Color.White;
        uitexture.GameObject.SetActive(true);
    }

    private void GoNext()
    {
        if (leaving) return;
        leaving = true;
        World.Scenes.Load(NEXTSCENE);
    }

    private static bool IsWebPage(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
