namespace TankIdle.Game.Data.Rules.Records;

/// <summary>Columns of the ultimate skill's record (float[5]).</summary>
public static class UltData
{
    public const int ULT_MAX_COLDTIME = 0;
    public const int ULT_Duration_Max_Time = 1;
    public const int Ult_Data_Damup = 2;
    public const int Ult_Data_Cri_Per_Up = 3;
    public const int Ult_Data_Cri_Dam_Up = 4;

    /// <summary>The base record before research: {1200, 20, 1.5, 10, 1.5}.</summary>
    public static float[] Default() => [1200f, 20f, 1.5f, 10f, 1.5f];
}

/// <summary>Columns of a bullet's unlock requirement (int[2]): the bullet to level first and the level it must reach.</summary>
public static class BulletUnlockData
{
    public const int Bullet_Index = 0;
    public const int Level = 1;

    public static int[] Default() => [1, 50];
}
