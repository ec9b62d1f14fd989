namespace TankIdle.Game.Data;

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
        Load(t, "csv_Language", refLanguage, RecordSchemas.Language);
        Load(t, "csv_Name", refInforText, RecordSchemas.InforText);
        Load(t, "csv_Condition", refCondition, RecordSchemas.Condition);
        Load(t, "csv_0_bullet", refBullet, RecordSchemas.Bullet);
        Load(t, "csv_1_cannon", ref1Cannon, RecordSchemas.Cannon);
        Load(t, "csv_2_tank", ref2Tank, RecordSchemas.Tank);
        Load(t, "csv_3_skin", ref3Skin, RecordSchemas.Skin);
        Load(t, "csv_4_drone", ref4Drone, RecordSchemas.Drone);
        Load(t, "csv_5_solider", ref5Solider, RecordSchemas.Solider);
        Load(t, "csv_6_bskin", ref6BSkin, RecordSchemas.BSkin);
        Load(t, "csv_7_alien_power", ref7AlienPower, RecordSchemas.AlienPower);
        Load(t, "csv_8_alienparts", ref8Alienparts, RecordSchemas.Alienparts);
        Load(t, "csv_13_Charm", ref13Charm, RecordSchemas.Charm);
        Load(t, "csv_17_skill", ref17Skill, RecordSchemas.Skill);
        Load(t, "csv_18_tb", refTB, RecordSchemas.TB);
        Load(t, "csv_19_adv", ref19Adv, RecordSchemas.Adv);
        Load(t, "csv_Eq_0_Bullet_Collection", refBulletCollect, RecordSchemas.EqCollect);
        Load(t, "csv_Eq_1_Cannon_Collection", refCannonCollect, RecordSchemas.EqCollect);
        Load(t, "csv_Eq_2_Tank_Collection", refTankCollect, RecordSchemas.EqCollect);
        Load(t, "csv_Eq_3_Skin_Collection", refSkinCollect, RecordSchemas.EqCollect);
        Load(t, "csv_Eq_4_Drone_Collection", refDroneCollect, RecordSchemas.EqCollect);
        Load(t, "csv_Eq_5_Solider_Collection", refSoliderCollect, RecordSchemas.EqCollect);
        Load(t, "csv_Mon_Collect", refMonCollect, RecordSchemas.MonCollect);
        Load(t, "csv_Material_Collect", refMatCollect, RecordSchemas.MatCollect);
        Load(t, "csv_Hero_Collect", refHeroCollect, RecordSchemas.HeroCollect);
        Load(t, "csv_Cannon_Collect", refCannonBKCollect, RecordSchemas.CannonBKCollect);
        Load(t, "csv_ability", refAbility, RecordSchemas.Ability);
        Load(t, "csv_material", refMaterial, RecordSchemas.Material);
        Load(t, "csv_Lvup_Reward", refLvupreward, RecordSchemas.Lvupreward);
        Load(t, "csv_Airdrop", refAirdrop, RecordSchemas.Airdrop);
        Load(t, "csv_Fastquest", refFastquest, RecordSchemas.Fastquest);
        Load(t, "csv_Stage", refStage, RecordSchemas.Stage);
        Load(t, "csv_Stage_1", refStage1, RecordSchemas.Stage1);
        Load(t, "csv_Stage_3_Adv", refStage3, RecordSchemas.Stage3);
        Load(t, "csv_Stage_4_TankBattle", refStage4, RecordSchemas.Stage4);
        Load(t, "csv_Stage_7_SpaceBattle", refStage7, RecordSchemas.Stage7);
        Load(t, "csv_Stage_8_Alien", refStage8, RecordSchemas.Stage8);
    }
}
