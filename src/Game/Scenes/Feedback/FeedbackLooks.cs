using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes.Feedback;

/// <summary>
/// How the hub's messages, banners and pop-ups look: a strip with a label (a battle banner, or a
/// message or toast over everything), or a pop-up: a panel with a solid face over a dim that darkens
/// the screen and catches its taps. Each removes itself after its time.
/// </summary>
internal static class FeedbackLooks
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Green = new(128, 240, 120);
    public static readonly Color Red = new(255, 112, 100);
    public static readonly Color Gold = new(255, 214, 90);
    private static readonly Color StripColour = new(16, 20, 34, 230);

    /// <summary>
    /// A dark strip across the canvas at height <paramref name="y"/> with one line of text, in
    /// <paramref name="place"/>: a battle banner lies under an open page, a message over everything.
    /// </summary>
    public static GameObject Strip(World world, string name, float y, float height, float fontSize, Color ink, float seconds,
        ScreenPlace place, out Label label)
    {
        var root = Root(world, name, seconds);
        Ui.Fill(world, name + " Strip", new Vector2(0, y), new Vector2(Canvas.Width - 40, height), StripColour, root.Transform);
        label = Ui.Text(world, name + " Text", "", new Vector2(0, y), fontSize, root.Transform, ink, Canvas.Width - 80, height);
        Finish(root, place);
        return root;
    }

    /// <summary>A pop-up at height <paramref name="y"/> with a title and a text of several lines.</summary>
    public static GameObject Panel(World world, string name, float y, Vector2 size, string title, float seconds, out Label text)
    {
        var root = Root(world, name, seconds);
        Ui.Dim(world, root.Transform, name + " Dim");
        Ui.Sprite(world, name + " Panel", "panel", new Vector2(0, y), size, root.Transform);
        Ui.Text(world, name + " Title", title, new Vector2(0, y + size.Y / 2 - 50), 40, root.Transform, Gold, size.X - 40);
        text = Ui.Text(world, name + " Text", "", new Vector2(0, y - 20), 32, root.Transform, White, size.X - 60, size.Y - 120);
        Finish(root, ScreenPlace.Popups);
        return root;
    }

    /// <summary>
    /// A pop-up with its title and nothing else yet; the caller adds its content and then calls
    /// <see cref="Finish"/> with <see cref="ScreenPlace.Popups"/>.
    /// </summary>
    public static GameObject Frame(World world, string name, Vector2 size, string title, float seconds)
    {
        var root = Root(world, name, seconds);
        Ui.Dim(world, root.Transform, name + " Dim");
        Ui.Sprite(world, name + " Panel", "panel", Vector2.Zero, size, root.Transform);
        Ui.Text(world, name + " Title", title, new Vector2(0, size.Y / 2 - 50), 40, root.Transform, Gold, size.X - 40);
        return root;
    }

    /// <summary>The object that removes itself after <paramref name="seconds"/>; 0 leaves the closing to its own behaviour.</summary>
    private static GameObject Root(World world, string name, float seconds)
    {
        var root = world.Create(name);
        if (seconds > 0) world.Destroy(root, seconds);
        return root;
    }

    /// <summary>Puts the whole object, with what the caller added to it, in its place.</summary>
    public static void Finish(GameObject root, ScreenPlace place) => Ui.Place(root, place);
}
