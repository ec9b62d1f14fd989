/*
 * Builds the large cards of the one-entry dungeon pages and returns the entry component that runs
 * each card. Waves and Selector take the same path: Root makes the card, the controls are laid on
 * it, and the callback of AddComponent fills the entry's fields, calling Heading for the caption
 * and boss picture. The buttons are made before the entry they call, so their handlers capture a
 * local variable that is assigned last. Nothing is kept between calls.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Shell.Widgets.Timed;
using TankIdle.Game.Dungeon.Entry;
using TankIdle.Game.Scenes.Quests;

namespace TankIdle.Game.Scenes.Dungeon;

/// <summary>The one-entry pages: a wave dungeon (modes 2, 5, 6) and a stage selector (modes 7, 8), each a large card.</summary>
internal static class DungeonTabPanels
{
    private static readonly Color Card = new(58, 68, 96);
    /// <summary>
    /// Positions on a card are measured from its centre, so its edges lie at 340 and 210. The
    /// buttons at height -150 are 80 tall and reach -190, which leaves 20 above the bottom edge.
    /// </summary>
    private static readonly Vector2 Size = new(680, 420);
    private static readonly Vector2 ButtonSize = new(180, 80);

    public static Btn_Dungeon_Egg Waves(World world, Transform page, int mode, float y)
    {
        var root = Root(world, page, "Btn_Dungeon_Egg " + mode, y);
        var t = root.Transform;
        // Declared ahead of the buttons so their handlers can capture the variable itself and see
        // the entry once it is assigned. A click before that does nothing, thanks to the null
        // check.
        Btn_Dungeon_Egg? entry = null;
        var enter = Ui.Button(world, "BTN_ENTER", DungeonTabTexts.Enter, new Vector2(240, -150), ButtonSize, t, () => entry?.togo_dungeon());
        var sweep = Ui.Button(world, "BTN_PASS", DungeonTabTexts.Sweep, new Vector2(40, -150), ButtonSize, t, () => entry?.togo_pass(), "button_grey");
        // Has the place and size of the sweep button, so the entry can swap one for the other
        // without the layout moving.
        var sweepLock = QuestRowParts.Marker(world, t, "BTN_PASS_LOCK", DungeonTabTexts.Sweep, new Vector2(40, -150), ButtonSize, QuestRowParts.Muted);
        Ui.Text(world, "Best Caption", DungeonTabTexts.BestWave, new Vector2(150, 70), 22, t, QuestRowParts.Muted, 220);
        var best = Ui.Text(world, "Label_Max_Score", "", new Vector2(150, 30), 34, t, Ui.Accent, 220);
        // Four cells, 62 apart from -280, so their centres are -280, -218, -156 and -94.
        var cells = DungeonTabRows.DropCells(world, t, 4, -280, -40);
        entry = root.AddComponent<Btn_Dungeon_Egg>(e =>
        {
            e.Mode = mode;
            Heading(world, e, t);
            e.Label_Max_Score = best;
            e.BTN_ENTER = enter.GameObject;
            e.Sprite_EnterBtn = enter.GameObject.GetComponent<Sprite>();
            e.Collider_EnterBtn = enter;
            e.BTN_PASS = sweep.GameObject;
            e.Sprite_Pass = sweep.GameObject.GetComponent<Sprite>();
            e.BTN_PASS_LOCK = sweepLock;
            e.Sprite_Pass_Lock = sweepLock.GetComponent<Sprite>();
            e.OB_DROP_ITEMS = cells;
        });
        return entry;
    }

    /// <summary>
    /// Differs from Waves in letting the player step through stages: it adds the arrows, a stage
    /// label, a locked marker on the enter button's spot and three special pictures, and shows two
    /// drop cells.
    /// </summary>
    public static Btn_Dungeon_Mode Selector(World world, Transform page, int mode, float y)
    {
        var root = Root(world, page, "Btn_Dungeon_Mode " + mode, y);
        var t = root.Transform;
        Btn_Dungeon_Mode? entry = null;
        var enter = Ui.Button(world, "BTN_ENTER", DungeonTabTexts.Enter, new Vector2(240, -150), ButtonSize, t, () => entry?.togo_dungeon());
        var locked = QuestRowParts.Marker(world, t, "BTN_LOCKED", DungeonTabTexts.Locked, new Vector2(240, -150), ButtonSize, QuestRowParts.Muted);
        var sweep = Ui.Button(world, "BTN_PASS", DungeonTabTexts.Sweep, new Vector2(40, -150), ButtonSize, t, () => entry?.togo_pass(), "button_grey");
        var sweepLock = QuestRowParts.Marker(world, t, "BTN_PASS_LOCK", DungeonTabTexts.Sweep, new Vector2(40, -150), ButtonSize, QuestRowParts.Muted);

        // The arrows and the stage label share this parent, so hiding or animating it affects them
        // together. Their positions are relative to it: the far right arrow at 150 stands at 300
        // on the card.
        var arrows = world.Create("BTN_RIGHT_LEFT_ALL", t);
        arrows.Transform.LocalPosition = new Vector2(150, 40);
        var stepSize = new Vector2(58, 52);
        // The ten-step buttons are not handed to the entry, unlike the single-step ones, so it can
        // hide them just through the shared parent.
        Ui.Button(world, "BTN_LEFT_10", "<<", new Vector2(-150, 0), stepSize, arrows.Transform, () => entry?.toleft_10(), "button_grey");
        var left = Ui.Button(world, "BTN_LEFT", "<", new Vector2(-88, 0), stepSize, arrows.Transform, () => entry?.toleft(), "button_grey");
        var right = Ui.Button(world, "BTN_RIGHT", ">", new Vector2(88, 0), stepSize, arrows.Transform, () => entry?.toright(), "button_grey");
        Ui.Button(world, "BTN_RIGHT_10", ">>", new Vector2(150, 0), stepSize, arrows.Transform, () => entry?.toright_10(), "button_grey");
        var stage = Ui.Text(world, "Label_Stage", "", Vector2.Zero, 28, arrows.Transform, Color.White, 110);
        // Centres fall at -260, -196 and -132, clear of the sweep button, which begins at -50.
        var specials = new Sprite?[3];
        for (int i = 0; i < specials.Length; i++)
            specials[i] = Ui.Sprite(world, "Sprite_Sp " + i, "white", new Vector2(-260 + i * 64, -150), new Vector2(56, 56), t);
        var cells = DungeonTabRows.DropCells(world, t, 2, -280, -40);
        // Added to the arrows' parent, so the pop moves the whole selector; the entry gets it as
        // UI_MOVE_ANI.
        var move = Pops.Add(arrows, onEnable: true, peak: 1.12f);
        entry = root.AddComponent<Btn_Dungeon_Mode>(e =>
        {
            e.Mode = mode;
            Heading(world, e, t);
            // Heading has just stored the caption in Label_Stage. Here the caption becomes
            // Label_Name, and the label between the arrows takes over Label_Stage. The order
            // matters: overwriting Label_Stage first would lose the caption.
            e.Label_Name = e.Label_Stage;
            e.Label_Stage = stage;
            e.UI_MOVE_ANI = move;
            e.BTN_ENTER = enter.GameObject;
            e.Sprite_EnterBtn = enter.GameObject.GetComponent<Sprite>();
            e.Collider_EnterBtn = enter;
            e.BTN_LOCKED = locked;
            e.BTN_PASS = sweep.GameObject;
            e.Sprite_Pass = sweep.GameObject.GetComponent<Sprite>();
            e.BTN_PASS_LOCK = sweepLock;
            e.Sprite_Pass_Lock = sweepLock.GetComponent<Sprite>();
            e.BTN_RIGHT_LEFT_ALL = arrows;
            e.BTN_RIGHT = right.GameObject;
            e.BTN_LEFT = left.GameObject;
            e.Sprite_Sp = specials;
            e.OB_DROP_ITEMS = cells;
        });
        return entry;
    }

    /// <summary>
    /// The height given is that of the card's centre. The returned object has no picture of its
    /// own; the card is its first child, and the entry component is added to it later.
    /// </summary>
    private static GameObject Root(World world, Transform page, string name, float y)
    {
        var root = world.Create(name, page);
        root.Transform.LocalPosition = new Vector2(0, y);
        Ui.Fill(world, "Card", Vector2.Zero, Size, Card, root.Transform);
        return root;
    }

    /// <summary>The mode's caption over the boss picture.</summary>
    private static void Heading(World world, DungeonEntry e, Transform t)
    {
        // Writes into the entry's fields, so it runs inside the AddComponent callback, before any
        // code there that reads Label_Stage.
        e.Label_Stage = Ui.Text(world, "Label_Stage", "", new Vector2(0, 170), 28, t, Color.White, 640);
        e.Sprite_Boss = Ui.Sprite(world, "Sprite_Boss", "white", new Vector2(-190, 60), new Vector2(150, 150), t);
    }
}
