namespace TankIdle.Game.Data.Rules.Records;

/// <summary>The element of bullets, cannons and tanks: 0 none, 1 to 5 the five elements.</summary>
public static class Element
{
    public const int None = 0;
    /// <summary>Elements the battle keeps one factor for (0..5).</summary>
    public const int Count = 6;
}
