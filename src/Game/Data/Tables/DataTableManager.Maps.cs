using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Data.Tables;

public sealed partial class DataTableManager
{
    public readonly Dictionary<int, RefLanguage> refLanguage = new();
    public readonly Dictionary<int, RefInforText> refInforText = new();
    public readonly Dictionary<int, RefCondition> refCondition = new();
    public readonly Dictionary<int, RefBullet> refBullet = new();
    public readonly Dictionary<int, Ref1Cannon> ref1Cannon = new();
    public readonly Dictionary<int, Ref2Tank> ref2Tank = new();
    public readonly Dictionary<int, Ref3Skin> ref3Skin = new();
    public readonly Dictionary<int, Ref4Drone> ref4Drone = new();
    public readonly Dictionary<int, Ref5Solider> ref5Solider = new();
    public readonly Dictionary<int, Ref6BSkin> ref6BSkin = new();
    public readonly Dictionary<int, Ref7AlienPower> ref7AlienPower = new();
    public readonly Dictionary<int, Ref8Alienparts> ref8Alienparts = new();
    public readonly Dictionary<int, Ref13Charm> ref13Charm = new();
    public readonly Dictionary<int, Ref17Skill> ref17Skill = new();
    public readonly Dictionary<int, RefTB> refTB = new();
    public readonly Dictionary<int, Ref19Adv> ref19Adv = new();
    public readonly Dictionary<int, RefEqCollect> refBulletCollect = new();
    public readonly Dictionary<int, RefEqCollect> refCannonCollect = new();
    public readonly Dictionary<int, RefEqCollect> refTankCollect = new();
    public readonly Dictionary<int, RefEqCollect> refSkinCollect = new();
    public readonly Dictionary<int, RefEqCollect> refDroneCollect = new();
    public readonly Dictionary<int, RefEqCollect> refSoliderCollect = new();
    public readonly Dictionary<int, RefMonCollect> refMonCollect = new();
    public readonly Dictionary<int, RefMatCollect> refMatCollect = new();
    public readonly Dictionary<int, RefHeroCollect> refHeroCollect = new();
    public readonly Dictionary<int, RefCannonBKCollect> refCannonBKCollect = new();
    public readonly Dictionary<int, RefAbility> refAbility = new();
    public readonly Dictionary<int, RefMaterial> refMaterial = new();
    public readonly Dictionary<int, RefLvupreward> refLvupreward = new();
    public readonly Dictionary<int, RefAirdrop> refAirdrop = new();
    public readonly Dictionary<int, RefFastquest> refFastquest = new();
    public readonly Dictionary<int, RefStage> refStage = new();
    public readonly Dictionary<int, RefStage1> refStage1 = new();
    public readonly Dictionary<int, RefStage3> refStage3 = new();
    public readonly Dictionary<int, RefStage4> refStage4 = new();
    public readonly Dictionary<int, RefStage7> refStage7 = new();
    public readonly Dictionary<int, RefStage8> refStage8 = new();

    /// <summary>The equipment-collection map of a collection type 0..5 (bullets to soldiers); null for others.</summary>
    public Dictionary<int, RefEqCollect>? EqCollectionMap(int collectionType) => collectionType switch
    {
        0 => refBulletCollect,
        1 => refCannonCollect,
        2 => refTankCollect,
        3 => refSkinCollect,
        4 => refDroneCollect,
        5 => refSoliderCollect,
        _ => null,
    };

    private void LoadAll(IReadOnlyDictionary<string, string> t)
    {
        Load(t, "csv_Language", AddDictionaryRefLanguage);
        Load(t, "csv_Name", AddDictionaryRefInforText);
        Load(t, "csv_Condition", AddDictionaryRefCondition);
        Load(t, "csv_0_bullet", AddDictionaryRefBullet);
        Load(t, "csv_1_cannon", AddDictionaryRef1Cannon);
        Load(t, "csv_2_tank", AddDictionaryRef2Tank);
        Load(t, "csv_3_skin", AddDictionaryRef3Skin);
        Load(t, "csv_4_drone", AddDictionaryRef4Drone);
        Load(t, "csv_5_solider", AddDictionaryRef5Solider);
        Load(t, "csv_6_bskin", AddDictionaryRef6BSkin);
        Load(t, "csv_7_alien_power", AddDictionaryRef7AlienPower);
        Load(t, "csv_8_alienparts", AddDictionaryRef8Alienparts);
        Load(t, "csv_13_Charm", AddDictionaryRef13Charm);
        Load(t, "csv_17_skill", AddDictionaryRef17Skill);
        Load(t, "csv_18_tb", AddDictionaryRefTB);
        Load(t, "csv_19_adv", AddDictionaryRef19Adv);
        Load(t, "csv_Eq_0_Bullet_Collection", AddDictionaryRefBulletCollect);
        Load(t, "csv_Eq_1_Cannon_Collection", AddDictionaryRefCannonCollect);
        Load(t, "csv_Eq_2_Tank_Collection", AddDictionaryRefTankCollect);
        Load(t, "csv_Eq_3_Skin_Collection", AddDictionaryRefSkinCollect);
        Load(t, "csv_Eq_4_Drone_Collection", AddDictionaryRefDroneCollect);
        Load(t, "csv_Eq_5_Solider_Collection", AddDictionaryRefSoliderCollect);
        Load(t, "csv_Mon_Collect", AddDictionaryRefMonCollect);
        Load(t, "csv_Material_Collect", AddDictionaryRefMatCollect);
        Load(t, "csv_Hero_Collect", AddDictionaryRefHeroCollect);
        Load(t, "csv_Cannon_Collect", AddDictionaryRefCannonBKCollect);
        Load(t, "csv_ability", AddDictionaryRefAbility);
        Load(t, "csv_material", AddDictionaryRefMaterial);
        Load(t, "csv_Lvup_Reward", AddDictionaryRefLvupreward);
        Load(t, "csv_Airdrop", AddDictionaryRefAirdrop);
        Load(t, "csv_Fastquest", AddDictionaryRefFastquest);
        Load(t, "csv_Stage", AddDictionaryRefStage);
        Load(t, "csv_Stage_1", AddDictionaryRefStage1);
        Load(t, "csv_Stage_3_Adv", AddDictionaryRefStage3);
        Load(t, "csv_Stage_4_TankBattle", AddDictionaryRefStage4);
        Load(t, "csv_Stage_7_SpaceBattle", AddDictionaryRefStage7);
        Load(t, "csv_Stage_8_Alien", AddDictionaryRefStage8);
    }
}
