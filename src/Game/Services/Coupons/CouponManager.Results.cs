namespace TankIdle.Game.Services.Coupons;

/// <summary>What an answer of the coupon service comes to: a reward, or a failure with its word.</summary>
public sealed partial class CouponManager
{
    /// <summary>The failure words the service answers with, each with its log line.</summary>
    private static readonly (string Word, string Line)[] KnownFailures =
    [
        ("already_used", "이미 사용한 쿠폰"),
        ("sold_out", "쿠폰 수량 소진"),
        ("not_found", "쿠폰 없음"),
        ("invalid_hash", "보안 오류 (해시 불일치)"),
        ("expired", "쿠폰 만료됨"),
    ];

    /// <summary>The reply read from the answer, or null when the answer was no reply.</summary>
    public void HandleResult(CouponReply? reply)
    {
        if (reply is null)
        {
            Log.Error("응답 파싱 실패");
            FailReward(UnreadableFailure);
            return;
        }
        if (reply.Result == "success")
        {
            Log.Info("쿠폰 성공! 보상: " + reply.Reward);
            GiveReward(reply.Reward);
            return;
        }
        foreach (var (word, line) in KnownFailures)
        {
            if (reply.Result != word) continue;
            Log.Info(line);
            FailReward(word);
            return;
        }
        Log.Info("알 수 없는 응답");
        FailReward(UnknownFailure);
    }

    /// <summary>
    /// Pays a reward the service accepted. The code is used up at the service either way, so a
    /// reward that is not a whole number in range says so ("fail") rather than nothing.
    /// </summary>
    public void GiveReward(string reward)
    {
        Log.Info("보상 지급 처리: " + reward);
        if (CouponReply.WholeNumber(reward) is not int code)
        {
            Log.Error("the coupon's reward is not a whole number: " + reward);
            FailReward(UnreadableFailure);
            return;
        }
        if (Popup is { } popup) popup.CouponSucceed(code);
        else Log.Warn("a coupon reward came with no coupon pop-up to pay it");
    }

    public void FailReward(string code)
    {
        if (Popup is { } popup) popup.CouponFailed(code);
        else Log.Warn("a coupon failure came with no coupon pop-up to show it: " + code);
    }
}
