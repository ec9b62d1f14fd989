/*
 * Drives a star row component through SetStar_Max_7 and SetStar and checks which sprites are
 * shown, which are full and whether a bad count reaches the world's log. Row builds a fresh world
 * and row for a test, and Look turns the row into a short string, so a whole row is compared in
 * one assertion.
 */
using TankIdle.Engine;
using TankIdle.Game.Shell.Widgets;

namespace TankIdle.Game.Tests.Shell.Widgets;

public class StarRowTests
{
    private static (World World, Set_Star_Grade Row) Row(int sprites = Set_Star_Grade.Max_Stars)
    {
        var world = new World();
        var row = world.Create("Stars").AddComponent<Set_Star_Grade>(s =>
            s.Sprite_Star = Enumerable.Range(0, sprites).Select(i => world.Create("Star " + i).AddComponent<Sprite>()).ToArray());
        return (world, row);
    }

    /// <summary>
    /// Reads sprites in array order: '-' is a hidden one, '*' an active one with the Full sprite,
    /// 'o' an active one with another sprite. Visibility is tested first, so a hidden star shows as
    /// '-' whatever its sprite.
    /// </summary>
    private static string Look(Set_Star_Grade row) =>
        string.Concat(row.Sprite_Star.Select(s => !s.GameObject.ActiveSelf ? '-' : s.SpriteName == Set_Star_Grade.Full ? '*' : 'o'));

    [Theory]
    [InlineData(3, "***oooo", false)]
    [InlineData(0, "ooooooo", false)]
    [InlineData(7, "*******", false)]
    [InlineData(-2, "ooooooo", true)]
    [InlineData(9, "*******", true)]
    public void Seven_stars_show_with_the_rarity_full_and_a_count_outside_0_to_7_clamped_and_logged(int rarity, string look, bool logged)
    {
        var (world, row) = Row();
        row.SetStar_Max_7(rarity);
        Assert.Equal(look, Look(row));
        Assert.Equal(logged, world.Log.Contains("stars asked"));
    }

    /// <summary>
    /// Five filled of three visible gives three full stars and no log entry, while ten visible is
    /// cut to seven and logged.
    /// </summary>
    [Theory]
    [InlineData(2, 4, "**oo---", false)]
    [InlineData(5, 3, "***----", false)]
    [InlineData(2, 10, "**ooooo", true)]
    public void Only_as_many_stars_as_asked_are_visible(int filled, int visible, string look, bool logged)
    {
        var (world, row) = Row();
        row.SetStar(new StarData(filled, visible));
        Assert.Equal(look, Look(row));
        Assert.Equal(logged, world.Log.Contains("stars asked"));
    }

    [Fact]
    public void A_row_shorter_than_seven_shows_what_it_has_and_says_so()
    {
        var (world, row) = Row(5);
        row.SetStar_Max_7(6);
        Assert.Equal("*****", Look(row));
        Assert.True(world.Log.Contains("stars asked"));
    }

    [Fact]
    public void A_bad_count_asked_again_is_logged_once()
    {
        // Twelve is asked three times and -1 once, so two entries show that repeats are dropped
        // per count, not after the first bad call.
        var (world, row) = Row();
        for (int i = 0; i < 3; i++) row.SetStar_Max_7(12);
        row.SetStar_Max_7(-1);
        Assert.Equal(2, world.Log.Entries.Count(e => e.Text.Contains("stars asked", StringComparison.Ordinal)));
    }
}
