using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Rules;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Shell.Unlocks;

/// <summary>
/// The red badges: each computed from scratch in <see cref="Check_Red_Icon"/>, only for features the
/// player level has opened, before the first frame, after every lobby save and when a new-item mark
/// is read; never per frame.
/// </summary>
public sealed partial class Lobby_Unlock_UI_Script
{
    /// <summary>Lobby buttons 0 to 10.</summary>
    public readonly BadgeGroup RedIcon_Inven_Btns = new(30, sizedByScene: true);
    /// <summary>Upgrade sub-tabs: 0 bullets, 1 lab, 2 skills.</summary>
    public readonly BadgeGroup RedIcon_0_Upgrade = new(20, sizedByScene: true);
    /// <summary>Bullet pages by the bullet's rarity.</summary>
    public readonly BadgeGroup RedIcon_0_0_Bullet = new(10);
    public readonly BadgeGroup RedIcon_0_1_Lab = new(4, sizedByScene: true);
    public readonly BadgeGroup RedIcon_0_2_Skill = new(4, sizedByScene: true);
    /// <summary>Equipment sub-tabs: 1 equipment, 2 soldier group, 3 support.</summary>
    public readonly BadgeGroup RedIcon_1_Tanks = new(4);
    /// <summary>Equipment pages: 0 cannons, 1 tanks, 2 skins, 3 drones.</summary>
    public readonly BadgeGroup RedIcon_1_1_Eq = new(4);
    /// <summary>Soldier-group pages: 1 alien parts, 2 alien powers.</summary>
    public readonly BadgeGroup RedIcon_1_2_Solider = new(4);
    /// <summary>Support pages: 0 charms, 1 TB, 2 adventurers, 3 bullet skins.</summary>
    public readonly BadgeGroup RedIcon_1_3_Sup_Eq = new(4);
    public readonly BadgeGroup RedIcon_2_Craft = new(2);
    public readonly BadgeGroup RedIcon_2_1_EQ_Craft = new(5);
    public readonly BadgeGroup RedIcon_3_Shop = new(4);
    public readonly BadgeGroup RedIcon_3_0_Gemshop = new(10);
    public readonly BadgeGroup RedIcon_3_1_Summon = new(5);
    public readonly BadgeGroup RedIcon_3_3_magicshop = new(6, sizedByScene: true);
    /// <summary>Dungeon sub-tabs 0 to 3.</summary>
    public readonly BadgeGroup RedIcon_4_Hunt = new(4);
    /// <summary>Dungeon page 1: 0 mode 2, 1 mode 5, 2 mode 6.</summary>
    public readonly BadgeGroup RedIcon_4_1 = new(4, sizedByScene: true);
    /// <summary>Dungeon page 3: 0 mode 4, 1 mode 7, 2 mode 8.</summary>
    public readonly BadgeGroup RedIcon_4_3 = new(3, sizedByScene: true);
    public readonly BadgeGroup RedIcon_7_CL = new(11, sizedByScene: true);
    public readonly BadgeGroup RedIcon_7_1 = new(10);
    public readonly BadgeGroup RedIcon_7_9 = new(10);
    public readonly BadgeGroup RedIcon_7_10 = new(10);
    /// <summary>Quest tabs: 0 gift and reach-level, 1 daily, 2 dungeon, 3 repeat.</summary>
    public readonly BadgeGroup RedIcon_8_Quest = new(4);
    /// <summary>Special-quest pages: 0 gift, 1 reach-level.</summary>
    public readonly BadgeGroup RedIcon_8_0_SpQuest = new(3);
    public readonly BadgeGroup RedIcon_9_Book = new(5, sizedByScene: true);

    /// <summary>The dots that stand for several entries (a page's tab over its sub-tabs), shown after the groups.</summary>
    public readonly List<BadgeSummary> RedIcon_Summaries = [];

    /// <summary>Arrows on the lab rows of the automatic cannon and the automatic attack research.</summary>
    public GameObject? OB_RED_ARROW_LAB_AUTO_CANNON, OB_RED_ARROW_LAB_AUTO_SKILL_SPDUP;

    /// <summary>The snapshot each computation starts from.</summary>
    public int nowlv;
    public double now_gold, now_gem, now_ruby, now_m101, now_m102, now_m103, now_m104, now_m105;

    private BadgeGroup[] BadgeGroups =>
    [
        RedIcon_Inven_Btns, RedIcon_0_Upgrade, RedIcon_0_0_Bullet, RedIcon_0_1_Lab, RedIcon_0_2_Skill, RedIcon_1_Tanks,
        RedIcon_1_1_Eq, RedIcon_1_2_Solider, RedIcon_1_3_Sup_Eq, RedIcon_2_Craft, RedIcon_2_1_EQ_Craft, RedIcon_3_Shop,
        RedIcon_3_0_Gemshop, RedIcon_3_1_Summon, RedIcon_3_3_magicshop, RedIcon_4_Hunt, RedIcon_4_1, RedIcon_4_3,
        RedIcon_7_CL, RedIcon_7_1, RedIcon_7_9, RedIcon_7_10, RedIcon_8_Quest, RedIcon_8_0_SpQuest, RedIcon_9_Book,
    ];

    /// <summary>Gives the scene-sized badge groups one flag per badge object; the lobby calls it again once it has put its badges.</summary>
    public void Size_Badge_Flags()
    {
        foreach (var group in BadgeGroups) group.SizeToScene();
    }

    /// <summary>Computes every badge from scratch and shows them.</summary>
    public void Check_Red_Icon()
    {
        if (Unlock_Lv_Manager.In(World) is not { } u || DataBaseScript.In(World) is not { } rules) return;
        TakeSnapshot();
        var groups = BadgeGroups;
        foreach (var group in groups) group.Clear();
        Show(OB_RED_ARROW_LAB_AUTO_CANNON, false);
        Show(OB_RED_ARROW_LAB_AUTO_SKILL_SPDUP, false);
        var badges = new BadgeRules(this, u, rules);
        badges.Upgrade();
        badges.Equipment();
        badges.Craft();
        badges.Shop();
        badges.Dungeon();
        badges.Collection();
        badges.Quest();
        badges.Book();
        badges.Event();
        foreach (var group in groups) group.Show();
        foreach (var summary in RedIcon_Summaries) summary.Show();
    }

    private void TakeSnapshot()
    {
        var d = Record;
        nowlv = d.playerLevel;
        var wallet = GameScript_KDV.In(World);
        now_gold = wallet?.GOLD ?? d.gold;
        now_gem = wallet?.GEM ?? d.gem;
        now_ruby = wallet?.RUBY ?? d.ruby;
        var materials = wallet?.MATERIAL_HAVE ?? d.material_have;
        double M(int i) => i < materials.Length ? materials[i] : 0;
        (now_m101, now_m102, now_m103, now_m104, now_m105) = (M(101), M(102), M(103), M(104), M(105));
    }
}
