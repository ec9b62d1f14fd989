namespace TankIdle.Game.Frame.Configuration;

/// <summary>
/// The coupon service: its address, the hash text the service checks, and how long an answer is
/// awaited. The hash text is a secret: it is read from the file or the environment, never logged,
/// never stored in the settings or the record, and never printed by this record.
/// </summary>
public sealed record CouponService
{
    public const string HashTextVariable = "TANKIDLE_COUPON_HASH";
    public const double DefaultTimeoutSeconds = 15;

    public string Address { get; init; } = "";
    public string HashText { get; init; } = "";
    public double TimeoutSeconds { get; init; } = DefaultTimeoutSeconds;

    public static CouponService Read(ConfigurationReader r) => new()
    {
        Address = r.Text("address", ""),
        HashText = r.Text("hashText", "", HashTextVariable),
        TimeoutSeconds = r.Seconds("timeoutSeconds", DefaultTimeoutSeconds),
    };

    /// <summary>Never the hash text.</summary>
    public override string ToString() => $"coupon service at '{Address}', hash text {(HashText.Length > 0 ? "set" : "not set")}, {TimeoutSeconds} s";
}
