using System.Collections;
using static TankIdle.Game.Data.Tables.ShippedContent;

namespace TankIdle.Game.Data.Tables;

/// <summary>One row a table must hold: the table asset and the row's id.</summary>
public readonly record struct RequiredRow(string Asset, int Id);

/// <summary>
/// The rows the game cannot do without. The rules read every item, stage and step of the shipped
/// content by its index (<see cref="ShippedContent"/>), the campaign repeats stage rows 1..100, a new
/// player holds tank 1 and bullet 1, and the screens ask for some texts and research abilities by
/// number. A table that loads without one of these would fail in the middle of play.
/// </summary>
public static class RequiredRows
{
    /// <summary>Interface texts that the rules and screens ask for by id.</summary>
    public static readonly IReadOnlyList<int> TextIds =
    [
        11, 15, 23, 41, 43, 60, 61, 69, 80, 99, 103, 105, 109, 110, 111, 112, 113, 114, 116, 139, 143, 161, 163, 175,
        193, 209, 211, 212, 227, 235, 245, 250, 268, 269, 286, 292, 299, 301, 320, 337, 342, 344, 345, 347, 357, 373,
        382, 383, 384, 385, 402, 403, 404, 405, 406, 420, 421, 422, 423, 424, 470, 479, 487, 492, 493, 497, 508, 528,
        529, 530, 542, 544, 573, 601, 662, 665, 677, 703, 704, 709, 710, 714, 806, 827, 828, 857, 883, 890, 902, 912,
        923, 949, 952, 1019, 1020, 1021, 1022, 1023, 1024, 1025, 1026, 1027, 1066, 1067, 1144, 1158, 1159, 1175,
        1177, 1183,
    ];

    /// <summary>Research abilities that the rules read by number.</summary>
    public static readonly IReadOnlyList<int> Abilities =
    [
        1, 2, 3, 4, 5, 11, 12, 13, 14, 15, 21, 22, 23, 24, 25, 26, 27, 28, 31, 32, 33, 34, 35, 36, 37, 38,
        40, 41, 42, 43, 44, 45, 51, 52, 53, 54, 55, 61, 62, 63, 64, 70, 71, 72, 73, 74, 80, 81, 82, 83,
    ];

    /// <summary>Condition codes 1..49, each with its row.</summary>
    public const int ConditionCodes = 49;

    /// <summary>Each table with the map it fills and the ids it must hold, in load order.</summary>
    public static IEnumerable<(string Asset, IDictionary Map, IEnumerable<int> Ids)> Of(DataTableManager t)
    {
        yield return ("csv_Language", t.refLanguage, TextIds);
        yield return ("csv_Condition", t.refCondition, Upto(ConditionCodes));
        yield return ("csv_0_bullet", t.refBullet, Upto(BulletCount));
        yield return ("csv_1_cannon", t.ref1Cannon, Upto(MaxIndexCannon));
        yield return ("csv_2_tank", t.ref2Tank, Upto(MaxIndexTank));
        yield return ("csv_3_skin", t.ref3Skin, Upto(MaxIndexSkin));
        yield return ("csv_4_drone", t.ref4Drone, Upto(MaxIndexDrone));
        yield return ("csv_5_solider", t.ref5Solider, Upto(MaxIndexSolider));
        yield return ("csv_6_bskin", t.ref6BSkin, Upto(MaxIndexBulletSkin));
        yield return ("csv_7_alien_power", t.ref7AlienPower, Upto(MaxIndexAlienPower));
        yield return ("csv_8_alienparts", t.ref8Alienparts, Upto(MaxIndexAlienParts));
        yield return ("csv_13_Charm", t.ref13Charm, Upto(MaxIndexCharm));
        yield return ("csv_17_skill", t.ref17Skill, Upto(MaxIndexPassiveSkill));
        yield return ("csv_18_tb", t.refTB, Upto(MaxIndexTb));
        yield return ("csv_19_adv", t.ref19Adv, Upto(MaxIndexAdventurer));
        yield return ("csv_Eq_0_Bullet_Collection", t.refBulletCollect, Upto(CollectionEntries));
        yield return ("csv_Eq_1_Cannon_Collection", t.refCannonCollect, Upto(CollectionEntries));
        yield return ("csv_Eq_2_Tank_Collection", t.refTankCollect, Upto(CollectionEntries));
        yield return ("csv_Eq_3_Skin_Collection", t.refSkinCollect, Upto(CollectionEntries));
        yield return ("csv_Eq_4_Drone_Collection", t.refDroneCollect, Upto(CollectionEntries));
        yield return ("csv_Eq_5_Solider_Collection", t.refSoliderCollect, Upto(CollectionEntries));
        yield return ("csv_Mon_Collect", t.refMonCollect, Upto(CollectionEntries));
        yield return ("csv_Material_Collect", t.refMatCollect, Upto(CollectionEntries));
        yield return ("csv_Hero_Collect", t.refHeroCollect, Upto(CollectionEntries));
        yield return ("csv_Cannon_Collect", t.refCannonBKCollect, Upto(CollectionEntries));
        yield return ("csv_ability", t.refAbility, Abilities);
        yield return ("csv_material", t.refMaterial, Upto(MaxIndexMaterial));
        yield return ("csv_Lvup_Reward", t.refLvupreward, Upto(LevelRewardRows));
        yield return ("csv_Airdrop", t.refAirdrop, Upto(MagicShopOffers));
        yield return ("csv_Fastquest", t.refFastquest, Upto(FastQuestSteps));
        yield return ("csv_Stage", t.refStage, Upto(MainStageRows));
        yield return ("csv_Stage_1", t.refStage1, Upto(MaxStage[1]));
        yield return ("csv_Stage_3_Adv", t.refStage3, Upto(MaxStage[3]));
        yield return ("csv_Stage_4_TankBattle", t.refStage4, Upto(MaxStage[4]));
        yield return ("csv_Stage_7_SpaceBattle", t.refStage7, Upto(MaxStage[7]));
        yield return ("csv_Stage_8_Alien", t.refStage8, Upto(MaxStage[8]));
    }

    /// <summary>Every required row the loaded tables lack, table by table in load order.</summary>
    public static IReadOnlyList<RequiredRow> Missing(DataTableManager tables)
    {
        var missing = new List<RequiredRow>();
        foreach (var (asset, map, ids) in Of(tables))
            foreach (var id in ids)
                if (!map.Contains(id)) missing.Add(new RequiredRow(asset, id));
        return missing;
    }

    private static IEnumerable<int> Upto(int last) => Enumerable.Range(1, Math.Max(last, 0));
}
