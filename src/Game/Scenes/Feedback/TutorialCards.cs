/*
 * Holds the wording and icon names of the tutorial cards as two fixed tables, one for the lobby
 * and one for battle. LevelUpCardLooks.Tutorial picks the table by its lobby flag, reads the entry
 * at the index it is given, and builds the card from it: Title goes along the top, Text into a box
 * 540 wide and 200 high at size 30, and Icon to Ui.Sprite as the picture's name. A longer text
 * therefore has to fit that same box, and an icon has to be a sprite name the engine knows.
 */
namespace TankIdle.Game.Scenes.Feedback;

/// <summary>What a tutorial card says: the feature's name, what it does and where, and its icon.</summary>
public readonly record struct TutorialCard(string Title, string Text, string Icon);

/// <summary>The texts of the lobby's 35 tutorial cards and of the dungeon's first-visit cards (modes 1 to 6).</summary>
public static class TutorialCards
{
    /// <summary>
    /// The position in the array is the card's number: Tutorial reads Lobby[index] and stores the
    /// same index in the card's Type_This. Index 0 is the welcome and 34 the alien battle; anything
    /// outside that range throws. Inserting, removing or reordering an entry shifts the numbers
    /// after it, so callers would show the wrong card; a new card belongs at the end. The numbers
    /// are separate from those of Battle: the egg dungeon is 15 here, where the card announces it,
    /// and 2 there, where the card explains its rules.
    /// </summary>
    public static readonly TutorialCard[] Lobby =
    [
        new("Welcome, Commander", "Your tank fights by itself, wave after wave. Defeat monsters for gold and experience, then beat the boss to reach the next stage. The tabs below make you stronger.", "tab_tank"),
        new("Upgrades", "Spend gold on attack, health and more in the Upgrade tab. Every upgrade level makes your tank hit harder.", "tab_upgrade"),
        new("Cannons", "A new cannon is yours! Equip cannons in the Tank tab, on the Equipment page. Each one fires beside your tank.", "Cn_2"),
        new("Supply Drone", "From now on a supply drone flies in when you level up. It opens its chest over the field and drops materials or a cannon.", "drone_0"),
        new("Tank Skill", "Your tank has learned a skill. It charges up during the fight and fires by itself.", "sp_icon_1"),
        new("Tanks", "Collect new tanks and equip them in the Tank tab, on the Equipment page. A stronger hull means more health and power.", "t1"),
        new("Cannon Crafting", "Turn materials into new cannons in the Craft tab. Rarer materials craft rarer cannons.", "tab_craft"),
        new("Automatic Cannons", "Research automatic cannons in the Upgrade tab. Once switched on, your cannons fire without a tap.", "Cn_1"),
        new("Skin Crafting", "Craft tank skins from materials in the Craft tab. Every skin brings a bonus of its own.", "c_1"),
        new("Automatic Fire", "Your tank can now aim and fire by itself. Switch automatic fire on or off in the Options tab.", "Bu_1"),
        new("Dungeons", "Use tickets in the Dungeon tab to fight bosses for gold, gems and materials. Tickets refill over time.", "tab_dungeon"),
        new("Summons", "Draw new equipment with gems on the Shop's draw page. The more you draw, the higher your draw level climbs.", "tab_shop"),
        new("Events", "The Event tab holds rewards for coming back and playing. Check it every day.", "tab_event"),
        new("Quests", "Finish quests in the Quest tab to earn gems and other rewards.", "tab_quest"),
        new("Monster Book", "Every monster you defeat goes into the Book. Fill its pages to earn lasting bonuses.", "tab_book"),
        new("Egg Dungeon", "A new dungeon: break as many eggs as you can in 60 seconds. Find it in the Dungeon tab.", "egg_body"),
        new("Drones", "Equip a drone in the Tank tab, on the Equipment page. It flies beside your tank and joins every fight.", "drone_1"),
        new("Ultimate", "Your tank's ultimate is ready. It charges as you fight; when it is full, unleash a burst of damage.", "ult_ready"),
        new("Collections", "Own sets of equipment to complete collections in the Collection tab and earn permanent bonuses.", "tab_collection"),
        new("Stage Picker", "Go back to any stage you have cleared from the Stage Move tab and farm the drops you need.", "tab_stage_move"),
        new("Adventurer Dungeon", "A new dungeon: face the adventurer in the Dungeon tab for rare rewards.", "z3"),
        new("Tank Battle", "A new dungeon: duel an enemy tank in the Dungeon tab. Beat it to climb its stages.", "z4"),
        new("TB Draw", "Draw TB support gear with gems or TB cores on the Shop's draw page, then equip it in the Tank tab.", "m_103"),
        new("Skill Upgrades", "Make your tank's skills stronger on the Skill page of the Upgrade tab.", "sp_icon_2"),
        new("Magic Shop", "The Magic Shop in the Shop tab trades rare goods. Its stock changes over time.", "r1"),
        new("Soldiers", "Equip soldiers in the Tank tab, on the Soldier page. They march out and fight beside your tank.", "sol_1"),
        new("Passive Skills", "Draw passive skills on the Shop's draw page and equip them for bonuses that never run out.", "psk_1"),
        new("Ultimate Upgrades", "Make your ultimate stronger on the Skill page of the Upgrade tab.", "tick"),
        new("Automatic Boss", "Your tank can now challenge each stage's boss by itself. Switch it on in the Options tab.", "Icon_Skull"),
        new("Black Orb Defence", "A new timed dungeon: destroy the black orbs for 60 seconds. Find it in the Dungeon tab.", "z5"),
        new("Blue Orb Hunt", "A new timed dungeon: strike the blue orbs for 60 seconds before they slip away. Find it in the Dungeon tab.", "z6"),
        new("Bullet Skins", "Dress your shots in new bullet skins in the Tank tab, on the Support page. Each skin adds its own bonus.", "bsk_1"),
        new("Bullet Materials", "Upgrade your bullets with materials on the Upgrade tab's research page.", "Bu_2"),
        new("Space Battle", "A new dungeon: fight among the stars in the Dungeon tab.", "z7"),
        new("Alien Battle", "A new dungeon: take on the aliens in the Dungeon tab.", "z8"),
    ];

    /// <summary>Index 0 is no mode: it stays a card so the numbers line up with the modes.</summary>
    public static readonly TutorialCard[] Battle =
    [
        new("Dungeon", "Defeat the boss before your tank falls.", "tab_dungeon"),
        new("Boss Dungeon", "Defeat the boss before your tank falls. Each clear opens the next stage and pays gold, gems and boss coins.", "z1"),
        new("Egg Dungeon", "Break as many eggs as you can before the 60 seconds run out. Every egg pays more than the last.", "egg_body"),
        new("Adventurer Dungeon", "Beat the adventurer to win rare materials. A loss here costs no ticket.", "z3"),
        new("Tank Battle", "Duel the enemy tank. Tap the field to fire your cannons at it.", "z4"),
        new("Black Orb Defence", "Destroy one black orb after another until the 60 seconds run out. Each orb is tougher than the last.", "z5"),
        new("Blue Orb Hunt", "Strike the blue orbs until the 60 seconds run out. The more you break, the bigger the reward.", "z6"),
    ];
}
