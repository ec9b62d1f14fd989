/*
 * Builds the rows of the dungeon tab's stage lists and the small drop cells that the large cards
 * use too. Stage and Adventurer each make a card with Root, lay the controls on it, then add an
 * entry component whose callback stores those controls, with Common filling the fields both kinds
 * share. The click handlers capture the entry through a local variable assigned at the end, so the
 * component must be added after the buttons. Nothing here places a row: that is left to the list
 * it is put in.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Dungeon.Entry;
using TankIdle.Game.Scenes.Quests;
using TankIdle.Game.Shell.Popups;

namespace TankIdle.Game.Scenes.Dungeon;

/// <summary>The dungeon tab's stage rows: a card with the boss, the stage caption, the drop cells and the enter, sweep and locked controls.</summary>
internal static class DungeonTabRows
{
    /// <summary>
    /// A card is smaller than its list cell of 720 by 120, which leaves 8 at either side and 4
    /// above and below, so neighbouring cards stand 8 apart.
    /// </summary>
    public const float Width = 704, Height = 112;
    public static readonly Vector2 Cell = new(DungeonPage.Width, 120);
    private static readonly Color Card = new(58, 68, 96);
    /// <summary>
    /// Measured from the row's centre. With buttons 124 wide, sweep covers 74 to 198 and enter 210
    /// to 334, inside the card's edge at 352.
    /// </summary>
    private static readonly Vector2 EnterAt = new(272, 0), SweepAt = new(136, 0);
    private static readonly Vector2 ButtonSize = new(124, 70);

    /// <summary>A fixed stage of mode 1 or 4.</summary>
    public static Btn_Dungeon Stage(World world, Transform list, int mode, int stage)
    {
        var row = Root(world, list, "Btn_Dungeon " + mode + "-" + stage);
        Btn_Dungeon? entry = null;
        // Both handlers read the variable when clicked, not when made, so they reach the entry
        // assigned further down; until then the null check makes a click do nothing.
        var (enter, sweep) = (Enter(world, row.Transform, () => entry?.togo_dungeon()), Sweep(world, row.Transform, () => entry?.togo_pass()));
        var locked = Locked(world, row.Transform);
        // Four cells from -190 end with a centre at -4 and a right edge at 25, short of the sweep
        // button at 74. A fifth would reach 87 and run under it.
        var cells = DropCells(world, row.Transform, 4, -190);
        entry = row.AddComponent<Btn_Dungeon>(e =>
        {
            e.Mode = mode;
            e.Stage = stage;
            Common(world, e, row.Transform, enter, locked, cells);
            // This entry keeps its sweep button in BTN_ENTER_PASS, while the object itself is
            // named BTN_PASS.
            e.BTN_ENTER_PASS = sweep.GameObject;
            e.Sprite_EnterBtn_PASS = sweep.GameObject.GetComponent<Sprite>();
            e.Label_Lv = LevelLabel(world, row.Transform);
        });
        return entry;
    }

    /// <summary>A stage of the adventurer dungeon, with the adventurer's name.</summary>
    public static Btn_Dungeon_Adv Adventurer(World world, Transform list, int stage)
    {
        // Unlike Stage, this row gets no sweep button and a single drop cell, which leaves the
        // space beside it for the name.
        var row = Root(world, list, "Btn_Dungeon_Adv " + stage);
        Btn_Dungeon_Adv? entry = null;
        var enter = Enter(world, row.Transform, () => entry?.togo_dungeon());
        var locked = Locked(world, row.Transform);
        var cells = DropCells(world, row.Transform, 1, -190);
        var name = QuestRowParts.Left(Ui.Text(world, "Label_Item_Name", "", new Vector2(0, -22), 20, row.Transform, Color.White, 300));
        entry = row.AddComponent<Btn_Dungeon_Adv>(e =>
        {
            // The mode is fixed, as this kind of row belongs to mode 3 alone; DungeonPage counts
            // its stages with the same number.
            e.Mode = 3;
            e.Stage = stage;
            Common(world, e, row.Transform, enter, locked, cells);
            e.Label_Lv = LevelLabel(world, row.Transform);
            e.Label_Item_Name = name;
        });
        return entry;
    }

    /// <summary>
    /// Leaves the row's position untouched, since the list's grid works with the cell size given
    /// above.
    /// </summary>
    public static GameObject Root(World world, Transform list, string name)
    {
        var row = world.Create(name, list);
        Ui.Fill(world, "Card", Vector2.Zero, new Vector2(Width, Height), Card, row.Transform);
        return row;
    }

    /// <summary>The boss picture, the stage caption and the controls every entry has.</summary>
    public static void Common(World world, DungeonEntry e, Transform row, Button enter, GameObject locked, UI_Items?[] cells)
    {
        // Called from the AddComponent callback with controls that already exist; the picture and
        // caption are made here. The picture's left edge is at -344, 8 inside the card.
        e.Sprite_Boss = Ui.Sprite(world, "Sprite_Boss", "white", new Vector2(-300, 0), new Vector2(88, 88), row);
        e.Label_Stage = QuestRowParts.Left(Ui.Text(world, "Label_Stage", "", new Vector2(-110, 34), 22, row, Color.White, 300));
        e.BTN_ENTER = enter.GameObject;
        e.Sprite_EnterBtn = enter.GameObject.GetComponent<Sprite>();
        e.Collider_EnterBtn = enter;
        e.BTN_LOCKED = locked;
        e.OB_DROP_ITEMS = cells;
    }

    public static Button Enter(World world, Transform row, Action click, Vector2? at = null) =>
        Ui.Button(world, "BTN_ENTER", DungeonTabTexts.Enter, at ?? EnterAt, ButtonSize, row, click);

    /// <summary>
    /// Without a position the button takes SweepAt, and the name can be changed for callers that
    /// look for another one.
    /// </summary>
    public static Button Sweep(World world, Transform row, Action click, Vector2? at = null, string name = "BTN_PASS") =>
        Ui.Button(world, name, DungeonTabTexts.Sweep, at ?? SweepAt, ButtonSize, row, click, "button_grey");

    /// <summary>
    /// Falls back to the enter button's spot and size, so the entry can show one in place of the
    /// other.
    /// </summary>
    public static GameObject Locked(World world, Transform row, Vector2? at = null) =>
        QuestRowParts.Marker(world, row, "BTN_LOCKED", DungeonTabTexts.Locked, at ?? EnterAt, ButtonSize, QuestRowParts.Muted);

    /// <summary>A row of small item cells from <paramref name="x"/> rightwards.</summary>
    public static UI_Items?[] DropCells(World world, Transform row, int count, float x, float y = -22)
    {
        // The caller gets as many cells as it asks for, and a count of 0 gives an empty array.
        // Frames are 58 wide and 62 apart, so 4 stays free between them; the default height of -22
        // puts them below the caption at 34.
        var cells = new UI_Items?[count];
        for (int i = 0; i < count; i++)
        {
            var cell = world.Create("Drop " + i, row);
            cell.Transform.LocalPosition = new Vector2(x + i * 62, y);
            // The rarity frame: a light back and rim the item's colour tints, the item's picture on it.
            var back = Ui.Sprite(world, "Frame", "eq_slot_back", Vector2.Zero, new Vector2(58, 58), cell.Transform);
            var rim = Ui.Sprite(world, "Rim", "eq_slot_rim", Vector2.Zero, new Vector2(58, 58), cell.Transform);
            var icon = Ui.Sprite(world, "Icon", "white", new Vector2(0, 1), new Vector2(42, 42), cell.Transform);
            // An object of its own around the tick, so the entry's cell can show or hide the mark
            // without touching the picture. It sits in the lower right corner.
            var owned = world.Create("Owned", cell.Transform);
            owned.Transform.LocalPosition = new Vector2(18, -18);
            Ui.Sprite(world, "Tick", "tick", Vector2.Zero, new Vector2(22, 22), owned.Transform);
            // Number and NEW mark are left unset, so a drop cell shows a picture, its frame and
            // the owned tick.
            cells[i] = cell.AddComponent<UI_Items>(c =>
            {
                c.Sprite_Icon = icon;
                c.Bool_With_Frame = true;
                c.Sprite_Frame = [back, rim];
                c.OB_CHECK_OWNED = owned;
            });
        }
        return cells;
    }

    /// <summary>
    /// Starts empty and is stored as Label_Lv by both kinds of row, which keeps the level at the
    /// caption's height in either list.
    /// </summary>
    private static Label LevelLabel(World world, Transform row) =>
        QuestRowParts.Left(Ui.Text(world, "Label_Lv", "", new Vector2(120, 34), 18, row, QuestRowParts.Muted, 120));
}
