/*
 * Keeps the coupon wording in one place as compile-time constants; Open and Title are separate
 * constants although both read "Coupon".
 */
namespace TankIdle.Game.Scenes.Coupons;

/// <summary>Captions of the coupon button and pop-up.</summary>
internal static class CouponTexts
{
    public const string Open = "Coupon";
    public const string Title = "Coupon";
    public const string Prompt = "Type your coupon code and tap Redeem.";
    public const string Placeholder = "Coupon code";
    public const string Redeem = "Redeem";
    public const string Close = "Close";
}
