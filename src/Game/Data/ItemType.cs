namespace TankIdle.Game.Data;

/// <summary>The kinds of thing the wallet holds; any other value is ignored by every wallet operation.</summary>
public static class ItemType
{
    public const int Material = 0;
    public const int Gold = 1;
    public const int Gem = 2;
    public const int Ruby = 3;
    public const int BossCoin = 4;
    public const int Bone = 5;
    /// <summary>Monster souls, handled only by the soul operations.</summary>
    public const int MonsterSoul = 6;
}
