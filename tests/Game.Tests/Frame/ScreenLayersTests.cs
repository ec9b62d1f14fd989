/*
 * Checks the drawing order that ScreenLayers gives to interface objects and how a place passes
 * from a parent to its children. Each test builds a bare World, puts objects into places with
 * ScreenLayers.Put, then reads the result back through PlaceOf, the object's layer or the world's
 * widget order.
 */
using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Tests.Frame;

public sealed class ScreenLayersTests
{
    [Fact]
    public void Each_place_draws_in_front_of_every_place_behind_it_whenever_its_objects_were_made()
    {
        var world = new World();
        // The camera's mask takes in the interface layer, where the placed objects go.
        world.Create("camera").AddComponent<Camera>(c => c.CullingMask = LayerMask.Of(ScreenLayers.Interface));
        var places = Enum.GetValues<ScreenPlace>().Where(p => p != ScreenPlace.BattleField).ToArray();
        // Made from the front to the back, so creation order alone would draw them the wrong way round.
        var made = places.Reverse().Select(p => Placed(world, p)).Reverse().ToArray();
        // Comparing neighbours is enough to cover the whole order, given that the enum lists the
        // places from back to front.
        for (int i = 1; i < made.Length; i++)
        {
            Assert.True(world.Widgets.DrawsInFront(made[i], made[i - 1]), $"{places[i]} is not in front of {places[i - 1]}");
            Assert.Equal(places[i], ScreenLayers.PlaceOf(made[i]));
        }
    }

    private static GameObject Placed(World world, ScreenPlace place)
    {
        var go = world.Create(place.ToString());
        ScreenLayers.Put(go, place);
        return go;
    }

    [Fact]
    public void A_pop_up_built_inside_a_page_stays_a_pop_up_when_the_page_takes_its_place()
    {
        var world = new World();
        var page = world.Create("page");
        var row = world.Create("row", page.Transform);
        var popup = world.Create("pop-up", page.Transform);
        var face = world.Create("face", popup.Transform);
        // The inner object is placed before its parent. Placing the page afterwards must reach the
        // plain row but stop at the pop-up, whose child face keeps the pop-up's place too.
        ScreenLayers.Put(popup, ScreenPlace.Popups);
        ScreenLayers.Put(page, ScreenPlace.Pages);

        Assert.Equal(ScreenPlace.Pages, ScreenLayers.PlaceOf(row));
        Assert.Equal(ScreenPlace.Popups, ScreenLayers.PlaceOf(popup));
        Assert.Equal(ScreenPlace.Popups, ScreenLayers.PlaceOf(face));
        Assert.All(new[] { page, row, popup, face }, go => Assert.Equal(ScreenLayers.Interface, go.Layer));
    }

    [Fact]
    public void The_battle_field_is_no_interface_place()
    {
        var world = new World();
        Assert.Throws<ArgumentException>(() => ScreenLayers.Put(world.Create("tank"), ScreenPlace.BattleField));
    }
}
