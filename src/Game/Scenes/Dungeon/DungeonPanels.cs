/*
 * Builds the screen of a dungeon run and hands its parts to the two objects that drive it, the run
 * and the field manager. Wire is the way in: it calls Bars, Counters and Specials for the displays
 * at the top, then makes a group per run state and fills the endings through EndButtons and
 * ResultList. Buttons are bound straight to the run's methods as they are made. The class keeps no
 * state of its own, so whatever must be reached after Wire returns has to be stored in a field of
 * the run or of the field manager. Wire reads run.Player_Tank while building, so the run needs its
 * tank by then.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Dungeon.Battle;
using TankIdle.Game.Scenes.Texts;
using TankIdle.Game.Shell.Popups;

namespace TankIdle.Game.Scenes.Dungeon;

/// <summary>
/// The dungeon run's interface: the name, the two hit-point bars, the wave, time and gold
/// counters, the boss special panel, the cannon strip, and the panels of each state with their buttons.
/// </summary>
public static class DungeonPanels
{
    /// <summary>Height of the pause panel's centre: on the ground under the battle.</summary>
    private const float PauseY = -200;
    /// <summary>The group of both fighters' condition icons.</summary>
    public const string ConditionIcons = "Condition Icons";

    /// <summary>
    /// Shared by the three end buttons and by LockCover, so a cover keeps the shape of its button.
    /// At 200 wide, the 220 step in EndButtons leaves a gap of 20 between neighbours; a wider
    /// button needs a wider step.
    /// </summary>
    private static readonly Vector2 EndButton = new(200, 96);

    /// <summary>
    /// Makes the displays first and the state groups after them, then stores the references in one
    /// block near the end. A new state group needs three things here: its field on the run, a place
    /// in the pop-up list if it lies over the battle, and an entry in the last loop if it must
    /// start hidden.
    /// </summary>
    public static void Wire(World world, Battle_InGame run, Battle_Map_Manager field)
    {
        // The run's field is an array, so the single label is wrapped in one.
        run.Label_Dungeon_Name = [Ui.Outlined(Ui.Text(world, "Dungeon Name", "", new Vector2(0, 600), 36, null, Color.White, 680))];
        Bars(world, field);
        Counters(world, run, field);
        Specials(world, run);
        // A group of its own, not a child of UI_GAME and absent from the loop that hides groups
        // below. What the cannon strip puts here therefore does not vanish when UI_GAME is
        // switched off.
        var strip = Ui.Group(world, "Battle Strip");

        // The one state group that the last loop leaves switched on, so the run's screen begins
        // with it.
        var wait = Ui.Group(world, "UI_WAIT");
        Ui.Outlined(Ui.Headline(world, "Get Ready", DungeonTexts.GetReady, new Vector2(0, 160), 64, wait.Transform));

        var game = Ui.Group(world, "UI_GAME");
        // Fire reports to the run in two ways: toattack is its click action, while Pressed and
        // Released tell the run when a hold begins and ends. Keep the last two as a pair, since
        // the run learns of the release through toclick_attack_off.
        var fire = Ui.Button(world, "Fire", LobbyTexts.Fire, new Vector2(190, -540), new Vector2(230, 150), game.Transform, run.toattack, "button_red");
        fire.Pressed += run.toclick_attack_on;
        fire.Released += run.toclick_attack_off;
        Ui.Button(world, "Pause", DungeonTexts.Pause, new Vector2(-290, -540), new Vector2(110, 100), game.Transform, run.topause, "button_grey");
        // Gets two parents: the strip, which stays when the game group is hidden, and the game
        // group, whose children go with it.
        DungeonCannonStrip.Wire(world, run, run.Player_Tank, strip.Transform, game.Transform);

        var pause = Ui.Group(world, "UI_PAUSE");
        Ui.Dim(world, pause.Transform, "Pause Shade");
        // The pause's panel lies on the ground, so the stopped battle stays in sight above it.
        Ui.Sprite(world, "Pause Panel", "panel", new Vector2(0, PauseY), new Vector2(660, 820), pause.Transform);
        // Positions here are offsets from PauseY, so the whole panel moves by changing that
        // constant. With -200 the 820 tall panel spans 210 down to -610, the headline lands at
        // 140, the two buttons at 50, and the options get -30 as their height.
        Ui.Headline(world, "Paused", DungeonTexts.Paused, new Vector2(0, PauseY + 340), 56, pause.Transform);
        Ui.Button(world, "Resume", DungeonTexts.Resume, new Vector2(-150, PauseY + 250), new Vector2(270, 90), pause.Transform, run.toresume);
        Ui.Button(world, "Give Up", DungeonTexts.GiveUp, new Vector2(150, PauseY + 250), new Vector2(270, 90), pause.Transform, run.togiveup, "button_red");
        DungeonBattleOptions.Build(world, pause.Transform, run, PauseY + 170);

        var over = Ui.Group(world, "UI_OVER");
        Ui.Dim(world, over.Transform, "Over Shade");
        Ui.Headline(world, "Defeated", DungeonTexts.Defeated, new Vector2(0, 200), 72, over.Transform);
        // The row is built once per ending, because the defeat and clear groups are shown
        // separately and need buttons at different heights.
        var overButtons = EndButtons(world, run, over.Transform, new Vector2(0, -160));

        var clear = Ui.Group(world, "UI_CLEAR");
        Ui.Dim(world, clear.Transform, "Clear Shade");
        Ui.Headline(world, "Cleared", DungeonTexts.Cleared, new Vector2(0, 380), 72, clear.Transform);
        var clearButtons = EndButtons(world, run, clear.Transform, new Vector2(0, -420));
        // The results list is a group beside UI_CLEAR, not inside it, so showing the clear panel
        // does not show the list: the run holds it as UI_RESULT_ITEM and must switch it on itself.
        var results = ResultList(world, run);

        // Both arrays keep the defeat panel's button at index 0 and the clear panel's at index 1.
        run.BTN_NEXT = [overButtons.Next.GameObject, clearButtons.Next.GameObject];
        run.BTN_RESTART = [overButtons.Restart.GameObject, clearButtons.Restart.GameObject];
        run.Collider_Locked_Btn_Next_Restart = [overButtons.Next, overButtons.Restart, clearButtons.Next, clearButtons.Restart];
        // Derived from the button list above, so index i means the same button in both arrays. The
        // lookup relies on Ui.Button placing a Sprite on the button's own object; without one the
        // array would hold a null.
        run.Sprite_Alpha_Next_Restart = run.Collider_Locked_Btn_Next_Restart.Select(b => b.GameObject.GetComponent<Sprite>()!).ToArray();
        run.OB_LOCKED_BTN_NEXT_RESTART = [.. overButtons.Locks, .. clearButtons.Locks];
        (run.UI_WAIT, run.UI_GAME, run.UI_PAUSE, run.UI_OVER, run.UI_CLEAR, run.UI_RESULT_ITEM) = (wait, game, pause, over, clear, results);
        // The pause and the two endings are pop-ups over the dimmed battle, with the results list in front of the clear.
        foreach (var panel in new[] { pause, over, clear, results }) Ui.Place(panel, ScreenPlace.Popups);
        // Done after building, with UI_WAIT left out on purpose of the start state: when Wire
        // returns, the waiting group is the state group in view.
        foreach (var panel in new[] { game, pause, over, clear, results }) panel.SetActive(false);
    }

    /// <summary>
    /// The two bars are 320 wide and centred at -175 and 175, so they span -335 to -15 and 15 to
    /// 335, leaving 30 between them. Children are placed relative to the group, which sits at
    /// height 540.
    /// </summary>
    private static void Bars(World world, Battle_Map_Manager field)
    {
        var bars = Ui.Group(world, "Hp Bars");
        bars.Transform.LocalPosition = new Vector2(0, 540);
        (field.Bar_Player_Hp_Slow, field.Bar_Player_Hp, field.Label_Player_Hp) = HpBar(world, bars.Transform, "Player", -175, new Color(30, 120, 60));
        (field.Bar_Enemey_Hp_Slow, field.Bar_Enemey_Hp, field.Label_Boss_Hp) = HpBar(world, bars.Transform, "Boss", 175, new Color(190, 40, 40));
        // Both fighters' condition icons in one group, which the battle options show or hide.
        var icons = Ui.Group(world, ConditionIcons, bars.Transform);
        // The rows start near the right end of their bars: -40 against the player's edge at -15,
        // and 310 against the boss's at 335. Each call returns the icons and gives the matching
        // timer sprites through the out parameter.
        field.UIOB_BUFF_PLAYER = Icons(world, icons.Transform, "Player", -40, out field.Sprite_Bar_BUFF_PLAYER);
        field.UIOB_BUFF_ENEMY = Icons(world, icons.Transform, "Boss", 310, out field.Sprite_Bar_BUFF_ENEMY);
    }

    /// <summary>
    /// Lays two bars of equal size on one spot and returns them with the text in the order Slow,
    /// Fill, Text, which the tuple assignments in Bars depend on.
    /// </summary>
    private static (ProgressBar Slow, ProgressBar Fill, Label Text) HpBar(World world, Transform parent, string who, float x, Color fill)
    {
        var slow = Ui.Bar(world, who + " Hp Slow", new Vector2(x, 0), new Vector2(320, 30), parent);
        slow.FillColor = new Color(255, 240, 200);
        var bar = Ui.Bar(world, who + " Hp", new Vector2(x, 0), new Vector2(320, 30), parent);
        bar.FillColor = fill;
        // Fully transparent, so that where the fill has shrunk the pale slow bar beneath stays
        // visible. An opaque back would hide it.
        bar.BackColor = new Color(0, 0, 0, 0);
        var text = Ui.Text(world, who + " Hp Text", "", new Vector2(x, 0), 22, parent, Color.White, 310);
        return (slow, bar, text);
    }

    /// <summary>One hidden icon per condition slot, each with its filled timer, stacked at the row's start.</summary>
    private static GameObject[] Icons(World world, Transform parent, string who, float x, out Sprite[] fills)
    {
        var row = Ui.Group(world, who + " Conditions", parent);
        row.Transform.LocalPosition = new Vector2(x, -44);
        // The length comes from the field manager's slot count, and fills takes the same length,
        // so index i is one condition slot in both arrays.
        var icons = new GameObject[Battle_Map_Manager.IconSlots];
        fills = new Sprite[icons.Length];
        for (int i = 0; i < icons.Length; i++)
        {
            var icon = Ui.Sprite(world, who + " Condition " + i, "circle", Vector2.Zero, new Vector2(34, 34), row.Transform, new Color(40, 40, 60));
            // The timer is a child of its icon, so hiding the icon hides it too. It is 30 wide on
            // a 34 wide disc, which leaves a dark rim of 2.
            fills[i] = Ui.Sprite(world, "Timer", "circle", Vector2.Zero, new Vector2(30, 30), icon.Transform, new Color(255, 200, 80));
            icons[i] = icon.GameObject;
            icons[i].SetActive(false);
        }
        return icons;
    }

    /// <summary>
    /// Wave, time and gold are three separate groups, word or icon included, so the run can show or
    /// hide a whole counter. Ownership is split: the wave and time numbers go to the field manager,
    /// the gold number and the three groups to the run.
    /// </summary>
    private static void Counters(World world, Battle_InGame run, Battle_Map_Manager field)
    {
        var wave = Ui.Group(world, "Wave View");
        Ui.Text(world, "Wave Word", DungeonTexts.Wave, new Vector2(-250, 470), 24, wave.Transform, Ui.Accent, 200);
        field.Label_Egg_Number = Ui.Outlined(Ui.Text(world, "Wave Number", "0", new Vector2(-250, 440), 32, wave.Transform, Color.White, 200));
        var time = Ui.Group(world, "Timer View");
        Ui.Text(world, "Time Word", DungeonTexts.Time, new Vector2(0, 470), 24, time.Transform, Ui.Accent, 200);
        field.Label_Time_Number = Ui.Outlined(Ui.Text(world, "Time Number", "", new Vector2(0, 440), 32, time.Transform, Color.White, 200));
        var gold = Ui.Group(world, "Gold View");
        Ui.Sprite(world, "Gold Icon", "coin", new Vector2(170, 450), new Vector2(40, 40), gold.Transform);
        run.Label_Get_Gold = Ui.Outlined(Ui.Text(world, "Gold Gained", "+0", new Vector2(280, 450), 30, gold.Transform, Ui.Accent, 200));
        (run.ON_MODE_EGG_NUMB_VIEW, run.ON_MODE_TIMER_VIEW, run.ON_MODE_GOLD_VIEW) = (wave, time, gold);
    }

    /// <summary>
    /// Makes three special slots side by side. Rows, labels and sprites share an index, and the
    /// panel starts hidden while its rows stay active, so switching on the panel shows all three
    /// unless the run hides some.
    /// </summary>
    private static void Specials(World world, Battle_InGame run)
    {
        var panel = Ui.Group(world, "Boss Specials");
        panel.Transform.LocalPosition = new Vector2(0, 370);
        var rows = new GameObject[3];
        var labels = new Label[3];
        var sprites = new Sprite[3];
        for (int i = 0; i < 3; i++)
        {
            rows[i] = Ui.Group(world, "Special " + i, panel.Transform);
            // Centres the row of three on the panel: i = 0, 1, 2 gives -220, 0 and 220.
            rows[i].Transform.LocalPosition = new Vector2(-220 + 220 * i, 0);
            sprites[i] = Ui.Sprite(world, "Special Icon", "circle", new Vector2(-70, 0), new Vector2(40, 40), rows[i].Transform);
            labels[i] = Ui.Outlined(Ui.Text(world, "Special Name", "", new Vector2(20, 0), 20, rows[i].Transform, Color.White, 150));
        }
        panel.SetActive(false);
        (run.ON_ENEMY_SP_ABILTY, run.OB_ACTIVE_ENEMY_SP, run.Label_ENEMY_SP_ABILITY, run.Sprite_ENEMY_SP_ABILITY) = (panel, rows, labels, sprites);
    }

    /// <summary>
    /// Carries the two lockable buttons and their covers back to Wire. The lobby button is left
    /// out, as it gets no cover and nothing else refers to it.
    /// </summary>
    private sealed record EndRow(Button Restart, Button Next, GameObject[] Locks);

    /// <summary>Lobby, Restart and Next; Restart and Next under lock covers until their unlock level.</summary>
    private static EndRow EndButtons(World world, Battle_InGame run, Transform parent, Vector2 at)
    {
        Ui.Button(world, "To Lobby", DungeonTexts.ToLobby, at + new Vector2(-220, 0), EndButton, parent, run.tomain, "button_grey");
        var restart = Ui.Button(world, "Restart", DungeonTexts.Restart, at, EndButton, parent, run.torestart);
        var next = Ui.Button(world, "Next", DungeonTexts.Next, at + new Vector2(220, 0), EndButton, parent, run.tonext);
        // Covers are children of their buttons, so they move and disappear with them. They are
        // made active here; the run lifts them through OB_LOCKED_BTN_NEXT_RESTART.
        var locks = new[] { restart, next }.Select(b => LockCover(world, b.GameObject.Transform)).ToArray();
        return new EndRow(restart, next, locks);
    }

    /// <summary>A shade of the button's own shape with a padlock on its corner: the button is there, not yet open.</summary>
    private static GameObject LockCover(World world, Transform button)
    {
        var cover = Ui.Sprite(world, "Locked", "button", Vector2.Zero, EndButton, button, Ui.Shade);
        // Measured from the button's centre, so the padlock follows EndButton: 200 by 96 gives 84
        // and 36, the upper right corner.
        Ui.Sprite(world, "Padlock", "eq_lock", new Vector2(EndButton.X / 2 - 16, EndButton.Y / 2 - 12), new Vector2(36, 36), cover.Transform);
        return cover.GameObject;
    }

    /// <summary>The equipment cell, then the 15 cells of the list in rows of five.</summary>
    private static GameObject ResultList(World world, Battle_InGame run)
    {
        var list = Ui.Group(world, "UI_RESULT_ITEM");
        list.Transform.LocalPosition = new Vector2(0, 60);
        // The run sets how many cells there are. Column is i % 5 and row is i / 5 in whole
        // numbers, so cell 7 is column 2, row 1, at (0, -10), and cell 14 ends the third row at
        // (240, -140).
        var cells = new UI_Items[Battle_InGame.ResultCells];
        for (int i = 0; i < cells.Length; i++)
            cells[i] = Cell(world, list.Transform, "Result " + i, new Vector2(-240 + 120 * (i % 5), 120 - 130 * (i / 5)));
        run.Invens_Get_Items = cells;
        // The equipment stands in the first place, over the first cell (which is then left empty).
        run.Invens_Get_Eq_Items = Cell(world, list.Transform, "Result Equipment", new Vector2(-240, 120));
        return list;
    }

    /// <summary>
    /// Returns a hidden cell; whoever fills it must switch its object on. Icon, number and the NEW
    /// mark are children of the frame, so that one switch covers the whole cell.
    /// </summary>
    private static UI_Items Cell(World world, Transform parent, string name, Vector2 at)
    {
        var frame = Ui.Sprite(world, name, "eq_slot_back", at, new Vector2(104, 104), parent);
        var rim = Ui.Sprite(world, "Rim", "eq_slot_rim", Vector2.Zero, new Vector2(104, 104), frame.Transform);
        var icon = Ui.Sprite(world, "Icon", "Icon_Gold", new Vector2(0, 8), new Vector2(68, 68), frame.Transform);
        var number = Ui.Outlined(Ui.Text(world, "Number", "", new Vector2(0, -40), 22, frame.Transform, Color.White, 100));
        var mark = Ui.Outlined(Ui.Text(world, "New", "NEW", new Vector2(-24, 42), 18, frame.Transform, Ui.Accent, 60)).GameObject;
        frame.GameObject.SetActive(false);
        return frame.GameObject.AddComponent<UI_Items>(c =>
        {
            c.Sprite_Icon = icon;
            c.Label_Number = number;
            c.OB_CHECK_NEW = mark;
            c.Bool_With_Frame = true;
            c.Sprite_Frame = [frame, rim];
        });
    }
}
