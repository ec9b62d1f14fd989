/*
 * Turns the player level into the visible state of the lobby's gates. One pass reads the save
 * record and the unlock levels, puts the lock groups back to locked, then opens the entries whose
 * level is reached; loose objects outside the groups are set both ways directly. The main button
 * row goes through the Bool_Lock_Inven_Btns flags first and is drawn from them near the end. The
 * pass finishes by refreshing the tutorial pointers, which read the level it stored in nowlv_.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Shell.Unlocks;

/// <summary>The gated groups and the lock computation.</summary>
public sealed partial class Lobby_Unlock_UI_Script
{
    /// <summary>Lobby buttons by tab number: 0 to 10 by their own levels; 11 and up stay locked (the stage move has its own group).</summary>
    public readonly LockGroup INVEN_BTNS = new();
    /// <summary>Upgrade sub-tabs: 0 bullets, 1 lab, 2 skills.</summary>
    public readonly LockGroup TAP_0_Upgrades = new();
    /// <summary>
    /// Entry 0 opens at any level; entries 1 to 3 have levels of their own.
    /// </summary>
    public readonly LockGroup TAP_0_1_Lab = new();
    public readonly LockGroup TAP_0_2_Skill = new();
    /// <summary>Equipment sub-tabs: 0 information, 1 equipment, 2 soldier group, 3 support.</summary>
    public readonly LockGroup TAP_1_Tanks = new();
    /// <summary>Equipment pages: 0 cannons, 1 tanks, 2 skins, 3 drones.</summary>
    public readonly LockGroup TAP_1_1_Equipment = new();
    /// <summary>Soldier-group pages: 0 soldiers, 1 alien parts, 2 alien powers.</summary>
    public readonly LockGroup TAP_1_2_Solider = new();
    /// <summary>Support pages: 0 charms, 1 TB, 2 adventurers, 3 bullet skins.</summary>
    public readonly LockGroup TAP_1_3_Sup_Equipment = new();
    public readonly LockGroup TAP_2_Crafts = new();
    /// <summary>
    /// Entries 2, 3 and 4 reuse the levels of the tank page, the drone page and the soldier group,
    /// so each craft page opens together with the feature it shares a level with.
    /// </summary>
    public readonly LockGroup TAP_2_1_Eq_Craft = new();
    public readonly LockGroup TAP_3_Shops = new();
    public readonly LockGroup TAP_3_0_3_FREESHOP = new();
    public readonly LockGroup TAP_3_1_2_TB = new();
    public readonly LockGroup TAP_3_1_4_PSKILL = new();
    /// <summary>Dungeon sub-tabs: 0 to 3.</summary>
    public readonly LockGroup TAP_4_Dungeons = new();
    /// <summary>Dungeon page 1 entries: 0 mode 2, 1 mode 5, 2 mode 6.</summary>
    public readonly LockGroup TAP_4_1 = new();
    /// <summary>Dungeon page 3 entries: 0 mode 4, 1 mode 7, 2 mode 8.</summary>
    public readonly LockGroup TAP_4_3 = new();
    /// <summary>
    /// This group and the next hold a single entry, 0, which a rule of DataBaseScript opens instead
    /// of a plain level comparison.
    /// </summary>
    public readonly LockGroup BTN_Auto_Attack = new();
    public readonly LockGroup BTN_Auto_Cannon = new();

    /// <summary>Bullet page buttons, shown by the bullets owned: 0 and 1 by bullet 10, then 2 to 5 by bullets 20 to 50.</summary>
    public GameObject?[] OB_TAP_BTN_0_0_AMMO = [];
    public GameObject?[] OB_LOCK_SOLIDERS = [], OB_UNLOCK_SOLIDERS = [];
    public GameObject? OB_LOCK_TAP_11_StageSelect, OB_ACTIVE_TAP_11_StageSelect, OB_LOBBY_CHARM_ON;
    public Behaviour?[] Collider_TAP_11_StageSelect = [];
    public GameObject?[] BTN_LOCKED_FREES = [], BTN_ACTIVE_FREES = [];
    public GameObject?[] BTN_LOCKED_CRAFT = [], BTN_ACTIVE_CRAFTS = [];
    public GameObject?[] BTNS_LOCKED_UPGRADE = [], BTNS_ACTIVE_UPGRADE = [];
    public GameObject? BTN_AUTO_BOSS, OB_BTN_AUTO_DRONE, OB_BTN_AUTO_SOLIDER;
    public GameObject? ON_UI_CANNON, ON_UI_SKILL;
    /// <summary>
    /// Kept beside the two objects so the last computed state can be read without asking the scene.
    /// </summary>
    public bool Bool_On_UI_Cannon, Bool_On_UI_Skill;

    /// <summary>Lobby buttons from this number on have no level of their own and stay locked.</summary>
    public const int GatedButtons = 11;

    /// <summary>
    /// Only groups listed here are relocked by each pass. A group left out would keep entries open
    /// after the level drops, because Open never closes anything.
    /// </summary>
    private LockGroup[] Groups =>
    [
        INVEN_BTNS, TAP_0_Upgrades, TAP_0_1_Lab, TAP_0_2_Skill, TAP_1_Tanks, TAP_1_1_Equipment, TAP_1_2_Solider,
        TAP_1_3_Sup_Equipment, TAP_2_Crafts, TAP_2_1_Eq_Craft, TAP_3_Shops, TAP_3_0_3_FREESHOP, TAP_3_1_2_TB,
        TAP_3_1_4_PSKILL, TAP_4_Dungeons, TAP_4_1, TAP_4_3, BTN_Auto_Attack, BTN_Auto_Cannon,
    ];

    /// <summary>Locks everything, then opens what the player level has reached.</summary>
    public void Check_Btn_Unlock()
    {
        // Leaves before anything is touched, so without the levels or the rules the padlocks keep
        // their previous state.
        if (Unlock_Lv_Manager.In(World) is not { } u || DataBaseScript.In(World) is not { } rules) return;
        var d = Record;
        // Stored before the rest because ShowPointers compares this field, not a parameter.
        nowlv_ = d.playerLevel;
        int lv = nowlv_;
        bool R(int level) => Unlock_Lv_Manager.Reached(lv, level);

        Array.Fill(Bool_Lock_Inven_Btns, true);
        // Must come before the Open calls, which skip entries that are not reached and rely on
        // them being locked already.
        foreach (var group in Groups) group.LockAll();
        ShowAll(OB_TAP_BTN_0_0_AMMO, false);

        // ButtonLevel also knows number 11, the stage move, but the loop ends at 10, so flag 11
        // stays true whatever the level.
        for (int b = 0; b < GatedButtons && b < Bool_Lock_Inven_Btns.Length; b++)
            if (LockedTapCode.ButtonLevel(u, b) is int level && R(level)) Bool_Lock_Inven_Btns[b] = false;

        Open(TAP_0_Upgrades, true, R(u.Lv_Tap_0_1_Upgrade), R(u.Lv_Tap_0_2_Skill));
        Open(TAP_0_1_Lab, true, R(u.Lv_Tap_0_1_1_Maxup), R(u.Lv_Tap_0_1_2_Bullet_Material), R(u.Lv_Tap_0_1_3_Upgrade_Etcs));
        Open(TAP_0_2_Skill, R(u.Lv_Tap_0_2_0_TANKSKILL), R(u.Lv_Tap_0_2_1_Ult), R(u.Lv_Tap_0_2_2_PSKILL));
        ShowAmmoPages(d.Bool_Bullet);
        // Set one by one because entry 2, the soldier group, is left locked here and opened
        // further down with its pages.
        TAP_1_Tanks.Set(0, true);
        TAP_1_Tanks.Set(1, R(u.Lv_Tap_1_1_Equipment));
        TAP_1_Tanks.Set(3, R(u.Lv_Tap_1_3_Support_Equipment));
        Open(TAP_1_1_Equipment, R(u.Lv_Tap_1_1_0_Cannon), R(u.Lv_Tap_1_1_1_Tank), R(u.Lv_Tap_1_1_2_Survivor), R(u.Lv_Tap_1_1_3_Drone));
        Open(TAP_1_3_Sup_Equipment, R(u.Lv_Tap_1_3_0_Charm), R(u.Lv_Tap_1_3_1_Tb), R(u.Lv_Tap_1_3_2_Adv), R(u.Lv_Tap_1_3_3_Bullet_Skin));
        Open(TAP_2_Crafts, true, true);
        Open(TAP_2_1_Eq_Craft, R(u.Lv_Tap_2_1_0_Craft_Cannon), R(u.Lv_Tap_2_1_1_Craft_Skin), R(u.Lv_Tap_1_1_1_Tank),
            R(u.Lv_Tap_1_1_3_Drone), R(u.Lv_Tap_1_2_Solider));
        Open(TAP_3_Shops, true, R(u.Lv_Tap_3_1_Summon), R(u.Lv_Tap_3_2_Etc), R(u.Lv_Tap_3_3_MagicShop));
        Open(TAP_3_0_3_FREESHOP, R(u.Lv_Tap_3_0_Freeshop));
        Open(TAP_3_1_2_TB, R(u.Lv_Tap_1_3_1_Tb));
        Open(TAP_3_1_4_PSKILL, R(u.Lv_Tap_0_2_2_PSKILL));
        Open(TAP_4_Dungeons, true, R(u.Lv_Tap_4_1_MODE2), R(u.Lv_Tap_4_2_MODE3), R(u.Lv_Tap_4_3_MODE4));
        // Entry 0 needs no check of its own: its mode's level already gates dungeon sub-tab 1,
        // which leads here. The first entry of page 3 relies on sub-tab 3 in the same way.
        Open(TAP_4_1, true, R(u.Lv_Tap_MODE5), R(u.Lv_Tap_MODE6));
        Open(TAP_4_3, true, R(u.Lv_Tap_MODE7), R(u.Lv_Tap_MODE8));

        bool soldiers = R(u.Lv_Tap_1_2_Solider);
        ShowAll(OB_LOCK_SOLIDERS, !soldiers);
        ShowAll(OB_UNLOCK_SOLIDERS, soldiers);
        if (soldiers)
        {
            TAP_1_Tanks.Set(2, true);
            Open(TAP_1_2_Solider, true, R(u.Lv_Tap_1_2_1_Alienparts), R(u.Lv_Tap_1_2_2_Artifact));
        }

        bool move = R(u.LV_Btn_11_Stage_Move);
        Show(OB_LOCK_TAP_11_StageSelect, !move);
        Show(OB_ACTIVE_TAP_11_StageSelect, move);
        Show(OB_LOBBY_CHARM_ON, move);
        foreach (var area in Collider_TAP_11_StageSelect)
            if (area is { IsAlive: true }) area.Enabled = move;
        Swap(BTN_LOCKED_FREES, BTN_ACTIVE_FREES, R(u.Lv_Tap_3_1_Summon));
        Swap(BTN_LOCKED_CRAFT, BTN_ACTIVE_CRAFTS, R(u.LV_Btn_2_Craft));
        Swap(BTNS_LOCKED_UPGRADE, BTNS_ACTIVE_UPGRADE, R(u.LV_UPGRADE_BTNS));
        Show(BTN_AUTO_BOSS, R(u.LV_Auto_Boss));
        Show(OB_BTN_AUTO_DRONE, R(u.Lv_Tap_1_1_3_Drone));
        Show(OB_BTN_AUTO_SOLIDER, R(u.Lv_Tap_1_2_Solider));
        Bool_On_UI_Cannon = R(u.Lv_Tap_1_1_0_Cannon);
        Bool_On_UI_Skill = R(u.Lv_Tap_0_2_2_PSKILL);
        Show(ON_UI_CANNON, Bool_On_UI_Cannon);
        Show(ON_UI_SKILL, Bool_On_UI_Skill);

        // Takes the longer array, since a button may have a padlock without a touch area or the
        // reverse. With 12 padlocks and 10 areas, entries 0 to 11 are visited; a button beyond the
        // flags is locked.
        int buttons = Math.Max(INVEN_BTNS.Locks.Length, INVEN_BTNS.Colliders.Length);
        for (int e = 0; e < buttons; e++) INVEN_BTNS.Set(e, e < Bool_Lock_Inven_Btns.Length && !Bool_Lock_Inven_Btns[e]);

        BTN_Auto_Attack.Set(0, rules.Check_Unlocked_Auto_Attack(lv));
        BTN_Auto_Cannon.Set(0, rules.Check_Unlocked_Auto_Cannon(lv));

        ShowPointers(u, d);
    }

    /// <summary>Opens entry i of <paramref name="group"/> when <paramref name="open"/>[i]; a locked entry stays locked.</summary>
    private static void Open(LockGroup group, params bool[] open)
    {
        // The position of each argument is the entry number: true, false, true opens 0 and 2 and
        // leaves 1 as it was. Entries the scene lacks are skipped by Set.
        for (int e = 0; e < open.Length; e++)
            if (open[e]) group.Set(e, true);
    }

    /// <summary>The last bullet page button; one past it has no bullet that shows it.</summary>
    private const int LastAmmoPage = 5;

    private void ShowAmmoPages(bool[] owned)
    {
        // A bullet beyond the end of the saved array counts as not owned.
        bool Owns(int bullet) => bullet < owned.Length && owned[bullet];
        // Only page 0 needs the special case, as 10 * 1 is already 10. Page 3 asks for bullet 30,
        // while page 6 stays hidden even if bullet 60 is owned.
        for (int e = 0; e < OB_TAP_BTN_0_0_AMMO.Length; e++)
            Show(OB_TAP_BTN_0_0_AMMO[e], e <= LastAmmoPage && Owns(e <= 1 ? 10 : 10 * e));
    }

    private static void ShowAll(GameObject?[] objects, bool shown)
    {
        foreach (var go in objects) Show(go, shown);
    }

    /// <summary>
    /// Writes both sets on every call, so a level that drops brings the locked look back.
    /// </summary>
    private static void Swap(GameObject?[] locked, GameObject?[] active, bool open)
    {
        ShowAll(locked, !open);
        ShowAll(active, open);
    }
}
