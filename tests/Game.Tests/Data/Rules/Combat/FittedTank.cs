/*
 * Builds a RulesWorld in which each term of the damage sum has a value that can be checked by
 * hand, and keeps the expected results beside it as constants. Build pairs table rows with record
 * entries: a row gives the values, and the record says whether the item is owned, equipped and at
 * which plus level. Rows and constants form one set, so changing a value or level here means
 * working out B, F, P and D again.
 */
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Tests.Data.Rules.Combat;

/// <summary>
/// A tank with one item of every kind that feeds the damage chain, worked by hand:
/// B = 20 + 27 = 47; F = 4 (skin) + 4 (flat bonus 4.5) + 1 (research 0.5 + 0.7) + 11 (TB) + 7 (adventurer) = 27;
/// P = 2 (bonus 2.6) + 4 (research 4.5) + 0 (research 0.5) + 7 cannons + 6 tanks + 8 skins + 1 soldiers
///     + 4 bullet skins + 2 alien parts + 1 charms + 3 TB + 3 adventurers + 5 + 4 collections = 50;
/// X = 74, D = 74 + 37 = 111.
/// </summary>
internal static class FittedTank
{
    /// <summary>
    /// P pins the cutting of each fractional term before the sum: 2.6, 4.5 and 0.5 added uncut
    /// would bring it to 51.6 instead of 50.
    /// </summary>
    public const int B = 47, F = 27, P = 50, D = 111;

    public static RulesWorld Build()
    {
        var w = RulesWorld.Create();
        var d = w.Record;
        var t = w.Tables;

        // Bullet 1 gives 10 + 2 × 5 = 20 and bullet 2, at plus 0, gives 27. Bullet 3 is not owned,
        // so its 1000 must stay out of B.
        t.refBullet[1] = new RefBullet { ITEM_DEFAULT_DAMAGE = 10, ITEM_UP_DAMAGE = 2 };
        t.refBullet[2] = new RefBullet { ITEM_DEFAULT_DAMAGE = 27, ITEM_UP_DAMAGE = 3 };
        t.refBullet[3] = new RefBullet { ITEM_DEFAULT_DAMAGE = 1000, ITEM_UP_DAMAGE = 3 };
        d.Bool_Bullet[1] = d.Bool_Bullet[2] = true;
        d.Plus_Bullet[1] = 5;

        // flat damage
        t.ref3Skin[1] = new Ref3Skin { ITEM_Dam_Plus = 4, ITEM_Dam_Per = 6 };
        t.ref3Skin[2] = new Ref3Skin { ITEM_Dam_Plus = 100, ITEM_Dam_Per = 100 };
        d.Bool_Skin[1] = d.Eq_3_Skin_Equiped[1] = true;
        // The plus level raises only the percentage, 6 + 2 = 8; the flat 4 stays as it is.
        d.Plus_Skin[1] = 2;
        d.Eq_3_Skin_Equiped[2] = true; // equipped but not owned: nothing
        // At plus 3 this bonus is 3 + 0.5 × 3 = 4.5, which counts as 4.
        t.ref7AlienPower[1] = new Ref7AlienPower { ITEM_SP_INDEX = SpecialBonus.FlatDamage, ITEM_SP_VALUE = 3, ITEM_SP_VALUE_UP_BY_LV = 0.5f };
        d.Equiped_Arti[0] = 1;
        d.Eq_7_Arti_Plus[1] = 3;
        // These two are added before the cut: 1.2 gives 1, while cutting each alone would give 0.
        w.Ability(41, 0.5f, 1).Ability(42, 0.7f, 1);
        t.refTB[1] = new RefTB { ITME_ATK = 5, ITME_ATK_UP = 2, ITME_DAM_UP = 3 };
        d.Eq_18_Tb_Bool[1] = d.Eq_18_Tb_Equiped[1] = true;
        // Plus 3 lifts the flat part to 5 + 2 × 3 = 11 but leaves the 3 percent alone.
        d.Eq_18_Tb_Plus[1] = 3;
        t.ref19Adv[1] = new Ref19Adv { EQ_DAM_PLUS = 7, EQ_DAM_PER = 3 };
        d.Bool_Advanturer[1] = d.Eq_19_Adv_Equiped[1] = true;

        // damage percent
        t.ref17Skill[1] = new Ref17Skill { ITEM_SP_INDEX = SpecialBonus.DamagePercent, ITEM_SP_VALUE = 2, ITEM_SP_VALUE_UP_BY_LV = 0.6f };
        d.Equiped_Skill[0] = 1;
        d.Eq_17_Skill_Plus[1] = 1;
        // The value is multiplied by the level, 1.5 × 3 = 4.5. Unlike 41 and 42, these two are cut
        // separately, to 4 and 0; cut together they would give 5.
        w.Ability(1, 1.5f, 3).Ability(11, 0.5f, 1);
        t.ref1Cannon[1] = new Ref1Cannon { ITEM_PASSIVE_DAMUP_PER = 5, ITEM_Dam_Per = 150, ITEM_POWER = 150 };
        d.Bool_Cannon[1] = true;
        d.Plus_Cannon[1] = 2;
        t.ref2Tank[1] = new Ref2Tank { ITEM_Dam_Per = 5, ITEM_Tank_Sp = 10, ITEM_ELEMENTAL = 3, ITEM_POWER = 2000 };
        d.Bool_Tank[1] = true;
        d.Plus_Tank[1] = 1;
        t.ref5Solider[1] = new Ref5Solider { ITEM_Passive_Dam_Per = 1, ITEM_DMG = 15, ITEM_AMMO = 1, ITEM_COLDTIME = 8 };
        d.Bool_Solider[1] = true;
        t.ref6BSkin[1] = new Ref6BSkin { ITEM_Passive_Dam_Per = 3 };
        d.Eq_6_Bullet_Skin_Bool[1] = true;
        d.Eq_6_Bullet_Skin_Plus[1] = 1;
        t.ref8Alienparts[1] = new Ref8Alienparts { ITEM_DAM_UP = 2 };
        d.Eq_8_AlienParts_Equiped[1] = true;
        t.ref13Charm[1] = new Ref13Charm { ITEM_DAM_UP = 1 };
        d.Eq_13_Charm_Equiped[1] = true;
        t.refCannonCollect[1] = new RefEqCollect { S_SCO_SP_INDEX = 7, S_SCO_SP_VALUE = 5 };
        d.CANNON_COLLECTION[1] = true;
        t.refMatCollect[1] = new RefMatCollect { S_SCO_SP_INDEX = SpecialBonus.DamagePercent, S_SCO_SP_VALUE = 2 };
        d.MATERIAL_COLLECTION[1] = true;
        // Level 1 brings the material collection to 2 + 2 × 1 = 4.
        d.MATERIAL_COLLECTION_LV[1] = 1;

        // what the combat power adds: tank 1, soldier 1 and cannon 1 in their first slots, no drone
        d.Equiped_Tank = 1;
        d.Equiped_Drone = 0;
        d.Equiped_Solider[0] = 1;
        d.Equiped_Cannon[0] = 1;
        return w;
    }
}
