/*
 * Checks the two rows of tabs on the tank tab: a tap on a group opens it, and a tap on a page
 * inside it shows that page. Tap finds a tab by its label and runs one frame, and AssertShownAlone
 * then goes through AllPages to make sure that only the expected page is visible. Other tests
 * cover the page a group remembers, the reset of the tank page's crafting view and the direct jump
 * to the TB page.
 */
using TankIdle.Engine;
using TankIdle.Game.Equipment;

namespace TankIdle.Game.Tests.Equipment;

public class EquipmentTabRowTests
{
    /// <summary>
    /// Green marks the chosen tab, in the group row and in the page row alike; gray marks a group
    /// that is not open.
    /// </summary>
    private static readonly Color Green = new(0, 219, 74), Gray = new(109, 109, 109);

    /// <summary>
    /// AssertShownAlone looks only at the names listed here, so a new page must be added for the
    /// tests to notice it showing beside another.
    /// </summary>
    private static readonly string[] AllPages =
    [
        "Tank Information",
        "Equipment Cannon", "Equipment Tank", "Equipment Skin", "Equipment Drone",
        "Equipment Soldier", "Equipment Alien Parts", "Equipment Alien Power",
        "Equipment Charm", "Equipment TB", "Equipment Adventurer", "Equipment Bullet Skin",
    ];

    /// <summary>The object of the tank tab called <paramref name="name"/> (other tabs have tabs of the same names).</summary>
    private static GameObject Named(SlotScreenWorld w, string name) =>
        w.World.Objects.Single(o => o.Name == name && Under(o.Transform, "Equipment Tab"));

    /// <summary>
    /// Here the ancestor is matched by name at any depth, so a tab lying deep inside the tank tab
    /// is still found.
    /// </summary>
    private static bool Under(Transform t, string root)
    {
        for (var p = t.Parent; p is not null; p = p.Parent)
            if (p.GameObject.Name == root) return true;
        return false;
    }

    private static void Tap(SlotScreenWorld w, string tab)
    {
        Named(w, "Tab " + tab).GetComponent<Button>()!.SimulateClick();
        w.RunFrames(1);
    }

    private static void AssertShownAlone(SlotScreenWorld w, string page)
    {
        // The comparison reads as (name == page) == visible, so it fails both when the wanted page
        // is hidden and when another one shows. ActiveInHierarchy is used because a page can be
        // active itself while a parent is switched off.
        foreach (var name in AllPages)
            Assert.True(name == page == Named(w, name).ActiveInHierarchy, $"{name} shown: {Named(w, name).ActiveInHierarchy}");
    }

    /// <summary>
    /// A null page means the group opens its page directly, as Information does, so no second tap
    /// is made.
    /// </summary>
    [Theory]
    [InlineData("Information", null, "Tank Information")]
    [InlineData("Equipment", "Cannon", "Equipment Cannon")]
    [InlineData("Equipment", "Tank", "Equipment Tank")]
    [InlineData("Equipment", "Skin", "Equipment Skin")]
    [InlineData("Equipment", "Drone", "Equipment Drone")]
    [InlineData("Soldiers & aliens", "Soldier", "Equipment Soldier")]
    [InlineData("Soldiers & aliens", "Alien parts", "Equipment Alien Parts")]
    [InlineData("Soldiers & aliens", "Alien power", "Equipment Alien Power")]
    [InlineData("Support", "Charm", "Equipment Charm")]
    [InlineData("Support", "TB", "Equipment TB")]
    [InlineData("Support", "Adventurer", "Equipment Adventurer")]
    [InlineData("Support", "Bullet skin", "Equipment Bullet Skin")]
    public void A_tap_on_a_group_then_on_a_page_shows_that_page_alone_with_both_tabs_green(string group, string? page, string shown)
    {
        using var w = new SlotScreenWorld();
        // Start from somewhere else, so each tap has something to change.
        Tap(w, group == "Support" ? "Information" : "Support");
        Tap(w, group);
        if (page is not null) Tap(w, page);

        AssertShownAlone(w, shown);
        Assert.Equal(Green, Named(w, "Tab " + group).GetComponent<Sprite>()!.Color);
        foreach (var other in new[] { "Information", "Equipment", "Soldiers & aliens", "Support" }.Where(g => g != group))
            Assert.Equal(Gray, Named(w, "Tab " + other).GetComponent<Sprite>()!.Color);
        if (page is not null) Assert.Equal(Green, Named(w, "Tab " + page).GetComponent<Sprite>()!.Color);
    }

    [Fact]
    public void A_group_keeps_its_page_while_another_group_is_open()
    {
        using var w = new SlotScreenWorld();
        Tap(w, "Equipment");
        Tap(w, "Drone");
        Tap(w, "Support");
        Tap(w, "TB");
        // Only the group is tapped this time, so Drone can come back only if the group kept its
        // last page.
        Tap(w, "Equipment");
        AssertShownAlone(w, "Equipment Drone");
        Tap(w, "Support");
        AssertShownAlone(w, "Equipment TB");
    }

    [Fact]
    public void The_tank_page_tab_closes_the_tank_pages_crafting_view()
    {
        using var w = new SlotScreenWorld();
        var tank = UI_Lobby_Equipment_Tank.In(w.World)!;
        Tap(w, "Equipment");
        Tap(w, "Tank");
        // The crafting view is entered by setting the state and redrawing, without going through
        // the page's own button.
        tank.UI_State = 1;
        tank.SetUI();
        Tap(w, "Cannon");
        // Leaving for the cannon page does not reset the view. It returns to 0 only when the Tank
        // tab is tapped again, so the reset belongs to opening the page, not to leaving it.
        Assert.Equal(1, tank.UI_State);
        Tap(w, "Tank");
        Assert.Equal(0, tank.UI_State);
        Assert.True(tank.UI_INVENS[0]!.ActiveSelf);
        Assert.False(tank.UI_INVENS[1]!.ActiveSelf);
    }

    [Fact]
    public void The_jump_to_the_tb_inventory_opens_the_support_groups_tb_page()
    {
        using var w = new SlotScreenWorld();
        // No group has been tapped and no frame is run afterwards, so the call itself must open
        // both the group and its page.
        w.Ui.Btn_To_Tb_Inven();
        AssertShownAlone(w, "Equipment TB");
    }
}
