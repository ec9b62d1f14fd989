using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes;

/// <summary>
/// Builds interface objects on the 720 x 1280 canvas: origin at the centre, y up, one unit one
/// pixel. Each object stands in a <see cref="ScreenPlace"/>; within a place objects draw in creation
/// order, so a builder makes a place's objects from the back to the front.
/// </summary>
internal static class Ui
{
    public static readonly Color Paper = new(250, 247, 240);
    public static readonly Color Night = new(24, 30, 46);
    public static readonly Color Accent = new(255, 196, 64);
    /// <summary>The accent as text on the purple panels: a little lighter, so it reads there.</summary>
    public static readonly Color AccentText = new(255, 214, 90);
    /// <summary>A see-through darkening: the dim behind a pop-up, the back of the top bar.</summary>
    public static readonly Color Shade = new(0, 0, 0, 150);
    /// <summary>The solid face of a tab's page.</summary>
    public static readonly Color PageFace = new(36, 44, 66);
    /// <summary>The dark plate under a text in a picture's corner: the picture can be any colour.</summary>
    public static readonly Color CornerPlate = new(10, 12, 20, 190);
    /// <summary>The dark edge big texts and captions get, so they read on any picture.</summary>
    public static readonly Color Edge = new(43, 33, 64);

    /// <summary>Canvas height of the ground line on the title backdrop (its grass edge).</summary>
    public const float GroundY = -224;

    /// <summary>The interface camera: one unit is one canvas pixel.</summary>
    public static Camera Camera(World world, Color background)
    {
        var go = world.Create("UI Camera");
        return go.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = 640;
            c.Background = background;
        });
    }

    /// <summary>An empty object to group widgets (a view that is shown or hidden as a whole).</summary>
    public static GameObject Group(World world, string name, Transform? parent = null) => world.Create(name, parent);

    public static Sprite Sprite(World world, string name, string sprite, Vector2 at, Vector2 size,
        Transform? parent = null, Color? color = null)
    {
        var go = world.Create(name, parent);
        go.Transform.LocalPosition = at;
        return go.AddComponent<Sprite>(s =>
        {
            s.SpriteName = sprite;
            s.Size = size;
            s.Color = color ?? Engine.Color.White;
        });
    }

    /// <summary>A plain fill: the "white" picture tinted.</summary>
    public static Sprite Fill(World world, string name, Vector2 at, Vector2 size, Color color, Transform? parent = null) =>
        Sprite(world, name, "white", at, size, parent, color);

    /// <summary>The title landscape over the whole canvas, tinted (white leaves it as drawn).</summary>
    public static Sprite Backdrop(World world, string name, Transform? parent = null, Color? tint = null) =>
        Sprite(world, name, "title_back", Vector2.Zero, new Vector2(Canvas.Width, Canvas.Height), parent, tint);

    /// <summary>A tank picture of <paramref name="size"/> standing on the backdrop's ground, its centre <paramref name="x"/> across.</summary>
    public static Sprite TankOnGround(World world, string name, float size, float x = 0, Transform? parent = null) =>
        Sprite(world, name, "t1", new Vector2(x, GroundY + size * 0.34f), new Vector2(size, size), parent);

    /// <summary>A headline: big and white.</summary>
    public static Label Headline(World world, string name, string text, Vector2 at, float fontSize, Transform? parent = null) =>
        Text(world, name, text, at, fontSize, parent, Color.White);

    /// <summary>Gives a label the dark edge.</summary>
    public static Label Outlined(Label label)
    {
        label.Outline = true;
        label.OutlineColor = Edge;
        return label;
    }

    /// <summary>A full-canvas fill.</summary>
    public static Sprite Screen(World world, string name, Color color, Transform? parent = null) =>
        Fill(world, name, Vector2.Zero, new Vector2(Canvas.Width, Canvas.Height), color, parent);

    /// <summary>
    /// A text in a box <paramref name="width"/> wide; the box is <paramref name="height"/> tall, or
    /// (0) as tall as the lines the text is likely to take. The host fits the text in the box by the
    /// label's rule (shrink, wrap, cut).
    /// </summary>
    public static Label Text(World world, string name, string text, Vector2 at, float fontSize,
        Transform? parent = null, Color? color = null, float width = 640, float height = 0)
    {
        var go = world.Create(name, parent);
        go.Transform.LocalPosition = at;
        var label = Box(go.AddComponent<Label>(l =>
        {
            l.Text = text;
            l.FontSize = fontSize;
            l.Color = color ?? Color.White;
        }), width, height > 0 ? height : LineBoxHeight(fontSize, TextWrap.LineCount(text, width, fontSize)));
        // A box of several lines holds a paragraph: it shrinks only a little before it wraps.
        if (label.Size.Y >= LineBoxHeight(fontSize, 2)) label.MinFontSize = fontSize * ParagraphShrink;
        return label;
    }

    /// <summary>The smallest size of a paragraph, as a share of its font size.</summary>
    public const float ParagraphShrink = 0.9f;

    /// <summary>Height of a box that holds <paramref name="lines"/> lines at <paramref name="fontSize"/>.</summary>
    public static float LineBoxHeight(float fontSize, int lines = 1) => fontSize * (0.3f + 1.3f * Math.Max(1, lines));

    /// <summary>Gives a label its box: the text is fitted in <paramref name="width"/> x <paramref name="height"/> (0: one line at its font size); <paramref name="wrap"/> false keeps it on one line.</summary>
    public static Label Box(Label label, float width, float height = 0, bool wrap = true)
    {
        label.Size = new Vector2(width, height > 0 ? height : LineBoxHeight(label.FontSize));
        label.Wrap = wrap;
        return label;
    }

    /// <summary>
    /// Every object made since <paramref name="firstObject"/> (an index into the world's objects) goes
    /// in <paramref name="place"/>; one already put in a place further front keeps it.
    /// </summary>
    public static void Place(World world, int firstObject, ScreenPlace place)
    {
        for (int k = firstObject; k < world.Objects.Count; k++) ScreenLayers.Put(world.Objects[k], place);
    }

    /// <summary>The object and everything under it go in <paramref name="place"/>; a part already further front keeps its place.</summary>
    public static T Place<T>(T root, ScreenPlace place) where T : Component
    {
        ScreenLayers.Put(root.GameObject, place);
        return root;
    }

    /// <summary>The object and everything under it go in <paramref name="place"/>; a part already further front keeps its place.</summary>
    public static GameObject Place(GameObject root, ScreenPlace place)
    {
        ScreenLayers.Put(root, place);
        return root;
    }

    /// <summary>Darkens the whole canvas behind a pop-up and catches every tap, so nothing behind it is pressed.</summary>
    public static Sprite Dim(World world, Transform parent, string name = "Dim")
    {
        var dim = Screen(world, name, Shade, parent);
        // Over the whole canvas wherever its pop-up lies.
        dim.GameObject.AddComponent<CanvasCover>();
        dim.BlocksPointer = true;
        return dim;
    }

    /// <summary>A button picture that catches taps, with its caption: "button" is the main action, "button_grey" a side one, "button_red" leaving.</summary>
    public static Button Button(World world, string name, string caption, Vector2 at, Vector2 size,
        Transform? parent = null, Action? onClick = null, string sprite = "button")
    {
        var go = world.Create(name, parent);
        go.Transform.LocalPosition = at;
        go.AddComponent<Sprite>(s =>
        {
            s.SpriteName = sprite;
            s.Size = size;
            s.Color = Engine.Color.White;
        });
        var button = go.AddComponent<Button>(b => b.Size = size);
        if (onClick is not null) button.Clicked += onClick;
        // The caption sits on the button's face, which stands on a lip along its bottom edge.
        if (caption.Length > 0)
            Caption(Outlined(Text(world, name + " Caption", caption, new Vector2(0, size.Y * 0.1f), MathF.Min(34, size.Y * 0.4f), go.Transform,
                Engine.Color.White, size.X - MathF.Min(24, size.X * 0.12f))), size);
        return button;
    }

    /// <summary>
    /// A caption on a button face of <paramref name="face"/>: kept on one line, in a box no taller than
    /// the face, without an edge, in the ink that reads on the face (it follows the face's tint).
    /// </summary>
    /// <param name="picture">The face's picture, if not the parent's.</param>
    /// <param name="plate">The picture under the face, if a dimmed face shows one rather than the dark row.</param>
    public static Label Caption(Label label, Vector2 face, Sprite? picture = null, string? plate = null)
    {
        label.Wrap = false;
        label.MinFontSize = 0;
        label.Outline = false;
        picture ??= label.Transform.Parent?.GameObject.GetComponent<Sprite>();
        label.Color = picture is null ? CaptionInk.Dark : CaptionInk.On(picture.SpriteName, picture.Color, picture.Alpha, plate);
        if (picture is not null)
            label.GameObject.AddComponent<CaptionInk>(c =>
            {
                c.Face = picture;
                c.Caption = label;
                c.Plate = plate;
            });
        label.Size = new Vector2(label.Size.X, MathF.Min(label.Size.Y, face.Y * 0.8f));
        return label;
    }

    /// <summary>A bar filled from the left.</summary>
    public static ProgressBar Bar(World world, string name, Vector2 at, Vector2 size, Transform? parent = null)
    {
        var go = world.Create(name, parent);
        go.Transform.LocalPosition = at;
        return go.AddComponent<ProgressBar>(b =>
        {
            b.Size = size;
            b.FillColor = Accent;
            b.BackColor = new Color(20, 24, 36, 220);
        });
    }
}
