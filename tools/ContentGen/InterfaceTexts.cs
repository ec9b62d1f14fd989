/*
 * Holds the fixed interface texts and copies them into a TextBook under ids that other code refers
 * to by number. FastQuests, for one, writes 235, 382, 384, 492, 497, 806 and 949 as captions, so
 * renumbering an entry means changing its users too. The book refuses an id it already holds,
 * which makes a duplicate stop the generator.
 */
namespace TankIdle.ContentGen;

/// <summary>The interface texts (csv_Language) that the game's rules and screens ask for by id.</summary>
public static class InterfaceTexts
{
    /// <summary>
    /// Call this once per book: a second call would fail on the first id, 11.
    /// </summary>
    public static void AddTo(TextBook book)
    {
        foreach (var (id, text) in Fixed) book.Add(id, text);
    }

    /// <summary>
    /// The order of entries has no effect, because TextBook sorts by id. Texts are stored as
    /// written, so the leading space of 43 survives. Ids from 1019 up lie in the block that NameIds
    /// starts at 1000: in a book that also took bullet names, bullet 19 would collide with 1019.
    /// The texts hold no comma or line break, which TableText would refuse in a cell.
    /// </summary>
    private static readonly (int Id, string Text)[] Fixed =
    {
        (11, "Purchase"), (15, "Quest"), (23, "Watch an Advert"), (41, "Unranked"), (43, " on the board"),
        (60, "Play Time"), (61, "Wave"), (69, "Skin"), (80, "Equipment"), (99, "Awakened"),
        (103, "Event"), (105, "15 Minutes"), (109, "Item Drop"),
        (110, "Tip: upgrade your bullets to beat bosses faster."),
        (111, "Tip: every owned cannon raises your damage even when it is not equipped."),
        (112, "Tip: boss dungeon tickets refill every 15 minutes even while the game is closed."),
        (113, "Tip: every tank you own adds to your damage and not only the one you drive."),
        (114, "Tip: turn on auto boss once your tank can clear a stage alone."),
        (115, "Tip"), (116, "Transcendent"), (139, "Alien"), (143, "Effect"), (161, "Damage"),
        (163, "Gold Drop"), (175, "Drops x2"), (193, "Ultimate"), (209, "Monster Soul"),
        (211, "Alien Power"), (212, "Dungeon"), (227, "Boss"), (235, "Boss Dungeon"), (245, "Gold x2"),
        (250, "Sec"), (268, "Adverts are removed."), (269, "Thank you!"), (286, "Monsters"),
        (292, "Bullet Upgrades"), (299, "Double Shot"), (301, "Evasion"), (320, "Clear"),
        (337, "Blueprint"), (342, "Collection"), (344, "Experience"), (345, "Tank Battle"),
        (347, "Upgrade"), (357, "Ticket"), (373, "Drone"), (382, "Reach Level"), (383, "Complete"),
        (384, "Bullet Level"), (385, "Player Level"),
        (402, "Fire"), (403, "Water"), (404, "Nature"), (405, "Lightning"), (406, "Void"),
        (420, "Common"), (421, "Uncommon"), (422, "Rare"), (423, "Epic"), (424, "Legendary"),
        (470, "No-Advert Pass"), (479, "Level Pack"), (487, "Part"), (492, "Defeat Monsters"),
        (493, "Clear Dungeons"), (497, "Main Stage"), (508, "Resistance"), (528, "Tank HP"),
        (529, "Critical Chance"), (530, "Critical Damage"), (542, "Unlocks"), (544, "Upgrade Bullets"),
        (573, "Stage"), (601, "Neutral"), (662, "Bullet"), (665, "Cannon"), (677, "Soldier"),
        (703, "Purchase complete."), (704, "The purchase failed."), (709, "Immortal"), (710, "Mythic"),
        (714, "Combat Power"), (806, "Watch Adverts"), (827, "Heal"), (828, "Speed"), (857, "TB"),
        (883, "Charge Speed"), (890, "Trigger Chance"), (902, "Block"), (912, "Please wait a moment."),
        (923, "Please sign in first."), (949, "Draw"), (952, "Accuracy"),
        (1019, "Adventurer Dungeon"), (1020, "Copper"), (1021, "Stone"), (1022, "Iron"), (1023, "Bronze"),
        (1024, "Silver"), (1025, "Jade"), (1026, "Pearl"), (1027, "Sapphire"),
        (1066, "Egg Dungeon"), (1067, "Defence Dungeon"), (1144, "TB Item"), (1158, "Tank Skill"),
        (1159, "Charm"), (1175, "Alien Battle"), (1177, "Space Battle"), (1183, "Damage over Time"),
    };
}
