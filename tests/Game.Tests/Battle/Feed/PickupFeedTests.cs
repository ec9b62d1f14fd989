/*
 * Checks the pickup feed and the cannon strip effects of UI_Manager_Get_Item inside a lobby world.
 * Get_Item puts a new line at index 0 and pushes older ones down, and TOEFFECT_CANNON_SKILL
 * animates a strip slot. The tests call these directly, let time pass with RunSeconds and then
 * read the feed's public arrays.
 */
using TankIdle.Game.Battle.Feed;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Battle.Feed;

public class PickupFeedTests
{
    [Fact]
    public void Four_pickups_keep_the_last_three_newest_first_and_the_feed_empties_five_seconds_after_the_last()
    {
        using var lobby = new LobbyWorld();
        var feed = UI_Manager_Get_Item.In(lobby.World)!;

        // The second argument comes back in Index_Get_Item and the third as the "+n" label.
        feed.Get_Item(0, 1, 4);
        feed.Get_Item(0, 2, 1);
        // The pause shows that a new pickup restarts the time for the whole feed: when the 4.9 s
        // below are over, the line of pickup 2 is 7.9 s old and must still be there.
        lobby.RunSeconds(3);
        feed.Get_Item(0, 3, 12);
        feed.Get_Item(0, 4, 7);

        Assert.Equal([4, 3, 2], feed.Index_Get_Item);
        Assert.Equal(["+7", "+12", "+1"], feed.Label_Get_Item.Select(l => l!.Text));
        Assert.All(feed.OB_GET_ITEMS_UI, line => Assert.True(line!.ActiveSelf));
        Assert.Equal("m_4", feed.Sprite_Get_Item[0]!.SpriteName);
        Assert.True(feed.Sprite_Get_Item[0]!.Enabled);
        Assert.False(feed.Sprite_Get_Item_Equipmnet[0]!.Enabled);

        lobby.RunSeconds(4.9);
        Assert.True(feed.OB_GET_ITEMS_UI[0]!.ActiveSelf);
        lobby.RunSeconds(0.2);
        Assert.All(feed.OB_GET_ITEMS_UI, line => Assert.False(line!.ActiveSelf));
        Assert.Equal([0, 0, 0], feed.Index_Get_Item);
    }

    [Fact]
    public void A_material_without_a_row_or_a_cannon_slot_beyond_the_strip_shows_its_safe_form_and_returns()
    {
        using var lobby = new LobbyWorld();
        var feed = UI_Manager_Get_Item.In(lobby.World)!;

        feed.Get_Item(0, 9999, 2);
        feed.TOEFFECT_CANNON_SKILL(5, true);
        feed.TOEFFECT_CANNON_SKILL(-1, true);

        // An unknown material falls back to rarity 1, and its line is still shown.
        Assert.Equal(1, feed.Rare_Get_Item[0]);
        Assert.True(feed.OB_GET_ITEMS_UI[0]!.ActiveSelf);
        // One warning for each of the three bad calls: material 9999, slot 5 and slot -1. The
        // strip has slots 0 to 4.
        Assert.Equal(3, lobby.World.Log.Entries.Count(e => e.Level == TankIdle.Engine.LogLevel.Warning && e.Text.Contains(nameof(UI_Manager_Get_Item), StringComparison.Ordinal)));
    }

    [Fact]
    public void A_cannon_skill_shot_pops_its_strip_slot_and_flashes_on_it()
    {
        // The slots come with the first cannon's level.
        using var lobby = new LobbyWorld(prepare: r => r.playerLevel = 2);
        var feed = UI_Manager_Get_Item.In(lobby.World)!;
        var slot = feed.UI_MOVE_CANNONS[2]!;

        feed.TOEFFECT_CANNON_SKILL(2, true);
        // Long enough for the pop to begin and short enough that the slot is still enlarged when
        // its scale is read.
        lobby.RunSeconds(0.1);

        Assert.Equal(5, feed.UI_MOVE_CANNONS.Length);
        Assert.True(slot.Transform.LocalScale.X > 1f);
        Assert.Contains(slot.Transform.Children, c => c.GameObject.Name.StartsWith("ui_sparkle_0", StringComparison.Ordinal));
    }
}
