using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Equipment.Frames;
using TankIdle.Game.Scenes.Lobby;
using TankIdle.Game.Equipment.Upgrade;
using TankIdle.Game.Scenes.Crafting;
using TankIdle.Game.Scenes.Dungeon;
using TankIdle.Game.Scenes.Equipment;
using TankIdle.Game.Scenes.Quests;
using TankIdle.Game.Scenes.Upgrade;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Shell.Options;
using TankIdle.Game.Shell.StageMove;
using TankIdle.Game.Shell.Unlocks;
using static TankIdle.Game.Scenes.Unlocks.Padlocks;
using Code = TankIdle.Game.Shell.Unlocks.LockedTapCode;

namespace TankIdle.Game.Scenes.Unlocks;

/// <summary>
/// Hands the lobby's gated buttons to the gatekeeper once the lobby is built: the tab bar, the
/// upgrade, equipment, craft, dungeon and quest sub-tabs and pages, the options' automatic switches and
/// the battle's buttons, each with its padlock, red dot and pointer. A screen the lobby does not
/// hold is skipped, so later pages hand theirs over the same way.
/// </summary>
public static class LobbyLocks
{
    /// <summary>The lobby button that has no level of its own: it stays locked.</summary>
    public const int UnnumberedTab = LobbyTab.Event2;

    public static void Wire(World world)
    {
        if (Lobby_Unlock_UI_Script.In(world) is not { } unlocks) return;
        TabBar(world, unlocks);
        UpgradeTabs(world, unlocks);
        BulletPointers(world, unlocks);
        EquipmentTabs(world, unlocks);
        CraftTabs(world, unlocks);
        DungeonTabs(world, unlocks);
        QuestTabs(world, unlocks);
        ShopLocks.Wire(world, unlocks);
        PageBadges.Collections(world, unlocks);
        PageBadges.Book(world, unlocks);
        OptionSwitches(world, unlocks);
        BattleButtons(world, unlocks);
        unlocks.OB_LOBBY_CHARM_ON = StageMove_Lobby.In(world)?.Item_Lobby_Charm?.GameObject;
        unlocks.Size_Badge_Flags();
    }

    internal static T? Find<T>(World world) where T : class
    {
        foreach (var go in world.Objects)
            if (go.IsAlive && go.GetComponent<T>() is { } found) return found;
        return null;
    }

    internal static Button? ButtonOf(Sprite? face) => face?.GameObject.GetComponent<Button>();

    private static void TabBar(World world, Lobby_Unlock_UI_Script unlocks)
    {
        if (GameScript_UI.In(world) is not { } lobby) return;
        var faces = lobby.UI_INVEN_Btn_Sprite;
        for (int tab = 0; tab < faces.Length; tab++)
        {
            if (ButtonOf(faces[tab]) is not { } button) continue;
            if (tab == LobbyTab.StageMove)
            {
                unlocks.OB_LOCK_TAP_11_StageSelect = Over(unlocks, button, nameof(unlocks.to_msg_locked), StageMoveMessage, IconOf(button));
                unlocks.Collider_TAP_11_StageSelect = [button];
                unlocks.TUTO_ON_STAGE_MOVE = Pointer(button.GameObject, button.Size, From.Above);
                continue;
            }
            Gate(unlocks, unlocks.INVEN_BTNS, tab, button, nameof(unlocks.to_msg_locked_btn), tab, IconOf(button));
            if (tab != UnnumberedTab) Badge(unlocks.RedIcon_Inven_Btns, tab, button.GameObject, button.Size, inside: true);
        }
    }

    /// <summary>A tab button's padlock stands on its icon, over its name.</summary>
    private static Vector2 IconOf(Button button) => new(0, button.Size.Y * 0.5f - LobbyTabBar.IconSize / 2 - 3);

    /// <summary>The number the stage move's padlock sends to <see cref="Lobby_Unlock_UI_Script.to_msg_locked"/>.</summary>
    public const int StageMoveMessage = 13;
    /// <summary>The numbers the automatic switches' padlocks send to <see cref="Lobby_Unlock_UI_Script.to_msg_locked"/>.</summary>
    public const int AutoAttackMessage = 11, AutoCannonMessage = 12;

    /// <summary>
    /// Puts a padlock over each face of a row of tabs as the entry of its page, sending the page's
    /// code, and a red dot of <paramref name="badges"/> at its corner (none when null).
    /// </summary>
    internal static void Row(Lobby_Unlock_UI_Script unlocks, LockGroup locks, BadgeGroup? badges, Sprite[] faces, int[] codes)
    {
        for (int i = 0; i < faces.Length; i++)
        {
            // A face that stands for more than one page (the Craft tab's Equipment face also lights for
            // the blueprint page) takes the lock of the first page it stands for.
            if (Array.IndexOf(faces, faces[i]) < i) continue;
            if (ButtonOf(faces[i]) is not { } button) continue;
            Gate(unlocks, locks, i, button, nameof(unlocks.to_msg_locked_tap), i < codes.Length ? codes[i] : Code.None);
            if (badges is not null) Badge(badges, i, button.GameObject, button.Size);
        }
    }

    private static void UpgradeTabs(World world, Lobby_Unlock_UI_Script unlocks)
    {
        if (Find<UpgradeSubTabs>(world) is not { } tabs) return;
        int[] codes = [Code.None, Code.Lab, Code.Skill];
        for (int i = 0; i < tabs.Tabs.Length && i < UpgradeSubTabs.Places.Length; i++)
        {
            if (ButtonOf(tabs.Tabs[i]) is not { } button) continue;
            int page = UpgradeSubTabs.Places[i].Page;
            Gate(unlocks, unlocks.TAP_0_Upgrades, page, button, nameof(unlocks.to_msg_locked_tap), codes[page]);
            Badge(unlocks.RedIcon_0_Upgrade, page, button.GameObject, button.Size);
        }
    }

    /// <summary>The first upgrade of bullet 1 and the first purchase of bullet 2 are pointed at in their rows.</summary>
    private static void BulletPointers(World world, Lobby_Unlock_UI_Script unlocks)
    {
        // The rows first: a pointer is a new object of the world.
        var rows = world.Objects.Where(o => o.IsAlive).Select(o => o.GetComponent<Btn_0_Bullet>()).OfType<Btn_0_Bullet>().ToList();
        foreach (var row in rows)
        {
            if (row.Numb == 1 && row.Btn_Upgrade?.GetComponent<Button>() is { } upgrade)
                unlocks.TUTO_UPGRADE_BULLET_1 = Pointer(upgrade.GameObject, upgrade.Size, From.Below);
            if (row.Numb == 2 && row.Btn_Buy?.GetComponent<Button>() is { } buy)
                unlocks.TUTO_BUY_BULLET_2 = Pointer(buy.GameObject, buy.Size, From.Below);
        }
    }

    private static void EquipmentTabs(World world, Lobby_Unlock_UI_Script unlocks)
    {
        if (Find<EquipmentSubTabs>(world) is not { } tabs) return;
        Row(unlocks, unlocks.TAP_1_Tanks, unlocks.RedIcon_1_Tanks, tabs.Group_Tabs, [Code.None, Code.None, Code.Soldier, Code.None]);
        Row(unlocks, unlocks.TAP_1_1_Equipment, unlocks.RedIcon_1_1_Eq, tabs.Equipment_Tabs, [Code.None, Code.Tank, Code.Skin, Code.Drone]);
        Row(unlocks, unlocks.TAP_1_2_Solider, unlocks.RedIcon_1_2_Solider, tabs.Soldier_Tabs, [Code.Soldier, Code.None, Code.None]);
        Row(unlocks, unlocks.TAP_1_3_Sup_Equipment, unlocks.RedIcon_1_3_Sup_Eq, tabs.Support_Tabs,
            [Code.Charm, Code.Tb, Code.Adventurer, Code.BulletSkin]);
    }

    private static void CraftTabs(World world, Lobby_Unlock_UI_Script unlocks)
    {
        if (Find<CraftTabBinder>(world) is not { } tabs) return;
        Row(unlocks, unlocks.TAP_2_Crafts, unlocks.RedIcon_2_Craft, tabs.PageTabs, []);
        Row(unlocks, unlocks.TAP_2_1_Eq_Craft, unlocks.RedIcon_2_1_EQ_Craft, tabs.EquipmentTabs, [Code.None, Code.None, Code.Tank, Code.Drone]);
        unlocks.TUTO_FIRST_CRAFT_CANNON = FirstVisit(tabs.EquipmentTabs, 0);
        unlocks.TUTO_FIRST_CRAFT_SKIN = FirstVisit(tabs.EquipmentTabs, 1);
    }

    private static void DungeonTabs(World world, Lobby_Unlock_UI_Script unlocks)
    {
        if (Find<DungeonTabBinder>(world) is not { } tabs) return;
        Row(unlocks, unlocks.TAP_4_Dungeons, unlocks.RedIcon_4_Hunt, tabs.ModeTabs, [Code.None, Code.Mode2, Code.Mode3, Code.Mode4]);
        Row(unlocks, unlocks.TAP_4_1, unlocks.RedIcon_4_1, tabs.WaveTabs, [Code.None, Code.Mode5, Code.Mode6]);
        Row(unlocks, unlocks.TAP_4_3, unlocks.RedIcon_4_3, tabs.ChallengeTabs, [Code.None, Code.Mode7, Code.Mode8]);
        // The first visit of each of the modes 1 to 6: boss, egg, adventurer, equipment, black orb, blue orb.
        unlocks.TUTO_M1_STAGE_1 = FirstVisit(tabs.ModeTabs, 0);
        unlocks.TUTO_M2_EGG = FirstVisit(tabs.WaveTabs, 0);
        unlocks.TUTO_M3_ADV = FirstVisit(tabs.ModeTabs, 2);
        unlocks.TUTO_M4_BASE = FirstVisit(tabs.ChallengeTabs, 0);
        unlocks.TUTO_M5_ORB_1 = FirstVisit(tabs.WaveTabs, 1);
        unlocks.TUTO_M6_ORB_2 = FirstVisit(tabs.WaveTabs, 2);
    }

    private static GameObject? FirstVisit(Sprite[] faces, int i) =>
        i < faces.Length && ButtonOf(faces[i]) is { } button ? Pointer(button.GameObject, button.Size, From.Below) : null;

    private static void QuestTabs(World world, Lobby_Unlock_UI_Script unlocks)
    {
        if (Find<QuestTabBinder>(world) is not { } tabs) return;
        for (int i = 0; i < tabs.PageTabs.Length; i++)
            if (tabs.PageTabs[i] is { } face) Badge(unlocks.RedIcon_8_Quest, i, face.GameObject, face.Size);
        for (int i = 0; i < tabs.SpecialTabs.Length; i++)
            if (tabs.SpecialTabs[i] is { } face) Badge(unlocks.RedIcon_8_0_SpQuest, i, face.GameObject, face.Size);
    }

    private static void OptionSwitches(World world, Lobby_Unlock_UI_Script unlocks)
    {
        if (Game_Option.In(world) is not { } options) return;
        if (ButtonOf(options.Sprite_Btn_Auto_Attack) is { } attack)
        {
            Gate(unlocks, unlocks.BTN_Auto_Attack, 0, attack, nameof(unlocks.to_msg_locked), AutoAttackMessage);
            unlocks.TUTO_AUTO_ATTACK = Pointer(attack.GameObject, attack.Size, From.Below);
        }
        if (ButtonOf(options.Sprite_Btn_Auto_Cannon) is { } cannon)
        {
            Gate(unlocks, unlocks.BTN_Auto_Cannon, 0, cannon, nameof(unlocks.to_msg_locked), AutoCannonMessage);
            unlocks.TUTO_AUTO_CANNON = Pointer(cannon.GameObject, cannon.Size, From.Below);
        }
        unlocks.OB_BTN_AUTO_DRONE = options.OB_AUTO_DRONE?.Transform.Parent?.GameObject;
        unlocks.OB_BTN_AUTO_SOLIDER = options.OB_AUTO_SOLIDER?.Transform.Parent?.GameObject;
        unlocks.BTN_AUTO_BOSS = options.Sprite_ONOFF_AUTO_BOSS?.GameObject;
    }

    private static void BattleButtons(World world, Lobby_Unlock_UI_Script unlocks)
    {
        if (world.Find("Fire") is { } fire && fire.GetComponent<Button>() is { } fireButton)
            unlocks.TUTO_TOUCH_ATTACK = Pointer(fire, fireButton.Size, From.Above);
        if (world.Find("To Boss") is { } toBoss && toBoss.GetComponent<Button>() is { } bossButton)
            unlocks.TUTO_ON_BOSS_GO = Pointer(toBoss, bossButton.Size, From.Below);
        CannonSlots(world, unlocks);
    }

    /// <summary>
    /// The cannon slots come with the first cannon; on the level they come, a hand points up at each
    /// from below (the quest strip lies above), in the slots' row so it goes with them.
    /// </summary>
    private static void CannonSlots(World world, Lobby_Unlock_UI_Script unlocks)
    {
        var slots = GameScript_KDV.In(world)?.Frame_Cannon_Bot ?? [];
        var row = slots.FirstOrDefault(s => s is { IsAlive: true })?.Transform.Parent?.GameObject;
        if (row is null) return;
        unlocks.ON_UI_CANNON = row;
        unlocks.TUTO_SKILL_ON = [.. slots.OfType<Frame_Cannon>().Where(s => s.IsAlive && s.GetComponent<Button>() is not null)
            .Select(s => Pointer(s.GameObject, s.GetComponent<Button>()!.Size, From.Below))];
    }
}
