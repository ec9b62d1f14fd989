using Raylib_cs;
using TankIdle.Desktop.Art;
using TankIdle.Desktop.Text;
using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Desktop.Rendering;

/// <summary>
/// Draws a world onto the canvas: each camera in depth order clears (if it does) and draws the
/// objects on its layers, by sorting order then creation; then the immediate pass on top.
/// Children of a scroll grid are clipped to the grid.
/// </summary>
public sealed class SceneRenderer
{
    private readonly List<Drawable> drawables = new();
    // The screen boxes of the collected sprites, in draw order: found once a frame for both passes.
    private readonly List<ScreenRect> spriteRects = new();
    private readonly SpriteDrawer sprites;
    private readonly LabelDrawer labels;
    private readonly InputFieldDrawer fields;
    private readonly GuiDrawer gui;
    private readonly GlyphAtlas glyphs;
    private readonly FontShelf fonts;
    private readonly TextLayout layout;
    // The layouts of the fonts besides the start font, made when a label first uses one.
    private readonly Dictionary<GlyphAtlas, TextLayout> otherLayouts = new();
    private readonly SpriteAtlas atlas;

    /// <summary>A renderer whose labels all draw in <paramref name="glyphs"/>.</summary>
    public SceneRenderer(SpriteAtlas atlas, GlyphAtlas glyphs) : this(atlas, new FontShelf(glyphs, null)) { }

    public SceneRenderer(SpriteAtlas atlas, FontShelf fonts)
    {
        this.fonts = fonts;
        glyphs = fonts.Primary;
        this.atlas = atlas;
        layout = new TextLayout(glyphs);
        sprites = new SpriteDrawer(atlas, Switches, Pictures);
        labels = new LabelDrawer();
        fields = new InputFieldDrawer(layout);
        gui = new GuiDrawer(layout, atlas);
    }

    /// <summary>How often the frames drawn switch textures (glyphs and shapes draw from the first atlas page).</summary>
    public TextureSwitches Switches { get; } = new();

    /// <summary>The textures of the pictures sprites show from image bytes.</summary>
    public PictureTextures Pictures { get; } = new();

    public void Draw(World world) => Draw(world, default);

    /// <summary>Draws the world onto the canvas as <paramref name="view"/> places it.</summary>
    public void Draw(World world, CanvasView view)
    {
        view.Begin();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        foreach (var camera in world.Widgets.Cameras)
        {
            if (!camera.IsActiveAndEnabled) continue;
            if (camera.ClearsBackground) Raylib.ClearBackground(Paint.Faded(camera.Background, 1));
            Collect(world, camera);
            DrawCollected(camera, world.Time.UnscaledTime, view, world.Widgets.DefaultFont);
        }
        if (world.Gui.Commands.Count > 0) Switches.Use(glyphs.Texture.Id);
        gui.Draw(world.Gui.Commands, view);
        Switches.EndFrame();
        Pictures.EndFrame();
        view.End();
    }

    private TextLayout LayoutOf(GlyphAtlas font)
    {
        if (font == glyphs) return layout;
        if (!otherLayouts.TryGetValue(font, out var other)) otherLayouts[font] = other = new TextLayout(font);
        return other;
    }

    private void Collect(World world, Camera camera) => DrawOrder.Collect(world, camera, drawables);

    private void DrawCollected(Camera camera, double time, CanvasView view, LabelFont? defaultFont)
    {
        // Pictures this frame shows for the first time are drawn together, on every core.
        spriteRects.Clear();
        foreach (var d in drawables)
            if (d.Item is Sprite sprite)
            {
                var r = sprite.ScreenRectIn(camera);
                spriteRects.Add(r);
                atlas.Want(sprite.SpriteName, r.Width, r.Height);
            }
        atlas.RasteriseWanted();
        ScrollGrid? clip = null;
        int nextSprite = 0;
        foreach (var d in drawables)
        {
            var grid = DrawOrder.ClippingGrid(d.Owner);
            if (grid != clip)
            {
                if (clip is not null) view.Unclip();
                clip = grid;
                if (grid is not null) view.Clip(grid.ScreenRectIn(camera));
            }
            // Everything but a sprite draws shapes and glyphs, from the glyphs' page (a label in
            // another font from that font's own texture).
            if (d.Item is Label label)
            {
                var font = fonts.For(label.Font ?? defaultFont);
                Switches.Use(font.Texture.Id);
                labels.Draw(label, camera, LayoutOf(font));
                continue;
            }
            if (d.Item is not Sprite) Switches.Use(glyphs.Texture.Id);
            switch (d.Item)
            {
                case Sprite s: sprites.Draw(s, spriteRects[nextSprite++]); break;
                case ProgressBar b: BarDrawer.Draw(b, camera); break;
                case InputField f: fields.Draw(f, camera, time); break;
                case ParticleEffect p: ParticleDrawer.Draw(p, camera); break;
            }
        }
        if (clip is not null) view.Unclip();
    }
}
