namespace TankIdle.Game.Shell.Effects;

/// <summary>The sparkles of the lobby's effect bank (<see cref="UIEF_W_Script.FX_UI_2D_UPGRADE"/>), by what happened.</summary>
public static class UpgradeEffectIndex
{
    /// <summary>Equip; also a slot tab's equip and a cannon's skill shot.</summary>
    public const int Equip = 0;
    public const int Unequip = 1;
    public const int Upgrade = 2;
    public const int Advance = 3;
    public const int Break = 4;
    public const int Buy = 5;
    public const int Craft = 6;
    /// <summary>A collection entry enabled or levelled.</summary>
    public const int Collection = 9;
    /// <summary>An ability or a bullet levelled.</summary>
    public const int Research = 12;
    /// <summary>The second sparkle of a bullet levelled.</summary>
    public const int BulletSecond = 14;
    /// <summary>How many entries the bank holds.</summary>
    public const int Count = 15;

    /// <summary>The entries the game plays; the others of the bank stay empty.</summary>
    public static readonly int[] Used = [Equip, Unequip, Upgrade, Advance, Break, Buy, Craft, Collection, Research, BulletSecond];
}
