namespace TankIdle.Game.Data.Rules.Records;

/// <summary>Columns of a cannon's base record (int[5]): shell damage percent, critical chance, critical damage, reload seconds, passive damage percent.</summary>
public static class CannonBaseData
{
    public const int Dam_Per = 0;
    public const int Cri_Per = 1;
    public const int Cri_Dam = 2;
    public const int Reloadtime = 3;
    public const int Passive_Dam_Per = 4;

    /// <summary>The record of no cannon.</summary>
    public static int[] Default() => [100, 0, 0, 10, 0];
}

/// <summary>Columns of a tank's base record (int[6]): passive damage percent, element bonus, skill index, skill value, skill percent, skill cooldown.</summary>
public static class TankBaseData
{
    public const int Dam_Per = 0;
    public const int Tank_Sp = 1;
    public const int Skill_Index = 2;
    public const int Skill_Value = 3;
    public const int Skill_Persent = 4;
    public const int Skill_Cooldown = 5;

    /// <summary>The skill percent of every tank row.</summary>
    public const int RowSkillPersent = 100;

    /// <summary>The record of no tank.</summary>
    public static int[] Default() => [0, 0, 1, 100, 10, 2];
}

/// <summary>Columns of a skin's base record (int[2]): flat damage, damage percent.</summary>
public static class SkinBaseData
{
    public const int Dam_Plus = 0;
    public const int Dam_Per = 1;

    public static int[] Default() => [0, 0];
}

/// <summary>Columns of a drone's or soldier's base record (int[4]): damage (percent of the main damage), shots per burst, cooldown, passive damage percent.</summary>
public static class HelperBaseData
{
    public const int Damage = 0;
    public const int Ammo = 1;
    public const int Coldtime = 2;
    public const int Passive_Dam_Per = 3;

    public static int[] Default() => [10, 1, 15, 0];
}

/// <summary>Columns of the fighting record (int[3]) of a drone, a soldier or the support ship: damage percent with plus levels, shots per burst, cooldown.</summary>
public static class HelperStatData
{
    public const int Damage = 0;
    public const int Ammo = 1;
    public const int Coldtime = 2;

    /// <summary>The record of no drone or soldier.</summary>
    public static int[] Default() => [0, 0, 10];

    /// <summary>The support ship's fixed record: 25 shots of twice the main damage every 10 s.</summary>
    public static int[] SupportShip() => [200, 25, 10];
}
