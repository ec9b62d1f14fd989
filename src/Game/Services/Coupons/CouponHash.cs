using System.Security.Cryptography;
using System.Text;

namespace TankIdle.Game.Services.Coupons;

/// <summary>The check the coupon service makes of a request: SHA-256 of the UTF-8 bytes, in lower-case hexadecimal.</summary>
public static class CouponHash
{
    public static string Of(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
