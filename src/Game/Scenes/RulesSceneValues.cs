/*
 * Copies the shipped content's limits onto the rules object it is given, so that the rules carry
 * the same sizes as ShippedContent. Apply only assigns: it computes nothing, returns nothing and
 * overwrites whatever those members held before. Code that reads the limits from the rules needs
 * Apply to have run first.
 */
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Tables;

namespace TankIdle.Game.Scenes;

/// <summary>The rules service's scene values: the size of the content we ship.</summary>
public static class RulesSceneValues
{
    public static void Apply(DataBaseScript rules)
    {
        rules.MAX_LEVEL = ShippedContent.MaxLevel;
        rules.MAX_INDEX_0_BULLET = ShippedContent.MaxIndexBullet;
        rules.MAX_INDEX_1_CANNON = ShippedContent.MaxIndexCannon;
        rules.MAX_INDEX_2_TANK = ShippedContent.MaxIndexTank;
        rules.MAX_INDEX_3_SKIN = ShippedContent.MaxIndexSkin;
        rules.MAX_INDEX_4_DRONE = ShippedContent.MaxIndexDrone;
        rules.MAX_INDEX_5_SOLIDER = ShippedContent.MaxIndexSolider;
        rules.MAX_INDEX_6_BULLET_SKIN = ShippedContent.MaxIndexBulletSkin;
        // Some pairs go by different names on the two sides: ARTIFACT takes AlienPower here, and
        // ZOMBIE takes Monster further down. A search for one name alone misses the other half.
        rules.MAX_INDEX_7_ARTIFACT = ShippedContent.MaxIndexAlienPower;
        rules.MAX_INDEX_8_ALIEN_PARTS = ShippedContent.MaxIndexAlienParts;
        rules.MAX_INDEX_13_CHARM = ShippedContent.MaxIndexCharm;
        rules.MAX_INDEX_17_P_SKILL = ShippedContent.MaxIndexPassiveSkill;
        rules.MAX_INDEX_18_TB = ShippedContent.MaxIndexTb;
        rules.MAX_INDEX_19_ADV = ShippedContent.MaxIndexAdventurer;
        rules.MAX_INDEX_91_ZOMBIE = ShippedContent.MaxIndexMonster;
        rules.MAX_INDEX_MATERIAL = ShippedContent.MaxIndexMaterial;
        // The source's count drives the loop, so MAX_STAGE must already exist and accept the
        // indexes 0 to Count - 1.
        for (int mode = 0; mode < ShippedContent.MaxStage.Count; mode++) rules.MAX_STAGE[mode] = ShippedContent.MaxStage[mode];
        // The ten collection limits share one number, so raising CollectionEntries moves them
        // together.
        rules.MAX_BULLET_COLLECTION_INDEX = ShippedContent.CollectionEntries;
        rules.MAX_CANNON_COLLECTION_INDEX = ShippedContent.CollectionEntries;
        rules.MAX_TANK_COLLECTION_INDEX = ShippedContent.CollectionEntries;
        rules.MAX_SKIN_COLLECTION_INDEX = ShippedContent.CollectionEntries;
        rules.MAX_DRONE_COLLECTION_INDEX = ShippedContent.CollectionEntries;
        rules.MAX_SOLIDER_COLLECTION_INDEX = ShippedContent.CollectionEntries;
        rules.MAX_MONSTER_COLLECTION_INDEX = ShippedContent.CollectionEntries;
        rules.MAX_MATERIAL_COLLECTION_INDEX = ShippedContent.CollectionEntries;
        rules.MAX_HERO_BK_COLLECTION_INDEX = ShippedContent.CollectionEntries;
        rules.MAX_CANNON_BK_COLLECTION_INDEX = ShippedContent.CollectionEntries;
    }
}
