/*
 * Works out which red badges should light by raising flags in the badge groups held by the lobby
 * script `s`. Each public method handles one lobby button: it tests the button's unlock level,
 * then checks the player record, the rule tables and the live amounts on `s`, and passes every hit
 * to a small local or private helper. The helper raises the whole trail at once, usually the lobby
 * button, the tab and the page, so the player can follow the dots down. Flags are only ever raised
 * here and never lowered, so the groups must be cleared before a new computation and shown after
 * it. No method reads a flag, so their order does not matter.
 */
using TankIdle.Game.Data;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Timers;
using TankIdle.Game.Progression.CheckIn;
using TankIdle.Game.Progression.Quests;

namespace TankIdle.Game.Shell.Unlocks;

/// <summary>
/// The conditions of the red badges, group by group, each behind the unlock level of its feature.
/// A service the scene does not hold (the quest screen, the check-in, the timers) skips its group.
/// </summary>
internal sealed class BadgeRules(Lobby_Unlock_UI_Script s, Unlock_Lv_Manager u, DataBaseScript rules)
{
    /// <summary>
    /// Fetched once, when this object is built; the groups below all test this same record
    /// reference.
    /// </summary>
    private readonly GameData d = DataManager.RecordIn(s.World);

    /// <summary>
    /// Compares with the level held in `s.nowlv`, so that must be current before any group runs.
    /// </summary>
    private bool R(int level) => Unlock_Lv_Manager.Reached(s.nowlv, level);

    /// <summary>
    /// Raises the dot of one lobby button; the number is the button's entry in the group, such as 0
    /// for upgrade or 9 for the book.
    /// </summary>
    private void Lobby(int button) => s.RedIcon_Inven_Btns.Set(button);

    /// <summary>
    /// Covers the bullets, the lab abilities and the empty passive-skill check. The lab and skill
    /// parts have their own unlock levels on top of the button's.
    /// </summary>
    public void Upgrade()
    {
        if (!R(u.LV_Btn_0_Upgrade)) return;
        // Bullets count from 1, so the last usable index is the smaller of the rule's maximum and
        // the shorter array's length minus 1. With a maximum of 40 and arrays of 31 and 35
        // entries, the loop ends at 30 and cannot run past either array.
        int last = Math.Min(rules.MAX_INDEX_0_BULLET, Math.Min(d.Bool_Bullet.Length, d.Plus_Bullet.Length) - 1);
        var registry = Database_Eq_Manager.In(s.World);
        // Without the table manager this stays null and the loop body never runs, but the lab and
        // skill checks below still do.
        var bullets = Data.Tables.DataTableManager.In(s.World)?.refBullet;
        for (int i = 1; bullets is not null && i <= last; i++)
        {
            // The table may have gaps in its numbering, so an index without a row is skipped
            // before any price is asked for.
            if (!bullets.ContainsKey(i) || !BulletCalls(i)) continue;
            // The page badge is chosen by the bullet's rarity, so several bullets of one rarity
            // share a dot. Without the equipment registry, rarity 1 is used.
            s.RedIcon_0_0_Bullet.Set(registry?.Get_Rare_Equipment(EquipmentType.Bullet, i) ?? 1);
            Lobby(0);
            s.RedIcon_0_Upgrade.Set(0);
        }

        if (R(u.Lv_Tap_0_1_Upgrade))
        {
            // Level 0 means the ability has not been raised yet. This arrow and the one below are
            // only switched on here, so hiding them again is up to other code.
            if (d.Ability_Lv[AbilityNumber.AutoCannon] == 0)
            {
                Lab();
                Frame.Widgets.Show(s.OB_RED_ARROW_LAB_AUTO_CANNON, true);
            }
            // Unlike the auto cannon, this ability keeps calling after its first level, whenever
            // the rules say it can be upgraded.
            if (d.Ability_Lv[AbilityNumber.AutoAttack] == 0 || rules.Get_Check_Bool_Can_Upgrade_Ability(AbilityNumber.AutoAttack))
            {
                Lab();
                Frame.Widgets.Show(s.OB_RED_ARROW_LAB_AUTO_SKILL_SPDUP, true);
            }
        }

        // Both the skill tab and its inner passive page must be unlocked, otherwise the dot would
        // lead to a page the player cannot open.
        if (R(u.Lv_Tap_0_2_Skill) && R(u.Lv_Tap_0_2_2_PSKILL) && rules.Get_Check_Pskill_Empty_All())
        {
            Lobby(0);
            s.RedIcon_0_Upgrade.Set(2);
            s.RedIcon_0_2_Skill.Set(2);
        }
    }

    /// <summary>
    /// A bullet calls for attention when it can be bought with the material on hand, or when it is
    /// the equipped one and its next level is affordable. An owned bullet not equipped never does.
    /// </summary>
    private bool BulletCalls(int i)
    {
        if (!d.Bool_Bullet[i])
        {
            // The material differs per bullet, so its index is looked up first and the amount on
            // hand is then compared with the price. Holding exactly the price is enough.
            int material = rules.GetData_Bullet_Buy_Material_Index(i);
            return rules.GetData_Check_Bullet_Can_Buy(i) && Material(material) >= rules.GetData_Bullet_Buy_Material_Price(i);
        }
        // The equipped and level tests come first, so no upgrade price is asked for a bullet at
        // its highest level.
        return d.Equiped_Bullet == i && d.Plus_Bullet[i] < rules.Maxlv_Bullet_Upgrade(i)
            && s.now_gold >= rules.GetData_Bullet_Upgrade_Price(i);
    }

    /// <summary>
    /// Prefers the running lobby's amounts and falls back to the saved record when there is no
    /// lobby script. An index outside the array, negative ones included, counts as 0 on hand.
    /// </summary>
    private double Material(int index)
    {
        var wallet = Battle.Lobby.GameScript_KDV.In(s.World);
        var have = wallet?.MATERIAL_HAVE ?? d.material_have;
        return (uint)index < (uint)have.Length ? have[index] : 0;
    }

    /// <summary>
    /// Raises the three dots leading to the lab: lobby button, second upgrade tab and the lab's own
    /// entry.
    /// </summary>
    private void Lab()
    {
        Lobby(0);
        s.RedIcon_0_Upgrade.Set(1);
        s.RedIcon_0_1_Lab.Set(0);
    }

    public void Equipment()
    {
        if (!R(u.LV_Btn_1_Tank)) return;
        // `page` is the entry inside the given group, while `subTab` is the tab holding that
        // group: 1 for equipment, 2 for soldiers, 3 for support.
        void Page(BadgeGroup pages, int page, int subTab)
        {
            pages.Set(page);
            Lobby(1);
            s.RedIcon_1_Tanks.Set(subTab);
        }
        // The bounds test lets a record with a shorter mark array count as unmarked instead of
        // throwing.
        bool Mark(int type) => (uint)type < (uint)d.REDON_EQ.Length && d.REDON_EQ[type];

        if (R(u.Lv_Tap_1_1_0_Cannon) && (rules.Get_Check_Cannon_Empty_All() || Mark(EquipmentType.Cannon))) Page(s.RedIcon_1_1_Eq, 0, 1);
        if (R(u.Lv_Tap_1_1_1_Tank) && rules.Get_Check_Bool_Can_Craft_Eq_One(EquipmentType.Tank)) Page(s.RedIcon_1_1_Eq, 1, 1);
        if (R(u.Lv_Tap_1_1_2_Survivor) && (rules.Check_Bool_Not_Best_Skin() || Mark(EquipmentType.Skin))) Page(s.RedIcon_1_1_Eq, 2, 1);
        if (R(u.Lv_Tap_1_1_3_Drone) && rules.Get_Check_Bool_Can_Craft_Eq_One(EquipmentType.Drone)) Page(s.RedIcon_1_1_Eq, 3, 1);
        if (R(u.Lv_Tap_1_2_Solider))
        {
            if (R(u.Lv_Tap_1_2_1_Alienparts) && rules.Check_Bool_Not_Best_SpaceParts()) Page(s.RedIcon_1_2_Solider, 1, 2);
            if (R(u.Lv_Tap_1_2_2_Artifact) && rules.Get_Check_AlienPower_Empty_All()) Page(s.RedIcon_1_2_Solider, 2, 2);
        }
        if (R(u.Lv_Tap_1_3_Support_Equipment))
        {
            if (R(u.Lv_Tap_1_3_0_Charm) && (rules.Check_Bool_Not_Best_Charm() || Mark(EquipmentType.Charm))) Page(s.RedIcon_1_3_Sup_Eq, 0, 3);
            if (R(u.Lv_Tap_1_3_1_Tb) && (rules.Check_Bool_Not_Best_Tb() || Mark(EquipmentType.TB))) Page(s.RedIcon_1_3_Sup_Eq, 1, 3);
            if (R(u.Lv_Tap_1_3_2_Adv) && rules.Check_Bool_Not_Best_Advanturer()) Page(s.RedIcon_1_3_Sup_Eq, 2, 3);
            if (R(u.Lv_Tap_1_3_3_Bullet_Skin) && (rules.Check_Bool_RedOn_Bullet_Skin() || Mark(EquipmentType.BulletSkin)))
                Page(s.RedIcon_1_3_Sup_Eq, 3, 3);
        }
    }

    /// <summary>The first crafts of cannons and skins are pointed at while the player is young; later ones are not.</summary>
    public const int LastYoungCraftLevel = 49;

    public void Craft()
    {
        if (!R(u.LV_Btn_2_Craft)) return;
        // With `lobby` false the dots appear only inside the craft screen, and the lobby button
        // stays dark unless another page raises it.
        void Page(int page, bool lobby)
        {
            s.RedIcon_2_Craft.Set(1);
            s.RedIcon_2_1_EQ_Craft.Set(page);
            if (lobby) Lobby(2);
        }
        // Level 49 still counts as young; from 50 the cannon and skin pages are no longer tested.
        bool young = s.nowlv <= LastYoungCraftLevel;
        if (young && R(u.Lv_Tap_2_1_0_Craft_Cannon) && rules.Get_Check_Bool_Can_Craft_Eq_by_Rare(EquipmentType.Cannon)) Page(0, false);
        if (young && R(u.Lv_Tap_2_1_1_Craft_Skin) && rules.Get_Check_Bool_Can_Craft_Eq_by_Rare(EquipmentType.Skin)) Page(1, false);
        if (R(u.Lv_Tap_1_1_1_Tank) && rules.Get_Check_Bool_Can_Craft_Eq_One(EquipmentType.Tank)) Page(2, true);
        if (R(u.Lv_Tap_1_1_3_Drone) && rules.Get_Check_Bool_Can_Craft_Eq_One(EquipmentType.Drone)) Page(3, true);
        if (R(u.Lv_Tap_1_2_Solider) && rules.Get_Check_Bool_Can_Craft_Eq_by_Rare(EquipmentType.Solider)) Page(4, true);
    }

    /// <summary>The gem-shop badges: the daily free pack, the two level packs' waiting rewards and the free item.</summary>
    public const int FreePackOffer = 0, LevelPackOffer = 1, FreeItemOffer = 3, LevelPack2Offer = 5;
    /// <summary>The draw-page badges: the cannon and skin tickets, the TB material and the skill tickets.</summary>
    public const int EquipmentDrawPage = 0, TbDrawPage = 2, SkillDrawPage = 4;

    public void Shop()
    {
        if (!R(u.LV_Btn_3_Shop)) return;
        void Gem(int entry)
        {
            Lobby(3);
            s.RedIcon_3_Shop.Set(0);
            s.RedIcon_3_0_Gemshop.Set(entry);
        }
        void Draw(int page)
        {
            s.RedIcon_3_1_Summon.Set(page);
            Lobby(3);
            s.RedIcon_3_Shop.Set(1);
        }
        if (d.INAPP[7] > 0 && rules.Check_Goal_Pack_Exist()) Gem(LevelPackOffer);
        if (d.INAPP[10] > 0 && rules.Check_Goal_Pack_2_Exist()) Gem(LevelPack2Offer);
        // A free item calls only when the timer service exists and its slot is not running.
        if (R(u.Lv_Tap_3_0_Freeshop) && DataStreamManager.In(s.World) is { } timers && !timers.BuffBool[FreeShopTimer]) Gem(FreeItemOffer);
        if (R(u.Lv_Tap_3_1_Summon))
        {
            if (!d.Oneday_Shop_Buyed[98]) Gem(FreePackOffer);
            // Either ticket lights the same draw page; raising a flag twice changes nothing.
            if (s.now_m101 >= rules.Get_Draw_Price_with_Material(101, false)) Draw(EquipmentDrawPage);
            if (s.now_m102 >= rules.Get_Draw_Price_with_Material(102, false)) Draw(EquipmentDrawPage);
            if (s.now_m103 >= rules.Get_Draw_Price_with_Material(103, true)) Draw(TbDrawPage);
            if (s.now_m104 >= rules.Get_Draw_Price_with_Material(104, true)) Draw(SkillDrawPage);
            if (s.now_m105 >= rules.Get_Draw_Price_with_Material(105, true)) Draw(SkillDrawPage);
        }
        if (R(u.Lv_Tap_3_3_MagicShop) && !d.Oneday_Shop_Buyed[1])
        {
            Lobby(3);
            s.RedIcon_3_Shop.Set(3);
            s.RedIcon_3_3_magicshop.Set(0);
        }
    }

    /// <summary>The timer slot of the free shop item's wait.</summary>
    public const int FreeShopTimer = 15;

    public void Dungeon()
    {
        if (!R(u.LV_Btn_4_Dungeon)) return;
        bool Tickets(int mode) => rules.Now_Dungeon_Ticket_Have(mode) > 0;
        bool NeverCleared(int mode) => d.Max_Dungeon_Clear[mode] < 1;
        // Modes sharing a sub-tab pass its group and their own entry, such as modes 2, 5 and 6 as
        // entries 0, 1 and 2 of sub-tab 1. Without a group only the button and sub-tab light.
        void Hunt(int subTab, BadgeGroup? page = null, int entry = 0)
        {
            Lobby(4);
            s.RedIcon_4_Hunt.Set(subTab);
            page?.Set(entry);
        }
        if (Tickets(1)) Hunt(0);
        if (R(u.Lv_Tap_4_1_MODE2) && Tickets(2)) Hunt(1, s.RedIcon_4_1, 0);
        if (R(u.Lv_Tap_4_2_MODE3))
        {
            if (NeverCleared(3)) Hunt(2);
            // Lights the sub-tab alone. With a maximum of 10, a best of 0 lights button and
            // sub-tab, a best of 4 only the sub-tab, and 10 neither.
            if (d.Max_Dungeon_Clear[3] < rules.Get_Max_Stage(3)) s.RedIcon_4_Hunt.Set(2);
        }
        if (R(u.Lv_Tap_4_3_MODE4) && Tickets(4)) Hunt(3, s.RedIcon_4_3, 0);
        if (R(u.Lv_Tap_MODE5) && Tickets(5)) Hunt(1, s.RedIcon_4_1, 1);
        if (R(u.Lv_Tap_MODE6) && Tickets(6)) Hunt(1, s.RedIcon_4_1, 2);
        if (R(u.Lv_Tap_MODE7) && NeverCleared(7)) Hunt(3, s.RedIcon_4_3, 1);
        if (R(u.Lv_Tap_MODE8) && Tickets(8)) Hunt(3, s.RedIcon_4_3, 2);
    }

    /// <summary>The collection badges of the monster, material and book collections.</summary>
    public const int MonsterCollection = 1, MaterialCollection = 7, HeroBookCollection = 9, CannonBookCollection = 10;

    /// <summary>Equipment collection type → its collection badge.</summary>
    public static readonly (int Type, int Badge)[] EquipmentCollections = [(0, 2), (1, 3), (2, 4), (3, 5), (4, 6), (5, 8)];
    private const int CollectionPages = 5;

    public void Collection()
    {
        if (!R(u.LV_Btn_7_Collection)) return;
        void Kind(int kind, BadgeGroup? pages = null, int page = 0)
        {
            Lobby(7);
            s.RedIcon_7_CL.Set(kind);
            pages?.Set(page);
        }
        foreach (var (type, badge) in EquipmentCollections)
            if (rules.Check_Bool_Can_On_Eq_Collection_All(type)) Kind(badge);
        // The rules number collection pages from 1 and the badges from 0, hence `n - 1`. Materials
        // raise only their kind, with no page dot.
        for (int n = 1; n <= CollectionPages; n++)
        {
            if (rules.Check_Red_On_MonCL_Numb(n) > 0) Kind(MonsterCollection, s.RedIcon_7_1, n - 1);
            if (rules.Check_Red_On_Material_CL_Numb(n) > 0) Kind(MaterialCollection);
            if (rules.Check_Red_On_Hero_BK_CL_Numb(n) > 0) Kind(HeroBookCollection, s.RedIcon_7_9, n - 1);
            if (rules.Check_Red_On_Cannon_BK_CL_Numb(n) > 0) Kind(CannonBookCollection, s.RedIcon_7_10, n - 1);
        }
    }

    /// <summary>The reach-level quests come every this many levels.</summary>
    private const int ReachLevelStep = 5;

    public void Quest()
    {
        if (!R(u.LV_Btn_8_Quest) || Quest_Script.In(s.World) is not { } quests) return;
        void Tab(int tab) { Lobby(8); s.RedIcon_8_Quest.Set(tab); }
        for (int n = 1; n <= Math.Min(quests.Max_Quest_0_0_Sp_Gift, d.Quest_Gift.Length - 1); n++)
            if (rules.Check_Quest_Can_Get_0_0_Sp_Gift(n))
            {
                Lobby(8);
                s.RedIcon_8_0_SpQuest.Set(0);
            }
        // Visits levels 5, 10, 15 and so on. With a limit of 100 but an array of 98 entries, the
        // bound is 97 and the last level tested is 95.
        for (int n = ReachLevelStep; n <= Math.Min(quests.Max_Quest_0_1_Sp_ReachLv, d.Quest_LV_Quest_End_Level.Length - 1); n += ReachLevelStep)
            if (rules.Check_Quest_Can_Get_0_1_Sp_ReachLv(n))
            {
                Tab(0);
                s.RedIcon_8_0_SpQuest.Set(1);
            }
        for (int n = 1; n <= Math.Min(quests.Max_Quest_1_DailyQuest, d.Quest_Daily_End.Length - 1); n++)
            if (rules.Check_Quest_Can_Get_1_Daily(n)) Tab(1);
        for (int n = 1; n <= Math.Min(quests.Max_Quest_2_DungeonQuest, d.QuestLv_Normal.Length - 1); n++)
            if (DungeonQuestPays(n)) Tab(2);
        // A first value of 0 marks a quest number without a real quest, which is skipped before
        // its claim is tested.
        for (int n = 1; n <= Math.Min(quests.Max_Quest_3_RepeatQuest, d.QuestLv.Length - 1); n++)
            if (rules.Quest_Data(n)[0] > 0 && rules.Check_Quest_Can_Get_3_Repeat(n)) Tab(3);
    }

    /// <summary>
    /// A dungeon quest raises its badge only when its claim would pay: a quest that exists (a need
    /// above 0), done, and below its highest level (the claim pays nothing at the top).
    /// </summary>
    private bool DungeonQuestPays(int n) =>
        rules.Quest_Data_Normal(n, d.QuestLv_Normal[n])[0] > 0 && rules.Check_Quest_Can_Get_2_Dungeon(n)
        && d.QuestLv_Normal[n] < rules.Quest_Normal_Max_Level(n);

    /// <summary>Equipment type → its book page.</summary>
    public static readonly (int Type, int Page)[] BookPages = [(0, 0), (1, 1), (2, 2), (3, 3), (4, 4), (91, 5), (5, 6)];

    public void Book()
    {
        if (!R(u.LV_Btn_9_Book) || Database_Eq_Manager.In(s.World) is not { } registry) return;
        // Types and pages are paired through the table because they do not always match: type 91
        // lights page 5 and type 5 lights page 6.
        foreach (var (type, page) in BookPages)
            if (registry.Get_Check_Bool_Equipment_Book_Can_Get_Gem(type))
            {
                Lobby(9);
                s.RedIcon_9_Book.Set(page);
            }
    }

    public void Event()
    {
        // The pattern also fails when the check-in is absent, so no reward is assumed then.
        if (R(u.LV_Btn_10_Event) && Check_7.In(s.World) is { Ready_Get_Reward: true }) Lobby(10);
    }
}
