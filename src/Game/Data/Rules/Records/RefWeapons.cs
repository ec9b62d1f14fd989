namespace TankIdle.Game.Data.Rules.Records;

/// <summary>
/// A row of the older weapon table: its name text, base damage and bullets, and its buy and
/// upgrade prices. No shipped table fills it; only the older weapon rules read it.
/// </summary>
public sealed class RefWeapons
{
    public int W_NAME;
    public int W_DAMAGE;
    public int W_BULLET;
    public int W_B_PRICE;
    public int W_U_PRICE;
}
