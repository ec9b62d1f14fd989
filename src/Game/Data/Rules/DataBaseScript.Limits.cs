namespace TankIdle.Game.Data.Rules;

/// <summary>The configurable limits; the scene object may set every one, the code never changes them.</summary>
public sealed partial class DataBaseScript
{
    /// <summary>The number of game modes <see cref="MAX_STAGE"/> holds a last stage for.</summary>
    public const int GameModeSlots = 50;

    /// <summary>The player level cap.</summary>
    public int MAX_LEVEL = 1000;

    // Highest item index of each kind; index 0 means "none" and loops run from 1 to the value.
    public int MAX_INDEX_0_BULLET = 200;
    public int MAX_INDEX_1_CANNON = 10;
    public int MAX_INDEX_2_TANK = 10;
    public int MAX_INDEX_3_SKIN = 10;
    public int MAX_INDEX_4_DRONE = 10;
    public int MAX_INDEX_5_SOLIDER = 50;
    public int MAX_INDEX_6_BULLET_SKIN = 40;
    public int MAX_INDEX_7_ARTIFACT = 100;
    public int MAX_INDEX_8_ALIEN_PARTS = 100;
    public int MAX_INDEX_13_CHARM = 200;
    public int MAX_INDEX_17_P_SKILL = 100;
    public int MAX_INDEX_18_TB = 30;
    public int MAX_INDEX_19_ADV = 11;
    public int MAX_INDEX_91_ZOMBIE = 100;
    public int MAX_INDEX_MATERIAL = 200;

    /// <summary>The last stage of each game mode (index = mode); content sets them.</summary>
    public int[] MAX_STAGE = new int[GameModeSlots];

    // Number of entries of each collection kind.
    public int MAX_BULLET_COLLECTION_INDEX = 10;
    public int MAX_CANNON_COLLECTION_INDEX = 10;
    public int MAX_TANK_COLLECTION_INDEX = 10;
    public int MAX_SKIN_COLLECTION_INDEX = 10;
    public int MAX_DRONE_COLLECTION_INDEX = 10;
    public int MAX_SOLIDER_COLLECTION_INDEX = 10;
    public int MAX_MONSTER_COLLECTION_INDEX = 10;
    public int MAX_MATERIAL_COLLECTION_INDEX = 10;
    public int MAX_HERO_BK_COLLECTION_INDEX = 10;
    public int MAX_CANNON_BK_COLLECTION_INDEX = 10;

    /// <summary>Highest level of the older research entries.</summary>
    public int RESERCH_UPGRADE_MAX_LV_3 = 10;

    /// <summary>
    /// The last item index a loop up to <paramref name="highestIndex"/> may read in arrays of
    /// <paramref name="arrayLength"/> entries: a highest index at or above the length stops at the last entry.
    /// </summary>
    public static int LastIndexWithin(int highestIndex, int arrayLength) => Math.Min(highestIndex, arrayLength - 1);
}
