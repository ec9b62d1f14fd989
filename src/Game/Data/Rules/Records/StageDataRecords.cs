namespace TankIdle.Game.Data.Rules.Records;

/// <summary>Columns of a main-campaign stage's record (float[19]), as <c>Get_Data_M0_Stage_Datas</c> builds it.</summary>
public static class MainStageData
{
    public const int Length = 19;
    /// <summary>The stage's level, row 100's level added once per completed hundred.</summary>
    public const int Level = 0;
    /// <summary>Monsters before the boss.</summary>
    public const int MonsterCount = 1;
    /// <summary>Seconds the boss fight lasts.</summary>
    public const int BossTime = 2;
    public const int MonsterIndex = 3;
    public const int BossIndex = 4;
    public const int Map = 5;
    public const int Obstacle = 6;
    public const int Weather = 7;
    public const int Bgm = 8;
    public const int MaterialIndex = 9;
    public const int MaterialPersent = 10;
    public const int MonsterShieldIndex = 11;
    public const int BossShieldIndex = 12;
    public const int ShieldValue = 13;
    /// <summary>The material index once more: the column the battle's drops read.</summary>
    public const int DropMaterialIndex = 14;
    /// <summary>The material chance once more: the column the battle's drops read.</summary>
    public const int DropMaterialPersent = 15;
    /// <summary>The dropped equipment's <see cref="EquipmentType"/>.</summary>
    public const int DropEqType = 16;
    public const int DropEqIndex = 17;
    public const int DropEqPersent = 18;
}

/// <summary>Columns of a dungeon stage's record (float[19]), as <c>Get_Data_Mode_Datas_Csv</c> builds it.</summary>
public static class ModeStageData
{
    public const int Length = 19;
    public const int Level = 0;
    public const int BossIndex = 1;
    public const int Map = 2;
    public const int Obstacle = 3;
    public const int Weather = 4;
    /// <summary>The battle kind: 1 for modes 1, 7 and 8, 2 for the wave modes, 3 for mode 3, 4 for mode 4.</summary>
    public const int Kind = 5;
    /// <summary>The stage reward's item type.</summary>
    public const int ItemType = 6;
    public const int ItemCount = 7;
    public const int Material1Index = 8;
    public const int Material1Count = 9;
    public const int Material2Index = 10;
    public const int Material2Count = 11;
    /// <summary>Chance of the second material in percent.</summary>
    public const int Material2Persent = 12;
    /// <summary>The dropped equipment's <see cref="EquipmentType"/>.</summary>
    public const int EqType = 13;
    public const int EqIndex = 14;
    /// <summary>Chance of the equipment in percent.</summary>
    public const int EqPersent = 15;
    public const int ShieldIndex = 16;
    public const int ShieldValue = 17;
    public const int ShieldRecovery = 18;
}

/// <summary>Columns of a dungeon boss's shield record (float[3]): the stage record's three shield columns.</summary>
public static class ShieldData
{
    public const int Length = 3;
    public const int Index = 0;
    public const int Value = 1;
    public const int Recovery = 2;
}

/// <summary>
/// Columns of a dungeon boss's specials (float[19], columns 0..5 used): two {condition code, value}
/// pairs the boss starts with, then its buff skill's index and period.
/// </summary>
public static class BossSpData
{
    public const int Length = 19;
    public const int Special1 = 0;
    public const int Special1Value = 1;
    public const int Special2 = 2;
    public const int Special2Value = 3;
    public const int BuffSkill = 4;
    public const int BuffSkillPeriod = 5;
}

/// <summary>Columns of a sweep's rewards (int[20], columns 0..8 used).</summary>
public static class SweepRewardData
{
    public const int Length = 20;
    /// <summary>The stage's clear gold.</summary>
    public const int Gold = 0;
    /// <summary>The stage reward's item type.</summary>
    public const int ItemType = 1;
    public const int ItemCount = 2;
    public const int Material1Index = 3;
    public const int Material1Count = 4;
    public const int Material2Index = 5;
    public const int Material2Count = 6;
    /// <summary>The dropped equipment's <see cref="EquipmentType"/>; 0 when none dropped.</summary>
    public const int EqType = 7;
    public const int EqIndex = 8;
}
