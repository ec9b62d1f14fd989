using TankIdle.Engine;

namespace TankIdle.Game.Frame;

/// <summary>
/// Where an object belongs on screen, from the back to the front. Every object of a scene takes
/// its place from this list, never from a number of its own: what lies over what is decided here
/// once, for every screen.
/// </summary>
public enum ScreenPlace
{
    /// <summary>The battle: backdrop, enemies, the tank, shots, pickups, effects, health bars and damage numbers, drawn by the battle camera in the depths of <see cref="FieldDepth"/>.</summary>
    BattleField = 0,
    /// <summary>The battle's interface: the top bar, the stage label, gauges, the boss panel, the battle's controls and its banners.</summary>
    BattleInterface = 1,
    /// <summary>The lobby's tab pages with their sub-tabs and the tab bar; in a scene without a battle, its screen.</summary>
    Pages = 2,
    /// <summary>Pop-ups and dialogs, each over the dim that darkens what lies behind it and catches its taps.</summary>
    Popups = 3,
    /// <summary>System messages and toasts: short words over everything the player is looking at.</summary>
    Messages = 4,
    /// <summary>Loading covers and fades, in front of all.</summary>
    Covers = 5,
}

/// <summary>
/// The drawing contract of the interface. The battle camera draws the battle's layers; the
/// interface camera, above it, draws <see cref="Interface"/>, where each <see cref="ScreenPlace"/>
/// owns a band of sorting orders. The host draws, and hit-tests, by sorting order and then by
/// creation, so within a place what was made later lies in front, and a place in front covers
/// every place behind it whenever it was made.
/// </summary>
public static class ScreenLayers
{
    /// <summary>The engine layer of every interface place: the interface camera draws it and the battle camera never does.</summary>
    public const int Interface = 5;
    /// <summary>The sorting orders of one place: from its base up to, not including, the next place's base.</summary>
    public const int Band = 1000;

    /// <summary>The sorting order an object of <paramref name="place"/> takes.</summary>
    public static int OrderOf(ScreenPlace place) => (int)place * Band;

    /// <summary>The place an interface object stands in.</summary>
    public static ScreenPlace PlaceOf(GameObject go) => (ScreenPlace)Math.Clamp(go.SortingOrder / Band, 0, (int)ScreenPlace.Covers);

    /// <summary>
    /// Puts the object and everything under it in <paramref name="place"/> on the interface layer.
    /// A part already put in a place further front keeps it, so a pop-up built inside a page stays a
    /// pop-up when the page is put in its place.
    /// </summary>
    public static void Put(GameObject root, ScreenPlace place)
    {
        if (place == ScreenPlace.BattleField)
            throw new ArgumentException("the battle field is drawn by the battle camera in its own depths", nameof(place));
        Raise(root.Transform, OrderOf(place));
    }

    private static void Raise(Transform t, int order)
    {
        var go = t.GameObject;
        bool placedInFront = go.Layer == Interface && go.SortingOrder > order;
        if (placedInFront) order = go.SortingOrder;
        go.Layer = Interface;
        go.SortingOrder = order;
        var children = t.Children;
        for (int i = 0; i < children.Count; i++) Raise(children[i], order);
    }
}
