using TankIdle.Engine;

namespace TankIdle.Game.Data.Rules;

/// <summary>
/// The player levels at which the lobby's buttons, tabs and sub-tabs, the dungeon modes and the
/// automatic features become available: a feature is unlocked once the player level is at least its
/// field. <see cref="Never"/> lies above the level cap; 999 is reachable and shown like any level.
/// The values may be set on the scene object; the code never changes them.
/// </summary>
public sealed class Unlock_Lv_Manager : Published<Unlock_Lv_Manager>
{
    /// <summary>A level above the level cap: the feature never unlocks and is announced as coming soon.</summary>
    public const int Never = 9999;

    /// <summary>True when <paramref name="playerLevel"/> has reached <paramref name="unlockLevel"/>.</summary>
    public static bool Reached(int playerLevel, int unlockLevel) => playerLevel >= unlockLevel;

    /// <summary>Lobby button 0, the upgrade tab; its bullet badges.</summary>
    public int LV_Btn_0_Upgrade = 1;
    /// <summary>Lobby button 1, the equipment tab; its badges.</summary>
    public int LV_Btn_1_Tank = 1;
    /// <summary>Lobby button 2, the craft tab; the craft shortcut buttons; its badges.</summary>
    public int LV_Btn_2_Craft = 1;
    /// <summary>Lobby button 3, the shop tab; its badges.</summary>
    public int LV_Btn_3_Shop = 1;
    /// <summary>Lobby button 4, the dungeon tab; its badges; the first-visit pointers of dungeon modes 1 to 6.</summary>
    public int LV_Btn_4_Dungeon = 1;
    /// <summary>Lobby button 5, the bag.</summary>
    public int LV_Btn_5_Bag = 1;
    /// <summary>Lobby button 6, the options.</summary>
    public int LV_Btn_6_Option = 1;
    /// <summary>Lobby button 7, the collections; its badges.</summary>
    public int LV_Btn_7_Collection = 1;
    /// <summary>Lobby button 8, the quests; its badges; daily-quest progress counting.</summary>
    public int LV_Btn_8_Quest = 1;
    /// <summary>Lobby button 9, the book; its badges; the soul pop-up when a monster is met for the first time.</summary>
    public int LV_Btn_9_Book = 1;
    /// <summary>Lobby button 10, the event tab; its badge.</summary>
    public int LV_Btn_10_Event = 1;
    /// <summary>The stage-move button (stage picker) and the lobby charm marker.</summary>
    public int LV_Btn_11_Stage_Move = 14;
    /// <summary>Upgrade tab, sub-tab 1 (research lab); the lab badges and arrows.</summary>
    public int Lv_Tap_0_1_Upgrade = 10;
    /// <summary>Lab page 1 (bullet maximum level).</summary>
    public int Lv_Tap_0_1_1_Maxup = 20;
    /// <summary>Lab page 2 (bullet material).</summary>
    public int Lv_Tap_0_1_2_Bullet_Material = 999;
    /// <summary>Lab page 3 (other research).</summary>
    public int Lv_Tap_0_1_3_Upgrade_Etcs = 999;
    /// <summary>Upgrade tab, sub-tab 2 (skills); its badges.</summary>
    public int Lv_Tap_0_2_Skill = 10;
    /// <summary>Skill page 0 (tank skill).</summary>
    public int Lv_Tap_0_2_0_TANKSKILL = 25;
    /// <summary>Skill page 1 (ultimate).</summary>
    public int Lv_Tap_0_2_1_Ult = 20;
    /// <summary>Skill page 2 (passive skills); the passive-skill draw page; the passive-skill badge; the passive-skill strip of the battle screen; the lobby's skill marker.</summary>
    public int Lv_Tap_0_2_2_PSKILL = 25;
    /// <summary>Named only by the locked-button message.</summary>
    public int Lv_Tap_0_2_3_etc = 9999;
    /// <summary>Equipment tab, sub-tab 1 (equipment).</summary>
    public int Lv_Tap_1_1_Equipment = 2;
    /// <summary>Equipment page 0 (cannons); the cannon badges; the lobby's cannon marker; the skill-button pointers shown at exactly this level.</summary>
    public int Lv_Tap_1_1_0_Cannon = 2;
    /// <summary>Equipment page 1 (tanks); the tank craft page; the tank craft badges.</summary>
    public int Lv_Tap_1_1_1_Tank = 2;
    /// <summary>Equipment page 2 (skins); the skin badges.</summary>
    public int Lv_Tap_1_1_2_Survivor = 2;
    /// <summary>Equipment page 3 (drones); the drone craft page; the drone badges; the automatic-drone buttons of the lobby and the battle.</summary>
    public int Lv_Tap_1_1_3_Drone = 2;
    /// <summary>Equipment tab, sub-tab 2 and its page 0 (soldiers); the soldier slots; the soldier craft page; the automatic-soldier buttons.</summary>
    public int Lv_Tap_1_2_Solider = 10;
    /// <summary>Soldier group page 1 (alien parts) and its badge.</summary>
    public int Lv_Tap_1_2_1_Alienparts = 10;
    /// <summary>Soldier group page 2 (alien powers) and its badge.</summary>
    public int Lv_Tap_1_2_2_Artifact = 10;
    /// <summary>Equipment tab, sub-tab 3 (support equipment); its badges.</summary>
    public int Lv_Tap_1_3_Support_Equipment = 10;
    /// <summary>Support page 0 (charms); charm drops in the lobby battle.</summary>
    public int Lv_Tap_1_3_0_Charm = 11;
    /// <summary>Support page 1 (TB); the TB draw page of the shop.</summary>
    public int Lv_Tap_1_3_1_Tb = 11;
    /// <summary>Support page 2 (adventurers).</summary>
    public int Lv_Tap_1_3_2_Adv = 11;
    /// <summary>Support page 3 (bullet skins).</summary>
    public int Lv_Tap_1_3_3_Bullet_Skin = 29;
    /// <summary>Equipment-craft page 0 (cannons).</summary>
    public int Lv_Tap_2_1_0_Craft_Cannon = 7;
    /// <summary>Equipment-craft page 1 (skins).</summary>
    public int Lv_Tap_2_1_1_Craft_Skin = 7;
    /// <summary>The free item of the gem shop.</summary>
    public int Lv_Tap_3_0_Freeshop = 7;
    /// <summary>Shop sub-tab 1 (draws); the free-draw buttons; the daily-offer badge.</summary>
    public int Lv_Tap_3_1_Summon = 7;
    /// <summary>Shop sub-tab 2 (other goods).</summary>
    public int Lv_Tap_3_2_Etc = 7;
    /// <summary>Shop sub-tab 3 (magic shop).</summary>
    public int Lv_Tap_3_3_MagicShop = 7;
    /// <summary>Dungeon sub-tab 1 (GameMode 2; the page also holds modes 5 and 6).</summary>
    public int Lv_Tap_4_1_MODE2 = 15;
    /// <summary>Dungeon sub-tab 2 (GameMode 3).</summary>
    public int Lv_Tap_4_2_MODE3 = 15;
    /// <summary>Dungeon sub-tab 3 (GameMode 4; the page also holds modes 7 and 8).</summary>
    public int Lv_Tap_4_3_MODE4 = 15;
    /// <summary>GameMode 5 on dungeon sub-tab 1.</summary>
    public int Lv_Tap_MODE5 = 25;
    /// <summary>GameMode 6 on dungeon sub-tab 1.</summary>
    public int Lv_Tap_MODE6 = 30;
    /// <summary>GameMode 7 on dungeon sub-tab 3.</summary>
    public int Lv_Tap_MODE7 = 9999;
    /// <summary>GameMode 8 on dungeon sub-tab 3.</summary>
    public int Lv_Tap_MODE8 = 9999;
    /// <summary>The tank skill in battle.</summary>
    public int LV_TANK_SKILL = 3;
    /// <summary>The ultimate and its bar in battle.</summary>
    public int LV_TANK_ULT = 10;
    /// <summary>The automatic-attack button; its pointer at exactly this level.</summary>
    public int LV_Auto_Attack = 10;
    /// <summary>The automatic-cannon button, which also needs research ability 70; its pointer at exactly this level.</summary>
    public int LV_Auto_Cannon = 10;
    /// <summary>The automatic-boss button of the lobby.</summary>
    public int LV_Auto_Boss = 20;
    /// <summary>Level-up bonus drones fly in from this level on.</summary>
    public int LV_First_Drone_Drop = 3;
    /// <summary>The upgrade shortcut buttons of the lobby.</summary>
    public int LV_UPGRADE_BTNS = 20;
    /// <summary>The next and restart buttons of the dungeon's result panels.</summary>
    public int LV_NEXT_RESTART_BTNS = 15;
    /// <summary>From this level on, a level-up asks for a store review.</summary>
    public int LV_REVIEW = 12;

}
