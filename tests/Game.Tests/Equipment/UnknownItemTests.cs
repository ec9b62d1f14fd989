/*
 * Runs the lobby with item indexes that have no table row and checks that screens, slots, tank
 * panel frames and grid tiles treat them as empty. The pattern is the same throughout: resolve the
 * bad index, put it where the code will read it, redraw or press the buttons, then inspect the
 * display and the log. The tests of the screens and slots also compare the record as text before
 * and after.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Equipment;
using TankIdle.Game.Equipment.Skins;
using TankIdle.Game.Equipment.Slots;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Equipment;

/// <summary>
/// Every equipment screen of the lobby over an item index its table lacks: a selection past the
/// rows, past the record's arrays or below 0. The screen shows nothing selected, says so once in the
/// log, keeps the record and ignores every button of its detail panel.
/// </summary>
public class UnknownItemTests
{
    public static TheoryData<int, int> Cases()
    {
        // Eight types with three indexes each give 24 cases. The first index after the rows is
        // known only once a world is loaded, so the case carries a marker that the test replaces.
        var cases = new TheoryData<int, int>();
        foreach (int type in new[] { EquipmentType.Cannon, EquipmentType.Tank, EquipmentType.Skin, EquipmentType.Drone, EquipmentType.Solider,
                     EquipmentType.BulletSkin, EquipmentType.AlienPower, EquipmentType.PassiveSkill })
        foreach (int bad in new[] { PastTheRows, 9999, -1 })
            cases.Add(type, bad);
        return cases;
    }

    /// <summary>Stands for the first index after the type's last row, which still fits the record's arrays.</summary>
    private const int PastTheRows = 0;

    /// <summary>
    /// Finds the one screen of a type by its EQ_TYPE. OfType drops the objects without such a
    /// component, and Single fails if a type has no screen or two.
    /// </summary>
    private static EquipmentScreen Screen(World world, int type) =>
        world.Objects.Select(o => o.GetComponent<EquipmentScreen>()).OfType<EquipmentScreen>().Single(s => s.EQ_TYPE == type);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_selection_without_a_row_shows_nothing_and_every_button_is_inert(int type, int bad)
    {
        using var lobby = new LobbyWorld();
        var world = lobby.World;
        var registry = Database_Eq_Manager.In(world)!;
        // Turns the marker into a real index, for example 21 for a type whose last row is 20.
        if (bad == PastTheRows) bad = registry.Get_Max_Index_Equipment(type) + 1;
        var screen = Screen(world, type);
        // Written straight into the shared selection, so the first redraw meets the bad index
        // before any handler could have refused it.
        GameScript_UI.In(world)!.UI_Selected_Eq_Index[type] = bad;
        // With the input lock closed the buttons would do nothing anyway, and the test would prove
        // nothing about the missing row.
        Assert.True(lobby.State.UI_ACTIVE);
        // Gives enough gems that a purchase cannot be turned down for lack of money. It comes
        // before the snapshots so that it does not count as a change.
        lobby.Wallet.GEM = 1_000_000;
        string before = RecordJson.ToText(lobby.Record), stored = RecordJson.ToText(lobby.StoredRecord());

        screen.SetUI_Eq();
        screen.toselect_eq(bad);
        screen.toequip_eq();
        screen.tounequip_eq();
        screen.toupgrade_eq();
        screen.tobreak_eq();
        screen.tobreak_eq_all();
        screen.tolock_eq();
        screen.tounlock_eq();
        // Only the bullet skin screen has these two extra buttons, so they are pressed just for
        // that type.
        if (screen is UI_Lobby_Equipment_BulletSkin bulletSkins)
        {
            bulletSkins.tobuy_eq();
            bulletSkins.tounlock_sp();
        }

        Assert.Equal(before, RecordJson.ToText(lobby.Record));
        Assert.Equal(stored, RecordJson.ToText(lobby.StoredRecord()));
        // A null from the conditional access fails Assert.False as well, so a screen without this
        // sprite does not slip through.
        Assert.False(screen.Sprite_Selected_Eq?.Enabled);
        Assert.Equal("", screen.Label_Selected_Eq_Name?.Text);
        Assert.False(screen.BTNS_ALL?.ActiveSelf);
        // Runs two more frames before reading the log, so a warning repeated by per-frame work
        // would be counted too.
        lobby.Host.RunFrames(2);
        // The redraw and the button calls above all meet the same index, yet the log may hold a
        // single warning for it.
        Assert.Single(world.Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains($"type {type} has no item {bad}", StringComparison.Ordinal));
        Assert.DoesNotContain(world.Log.Entries, e => e.Level == LogLevel.Error);
    }

    public static TheoryData<int, int> SlotCases()
    {
        // Covers the four types worn in several slots, with two indexes each, which makes 8 cases.
        var cases = new TheoryData<int, int>();
        foreach (int type in new[] { EquipmentType.Cannon, EquipmentType.Solider, EquipmentType.AlienPower, EquipmentType.PassiveSkill })
        foreach (int bad in new[] { PastTheRows, 9999 })
            cases.Add(type, bad);
        return cases;
    }

    /// <summary>
    /// Returns the record's own array and not a copy, so writing to the result damages the record.
    /// Types not listed fall to the skill slots.
    /// </summary>
    private static int[] Slots(GameData d, int type) => type switch
    {
        EquipmentType.Cannon => d.Equiped_Cannon,
        EquipmentType.Solider => d.Equiped_Solider,
        EquipmentType.AlienPower => d.Equiped_Arti,
        _ => d.Equiped_Skill,
    };

    [Theory]
    [MemberData(nameof(SlotCases))]
    public void A_slot_holding_an_item_without_a_row_is_an_empty_slot_that_selects_nothing(int type, int bad)
    {
        using var lobby = new LobbyWorld();
        var world = lobby.World;
        if (bad == PastTheRows) bad = Database_Eq_Manager.In(world)!.Get_Max_Index_Equipment(type) + 1;
        var screen = (SlotEquipmentScreen)Screen(world, type);
        int selected = GameScript_UI.In(world)!.UI_Selected_Eq_Index[type];
        // Damaged while the game runs: the stored record is checked as it loads.
        Slots(lobby.Record, type)[0] = bad;
        // Taken after the damage, so equality at the end means the screen left the bad index in
        // place and did not repair or clear it.
        string before = RecordJson.ToText(lobby.Record);

        screen.toslot(0);
        screen.SetUI_Eq();

        Assert.Equal(before, RecordJson.ToText(lobby.Record));
        // The slot shows 0, its empty state, while the record still holds the bad index.
        Assert.Equal(0, screen.Invens_Slots[0]!.Shown_Index);
        // Pressing a slot whose item has no row must leave the previous selection alone.
        Assert.Equal(selected, GameScript_UI.In(world)!.UI_Selected_Eq_Index[type]);
        Assert.Contains(world.Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains($"type {type} has no item {bad}", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9999)]
    public void The_tank_panels_frames_show_an_item_without_a_row_as_an_empty_slot(int bad)
    {
        using var lobby = new LobbyWorld();
        var panel = Tank_Manager.In(lobby.World)!;
        var cannon = panel.Infor_Frame_Cannon[0]!;
        var skill = panel.Frame_Skill_Bot[0]!;
        // One number is used for both frames although it comes from the skill table, so it has to
        // lie past the cannon rows as well.
        if (bad == 0) bad = Database_Eq_Manager.In(lobby.World)!.Get_Max_Index_Equipment(EquipmentType.PassiveSkill) + 1;

        cannon.SetUI_Cannon(bad);
        skill.SetUI_Skill(bad);
        // Repeats the cannon call with the same index, so the single log entry checked below shows
        // that the warning is not written twice.
        cannon.SetUI_Cannon(bad);

        Assert.False(cannon.OB_ACTIVE!.ActiveSelf);
        Assert.True(cannon.OB_DEACTIVE!.ActiveSelf);
        Assert.False(skill.OB_ACTIVE!.ActiveSelf);
        Assert.Single(lobby.World.Log.Entries, e => e.Text.Contains($"type {EquipmentType.Cannon} has no item {bad}", StringComparison.Ordinal));
        Assert.Single(lobby.World.Log.Entries, e => e.Text.Contains($"type {EquipmentType.PassiveSkill} has no item {bad}", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(EquipmentType.Cannon)]
    [InlineData(EquipmentType.Tank)]
    [InlineData(EquipmentType.Drone)]
    [InlineData(EquipmentType.PassiveSkill)]
    public void A_grid_tile_without_a_row_is_hidden(int type)
    {
        using var lobby = new LobbyWorld();
        var world = lobby.World;
        var screen = Screen(world, type);
        var tile = screen.DIV_INVENS[1]!;
        // The tile shows the item num + Plus_Numb, so this offset makes it 9999; a num of 1 would
        // need 9998.
        tile.Plus_Numb = 9999 - tile.num;

        screen.SetUI_Eq();
        // The second redraw checks that the tile stays hidden and adds no second entry to the log.
        screen.SetUI_Eq();

        Assert.False(tile.GameObject.ActiveSelf);
        Assert.Single(world.Log.Entries, e => e.Text.Contains($"tile '{tile.GameObject.Name}': type {type} has no item 9999", StringComparison.Ordinal));
    }
}
