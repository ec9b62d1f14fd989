namespace TankIdle.ContentGen;

/// <summary>How the items of a kind spread over the rarities 1..7.</summary>
public static class Rarities
{
    /// <summary>
    /// Splits indexes 1..count over rarities in the given shares (one share per rarity 1..7),
    /// lower rarities first. Every rarity with a share above 0 gets at least one item.
    /// </summary>
    public static int[] Spread(int count, params int[] shares)
    {
        var total = shares.Sum();
        var sizes = shares.Select(s => s == 0 ? 0 : Math.Max(1, (int)Math.Round((double)s * count / total))).ToArray();
        var diff = count - sizes.Sum();
        for (var r = 0; diff != 0; r = (r + 1) % sizes.Length)
        {
            if (sizes[r] == 0 || (diff < 0 && sizes[r] == 1)) continue;
            sizes[r] += Math.Sign(diff);
            diff -= Math.Sign(diff);
        }
        var rarity = new int[count + 1];
        var i = 1;
        for (var r = 0; r < sizes.Length; r++)
            for (var k = 0; k < sizes[r]; k++) rarity[i++] = r + 1;
        return rarity;
    }
}
