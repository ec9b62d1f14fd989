/*
 * Builds the demo's interface and keeps it in step with the game. Create makes the objects in
 * code, stores the labels and bar that change on the DemoHud component, and connects the button to
 * OnClicked. Update then reads the world's DemoStats for the gold, stage and bar, while the click
 * count changes only on a click. Add puts each object on the interface layer with its sorting
 * order.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Shell;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes.Demo;

/// <summary>
/// The demo's interface: a top panel with the gold and the stage in coloured marks, a bar that
/// fills toward the next stage, and a button that clicks.
/// </summary>
public sealed class DemoHud : Behaviour
{
    public const string ButtonText = "Click me";

    /// <summary>
    /// The progress the bar displays, which trails the real one; it is kept between frames so the
    /// easing in Update goes on from where it was.
    /// </summary>
    private float shownProgress;

    public Label? Status { get; set; }
    public ProgressBar? Bar { get; set; }
    public Label? ClickCount { get; set; }
    public int Clicks { get; private set; }

    public static DemoHud Create(World world)
    {
        var root = Add(world, "Hud", null, Vector2.Zero, 0);
        var hud = root.AddComponent<DemoHud>();

        Add(world, "TopPanel", root, new Vector2(0, 540), 0)
            .AddComponent<Sprite>(s => { s.SpriteName = "panel"; s.Size = new Vector2(680, 170); });
        Add(world, "GoldIcon", root, new Vector2(-280, 570), 2)
            .AddComponent<Sprite>(s => { s.SpriteName = "coin"; s.Size = new Vector2(64, 64); });
        Add(world, "GemIcon", root, new Vector2(280, 570), 2)
            .AddComponent<Sprite>(s => { s.SpriteName = "gem"; s.Size = new Vector2(60, 60); });
        hud.Status = Add(world, "Status", root, new Vector2(0, 570), 3).AddComponent<Label>(l =>
        {
            l.Size = new Vector2(480, 60);
            l.FontSize = 36;
        });
        hud.Bar = Add(world, "StageBar", root, new Vector2(0, 500), 3).AddComponent<ProgressBar>(b =>
        {
            b.Size = new Vector2(580, 30);
            b.FillColor = new Color(120, 220, 90);
            b.BackColor = new Color(40, 34, 64, 230);
        });

        var button = Add(world, "ClickButton", root, new Vector2(0, -560), 3);
        button.AddComponent<Sprite>(s => { s.SpriteName = "button"; s.Size = new Vector2(320, 110); });
        var click = button.AddComponent<Button>(b => { b.Size = new Vector2(320, 110); b.ClickSound = "ui_click"; });
        click.Clicked += hud.OnClicked;
        Add(world, "ButtonText", button, new Vector2(0, 4), 4).AddComponent<Label>(l =>
        {
            l.Text = ButtonText;
            l.FontSize = 38;
            l.Size = new Vector2(300, 60);
            l.Outline = true;
            l.OutlineColor = new Color(30, 70, 20);
        });
        hud.ClickCount = Add(world, "ClickCount", root, new Vector2(0, -485), 3).AddComponent<Label>(l =>
        {
            l.FontSize = 26;
            l.Size = new Vector2(400, 40);
            l.Color = new Color(40, 40, 60);
        });
        return hud;
    }

    /// <summary>
    /// The order is an offset from the battle interface's base: the button's caption uses 4 to
    /// stand in front of the button's 3. The position is relative to the parent, so that caption's
    /// (0, 4) lies 4 above the button's centre.
    /// </summary>
    private static GameObject Add(World world, string name, GameObject? parent, Vector2 at, int order)
    {
        var go = world.Create(name, parent?.Transform);
        go.Layer = DemoLayers.Interface;
        go.SortingOrder = ScreenLayers.OrderOf(ScreenPlace.BattleInterface) + order;
        go.Transform.LocalPosition = at;
        return go;
    }

    private void OnClicked()
    {
        Clicks++;
        if (ClickCount is not null) ClickCount.Text = $"Clicks: {Clicks}";
    }

    protected override void Update()
    {
        var stats = World.FindObjectOfType<DemoStats>();
        // Without stats the interface keeps what it last showed.
        if (stats is null) return;
        if (Status is not null) Status.Text = $"Gold [FFD700]{stats.Gold:N0}[-] / [99ff66]Stage {stats.Stage}[-]";
        float target = stats.StageProgress;
        // Progress that drops, as when a new stage begins, restarts the bar from empty instead of
        // sliding it backwards.
        if (target < shownProgress) shownProgress = 0;
        // Closes a share of the gap each frame: at 60 frames a second the share is 0.1, so from 0
        // toward 0.5 the first step is 0.05. The cap at 1 keeps a frame longer than a sixth of a
        // second from overshooting the target.
        shownProgress += (target - shownProgress) * MathF.Min(1, Time.DeltaTime * 6);
        if (Bar is not null) Bar.Value = shownProgress;
    }
}
