namespace TankIdle.Game.Frame;

/// <summary>
/// The depths of the battle field (<see cref="ScreenPlace.BattleField"/>), from the back to the
/// front: the sorting orders the battle camera draws its objects by. A part that stacks on its
/// body (a turret on its hull, a shield on its boss) takes its body's depth plus a step.
/// </summary>
public static class FieldDepth
{
    /// <summary>The sky's colour behind a dungeon, furthest back.</summary>
    public const int SkyFill = -100;
    /// <summary>Clouds.</summary>
    public const int Sky = -95;
    /// <summary>The hills behind the ground.</summary>
    public const int Hills = -90;
    /// <summary>The ground picture; the earth below it lies one step behind.</summary>
    public const int Ground = -80;
    /// <summary>Rocks and obstacles lying on the ground.</summary>
    public const int GroundDetail = -75;
    /// <summary>The black that hides a dungeon's backdrop, in front of the ground.</summary>
    public const int Blackout = -70;
    /// <summary>Marks on the ground: the trap, the ring of a boss's warning.</summary>
    public const int GroundMarks = 2;
    /// <summary>Monster and boss bodies.</summary>
    public const int Enemies = 5;
    /// <summary>An enemy's health bars, over its body.</summary>
    public const int EnemyBars = 7;
    /// <summary>The ultimate's glow, just behind the tank.</summary>
    public const int TankGlow = 9;
    /// <summary>The tank's hull; its turret one step in front.</summary>
    public const int Tank = 10;
    /// <summary>The drone beside the tank, and the tank's health bars.</summary>
    public const int TankParts = 12;
    /// <summary>The ready marks of the ultimate and the soldiers.</summary>
    public const int ReadyMarks = 14;
    /// <summary>Bullets and shells in flight; their muzzle flashes and trails a step or two in front.</summary>
    public const int Shots = 15;
    /// <summary>The soldiers' models and rings.</summary>
    public const int Soldiers = 18;
    /// <summary>Coins, gems and drops on the field; a glint a step in front.</summary>
    public const int Pickups = 20;
    /// <summary>The support ship with its guns (a step behind the hull).</summary>
    public const int Ship = 30;
    /// <summary>Condition effects and landings on bodies.</summary>
    public const int Effects = 30;
    /// <summary>Hit effects.</summary>
    public const int Hits = 40;
    /// <summary>A dungeon's weather veil over the field.</summary>
    public const int Weather = 40;
    /// <summary>Blasts and the ultimate's strike.</summary>
    public const int Blasts = 45;
    /// <summary>Damage numbers, over everything in the field.</summary>
    public const int Numbers = 60;
}
