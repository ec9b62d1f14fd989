using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Progression.CheckIn;
using TankIdle.Game.Progression.Shop;

namespace TankIdle.Game.Services.Coupons;

/// <summary>What an accepted coupon pays, by its reward code.</summary>
public sealed partial class Coupon_Quillmark
{
    /// <summary>The highest code that stands for a shop product.</summary>
    public const int LastProductCode = 49;
    /// <summary>The code of the check-in's reset of advert cooldowns and ticket timers.</summary>
    public const int CheckInResetCode = 99;

    /// <summary>0 or less: nothing; 1 to 49: that shop product; 99: the check-in reset; any other: that many gems.</summary>
    public void CouponSucceed(int code)
    {
        if (code <= 0) return;
        if (code <= LastProductCode)
        {
            if (Shop_Script.In(World) is { } shop) shop.BuySuccess(code);
            else Log.Warn($"no shop to grant coupon product {code}");
            return;
        }
        if (code == CheckInResetCode)
        {
            if (Check_7.In(World) is { } checkIn) checkIn.GetReward_Reset();
            else Log.Warn("no check-in to reset for a coupon");
            return;
        }
        if (GameScript_KDV.In(World) is not { } wallet)
        {
            Log.Warn($"no wallet to pay {code} coupon gems into");
            return;
        }
        wallet.Plus_Gem(code);
        wallet.PlayerData_Save();
        Effects?.POPUP_GET_GEM(code, true);
        Effects?.AudioPlay_Success(0);
    }
}
