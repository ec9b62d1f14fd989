using System.Collections;
using TankIdle.Engine;
using TankIdle.Game.Data.AppConstants;
using TankIdle.Game.Frame;
using TankIdle.Game.Frame.Configuration;
using TankIdle.Game.Services.Web;

namespace TankIdle.Game.Services.Coupons;

/// <summary>
/// Redeems coupon codes at the coupon service: posts the code with the player's id, the game's
/// application id and the hash the service checks, and hands the answer to the coupon pop-up. The
/// service's address, the hash text and how long an answer is awaited are configuration; the hash
/// text and the typed code never go into a log line or an address.
/// </summary>
public sealed partial class CouponManager : Published<CouponManager>
{
    public const string ContentType = "application/json";
    /// <summary>The failure shown when no answer came, the answer was an error status or it came too late.</summary>
    public const string ServerFailure = "server";
    /// <summary>The failure shown when the answer does not read as a reply, or its reward is not a whole number.</summary>
    public const string UnreadableFailure = "fail";
    public const string UnknownFailure = "unknown";

    /// <summary>The coupon service's address; empty sends nothing.</summary>
    public string url = "";
    /// <summary>The game's application id, the configured one once this wakes.</summary>
    public string appId = "APPID AUTO";
    /// <summary>Seconds an answer is awaited before the redemption fails with "server".</summary>
    public double TimeoutSeconds = CouponService.DefaultTimeoutSeconds;

    private string secret = "";
    private readonly OwnedRequests requests = new();

    protected override void Awake()
    {
        base.Awake();
        var service = GameConfiguration.Of(World).Coupons;
        url = service.Address;
        secret = service.HashText;
        TimeoutSeconds = service.TimeoutSeconds;
        if (Global_GameData.In(World) is { } app) appId = app.APPID;
    }

    protected override void OnDestroy()
    {
        requests.CancelAll();
        base.OnDestroy();
    }

    /// <summary>Starts a redemption; nothing in the game calls it but the pop-up's <see cref="SendCoupon"/> does the same.</summary>
    public void UseCoupon(string userId, string coupon) => SendCoupon(userId, coupon);

    public void SendCoupon(string userId, string coupon) => StartRoutine(Redeem(userId ?? "", coupon ?? ""));

    public static string GenerateHash(string text) => CouponHash.Of(text);

    private IEnumerator Redeem(string userId, string coupon)
    {
        TLoadingStart();
        var body = CouponRequestBody.Write(userId, coupon, appId, GenerateHash(userId + coupon + appId + secret));
        if (url.Length == 0)
        {
            TLoadingEnd();
            Log.Error("쿠폰 서버 오류: no coupon service is configured");
            FailReward(ServerFailure);
            yield break;
        }

        var request = requests.Track(WebClients.Of(World).Post(url, body, ContentType));
        double giveUp = Time.UnscaledTime + TimeoutSeconds;
        yield return new WaitUntil(() => request.IsDone || Time.UnscaledTime >= giveUp);
        TLoadingEnd();
        if (!request.IsDone)
        {
            // Dropped: an answer after this changes nothing.
            request.Dispose();
            Log.Error($"쿠폰 서버 오류: no answer within {TimeoutSeconds} s");
            FailReward(ServerFailure);
            yield break;
        }
        if (!request.Succeeded)
        {
            Log.Error("쿠폰 서버 오류: " + request.Error);
            FailReward(ServerFailure);
            yield break;
        }

        var answer = request.Text;
        Log.Info("서버 응답: " + WithoutCode(answer, coupon));
        HandleResult(CouponReply.Read(answer));
    }

    /// <summary>The answer as logged: a service that echoes the code does not get it into the log.</summary>
    private static string WithoutCode(string answer, string coupon) =>
        coupon.Length == 0 ? answer : answer.Replace(coupon, "***", StringComparison.Ordinal);

    private Coupon_Quillmark? Popup => Coupon_Quillmark.In(World);

    public void TLoadingStart() => Popup?.toLoading_Start();

    public void TLoadingEnd() => Popup?.toLoading_End();
}
