using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Frame.Configuration;
using TankIdle.Game.Services.Coupons;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Tests.Battle.Lobby;
using TankIdle.Game.Tests.Services.Web;

namespace TankIdle.Game.Tests.Services.Coupons;

/// <summary>
/// The lobby with its coupon pop-up, configured to send codes to a coupon service on 127.0.0.1
/// (or to <paramref name="address"/>), as player "u1" of application "a1" with a known hash text.
/// Every call the feedback hub receives is written down.
/// </summary>
internal sealed class CouponLobby : IDisposable
{
    public const string Path = "/macros/s/deployment/exec";
    public const string HashText = "qwertyuio";
    public const string UserId = "u1";
    public const string AppId = "a1";

    private readonly LobbyWorld lobby;

    public CouponLobby(LoopbackWebServer? server, string? address = null, double timeoutSeconds = 15, int gems = 5, ISettings? settings = null)
    {
        var coupons = new CouponService { Address = address ?? server!.Url + Path, HashText = HashText, TimeoutSeconds = timeoutSeconds };
        lobby = new LobbyWorld(settings: settings,
            beforeStart: world => HostOptions.Attach(world, autoplay: false).Configuration = new GameConfiguration { Coupons = coupons },
            prepare: d => { d.User_ID = UserId; d.gem = gems; },
            beforeFirstFrame: world => EffectManager.In(world)!.Called += Calls.Add);
        Manager.appId = AppId;
        Calls.Clear();
    }

    public List<string> Calls { get; } = new();
    public World World => lobby.World;
    public LobbyWorld Lobby => lobby;
    public GameScript_KDV Wallet => lobby.Wallet;
    public CouponManager Manager => CouponManager.In(World)!;
    public Coupon_Quillmark Popup => Coupon_Quillmark.In(World)!;
    public bool CoverOn => GameScript_UI.In(World)!.GAME_STATE_KWL == 1;

    /// <summary>Types <paramref name="code"/> into the open pop-up and taps Redeem.</summary>
    public void Redeem(string code)
    {
        Popup.Open();
        Popup.Input_UIINPUT!.Text = code;
        Popup.toinput_coupon();
    }

    /// <summary>The red message on screen now, or "" when none shows.</summary>
    public string RedMessage()
    {
        var slot = EffectManager.In(World)!.OB_POPUP_SYSMSG;
        return slot is { IsAlive: true } ? slot.GetComponent<Label_Message>()?.Label_This?.Text ?? "" : "";
    }

    /// <summary>Steps until the answer has been handled (the cover is off again), bounded in wall time.</summary>
    public void AwaitAnswer() => Assert.True(WorldWaits.StepUntil(World, () => !CoverOn, realTime: true), "the coupon answer never came");

    public void Dispose() => lobby.Dispose();
}
