namespace TankIdle.Game.Data.Tables;

/// <summary>
/// The size of the content that ships in content/tables: the highest index of each kind of item,
/// the last stage of each game mode and the entry count of each collection. The rules service's
/// scene values are set from these, so every loop over a kind reads only rows that exist, and no
/// index reaches past the save record's arrays (200, 500 or 1000 elements, element 0 unused).
/// </summary>
public static class ShippedContent
{
    /// <summary>Bullets 1..199; the highest index stays at the array length, as loops stop at the array's end.</summary>
    public const int MaxIndexBullet = 200;
    public const int BulletCount = 199;
    public const int MaxIndexCannon = 20;
    public const int MaxIndexTank = 20;
    public const int MaxIndexSkin = 20;
    public const int MaxIndexDrone = 10;
    public const int MaxIndexSolider = 50;
    public const int MaxIndexBulletSkin = 40;
    public const int MaxIndexAlienPower = 100;
    public const int MaxIndexAlienParts = 100;
    public const int MaxIndexCharm = 200;
    public const int MaxIndexPassiveSkill = 100;
    public const int MaxIndexTb = 30;
    public const int MaxIndexAdventurer = 11;
    /// <summary>Monsters (souls, models and the soul book) 1..100.</summary>
    public const int MaxIndexMonster = 100;
    public const int MaxIndexMaterial = 120;
    public const int MaxLevel = 1000;

    /// <summary>Entries of every collection kind (the six equipment collections, materials, monsters and both books).</summary>
    public const int CollectionEntries = 10;

    /// <summary>Rows of the main-campaign stage table; stages past it repeat the rows one level band higher.</summary>
    public const int MainStageRows = 100;
    public const int LevelRewardRows = 100;
    public const int FastQuestSteps = 99;
    public const int MagicShopOffers = 12;

    /// <summary>Last stage of each game mode 0..8; modes 2, 5 and 6 have no stage table (one stage).</summary>
    public static readonly IReadOnlyList<int> MaxStage = new[] { 10000, 100, 1, 11, 50, 1, 1, 30, 30 };
}
