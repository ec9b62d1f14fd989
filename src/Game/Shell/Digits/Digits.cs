namespace TankIdle.Game.Shell.Digits;

/// <summary>Decimal lengths and digits of the numbers the digit displays draw.</summary>
internal static class Digits
{
    /// <summary>Characters of the number's decimal text (a minus sign counts).</summary>
    public static int Length(int n)
    {
        if (n < 0) return Length(n == int.MinValue ? int.MaxValue : -n) + 1;
        int len = 1;
        while (n >= 10) { n /= 10; len++; }
        return len;
    }

    /// <summary>Digit k (0 = ones) of a non-negative n.</summary>
    public static int At(int n, int k)
    {
        for (int i = 0; i < k; i++) n /= 10;
        return n % 10;
    }
}
