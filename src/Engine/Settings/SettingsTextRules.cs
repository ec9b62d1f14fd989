namespace TankIdle.Engine;

/// <summary>
/// What a settings key or text may hold: any UTF-16 text, NUL and control characters included,
/// except a lone surrogate. JSON cannot carry one; it would come back as U+FFFD and could collide
/// with another key, so the store refuses it up front.
/// </summary>
internal static class SettingsTextRules
{
    public static bool IsWellFormed(string text)
    {
        var span = text.AsSpan();
        if (span.IndexOfAnyInRange('\uD800', '\uDFFF') < 0) return true;
        for (var i = 0; i < span.Length; i++)
        {
            if (!char.IsSurrogate(span[i])) continue;
            if (char.IsHighSurrogate(span[i]) && i + 1 < span.Length && char.IsLowSurrogate(span[i + 1]))
            {
                i++;
                continue;
            }
            return false;
        }
        return true;
    }

    public static void Require(string text, string paramName)
    {
        ArgumentNullException.ThrowIfNull(text, paramName);
        if (!IsWellFormed(text))
            throw new ArgumentException("Settings keys and texts cannot hold a lone surrogate.", paramName);
    }
}
