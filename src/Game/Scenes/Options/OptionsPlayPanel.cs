/*
 * Lays out the play page from top to bottom and stores its widgets in the fields of the given
 * Game_Option, whose methods are the handlers of the switches and choices. Build keeps a running
 * height and lowers it before each row, so the order of the statements is the order on screen. The
 * row helpers create the widgets and set no on or off state; the pictures, words and marks are
 * handed over for Game_Option to work with.
 */
using System.Globalization;
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Scenes.Battle;
using TankIdle.Game.Scenes.Texts;
using TankIdle.Game.Shell.Options;
using static TankIdle.Game.Scenes.Options.OptionRows;

namespace TankIdle.Game.Scenes.Options;

/// <summary>The options tab's first page: the automatic-play switches and the battle display choices.</summary>
internal static class OptionsPlayPanel
{
    /// <summary>
    /// Sets the length of the three slot arrays as well as the spacing of the slot switches.
    /// </summary>
    public const int CannonSlots = 5;
    private const float Step = 44;
    private static readonly Color OnGreen = new(96, 220, 110);
    private static readonly Color OffGray = new(150, 156, 170);

    public static GameObject Build(World world, Transform parent, Game_Option o, float top)
    {
        var panel = Ui.Group(world, "Options Play", parent).Transform;
        float y = top;
        SectionTitle(world, panel, OptionTexts.AutoPlay, y);

        y -= Step;
        o.Sprite_Auto_Attack = Ui.Sprite(world, "Sprite_Auto_Attack", "bullet", new Vector2(Left + 10, y), new Vector2(24, 38), panel);
        // The label is 360 wide around its centre, so Left + 220 starts its text at Left + 40,
        // clear of the icon. Rows without an icon in this section keep the same indent.
        o.Label_Auto_Attack = CaptionLabel(world, panel, "Label_Auto_Attack", OptionTexts.AutoAttack, y, Left + 220);
        // The on and off words share one point and would overlap if both were shown.
        o.OB_AUTO_ATTACK = Word(world, panel, "OB_AUTO_ATTACK", OptionTexts.On, new Vector2(170, y), OnGreen);
        o.OB_OFF_AUTO_ATTACK = Word(world, panel, "OB_OFF_AUTO_ATTACK", OptionTexts.Off, new Vector2(170, y), OffGray);
        o.Sprite_Btn_Auto_Attack = Switch(world, panel, "Btn_AutoAttack", y, o.Btn_AutoAttack);

        y -= Step;
        o.Sprite_Auto_Cannon = Ui.Sprite(world, "Sprite_Auto_Cannon", "Cn_1", new Vector2(Left + 10, y), new Vector2(38, 38), panel);
        o.Label_Auto_Cannon = CaptionLabel(world, panel, "Label_Auto_Cannon", OptionTexts.AutoCannon, y, Left + 220);
        o.OB_AUTO_Cannon = Word(world, panel, "OB_AUTO_Cannon", OptionTexts.On, new Vector2(170, y), OnGreen);
        o.OB_OFF_AUTO_Cannon = Word(world, panel, "OB_OFF_AUTO_Cannon", OptionTexts.Off, new Vector2(170, y), OffGray);
        o.Sprite_Btn_Auto_Cannon = Switch(world, panel, "Btn_AutoCannon", y, o.Btn_AutoCannon);

        y -= Step;
        SlotRow(world, panel, o, y);

        y -= Step;
        (o.Label_Auto_DRONE, o.OB_AUTO_DRONE, o.OB_OFF_AUTO_DRONE) = LookSwitchRow(world, panel, "DRONE", OptionTexts.AutoDrone, y, o.Btn_AutoDrone);
        y -= Step;
        (o.Label_Auto_SOLIDER, o.OB_AUTO_SOLIDER, o.OB_OFF_AUTO_SOLIDER) = LookSwitchRow(world, panel, "SOLIDER", OptionTexts.AutoSoldiers, y, o.Btn_AutoSolider);

        y -= Step;
        // This row has a word for the automatic state only, with no counterpart for off.
        o.Label_Auto_Boss = CaptionLabel(world, panel, "Label_Auto_Boss", OptionTexts.AutoBoss, y, Left + 220);
        o.OB_ON_AUTO_BOSS = Word(world, panel, "OB_ON_AUTO_BOSS", OptionTexts.Auto, new Vector2(170, y), OnGreen);
        o.Sprite_ONOFF_AUTO_BOSS = Switch(world, panel, "BTN_AUTO_BOSS", y, o.BTN_AUTO_BOSS);

        y -= Step + 2;
        SectionTitle(world, panel, OptionTexts.Display, y);
        // The height is lowered inside the argument list, so each of these calls moves down one
        // row by itself.
        o.Sprite_ONOFF_SHAKECAM = SwitchRow(world, panel, "SHAKECAM", OptionTexts.ShakeCam, y -= Step, o.Btn_Shakecam);
        o.Sprite_ONOFF_DMG_TXT = SwitchRow(world, panel, "DMG_TXT", OptionTexts.DamageTexts, y -= Step, o.Btn_DT);
        o.Sprite_ONOFF_BUFF_TXT = SwitchRow(world, panel, "BUFF_TXT", OptionTexts.ConditionTexts, y -= Step, o.Btn_BUFF);
        o.Sprite_ONOFF_EFFECT_ON = SwitchRow(world, panel, "EFFECT_ON", OptionTexts.Effects, y -= Step, o.Btn_EffectOn);
        o.Sprite_ONOFF_SPDUP = SwitchRow(world, panel, "SPDUP", OptionTexts.Speed, y -= Step, o.Btn_spdup);
        // Uses the height the line above has just set, which puts the speed value on the speed
        // switch's own row.
        o.Label_Spd = Ui.Text(world, "Label_Spd", "x1", new Vector2(170, y), 24, panel, Color.White, 90);

        y -= Step;
        // The caption's label reaches x = 30 but the buttons start near -56, so the words must
        // stay shorter than about 270.
        CaptionLabel(world, panel, "Performance Caption", OptionTexts.Performance, y, Left + 180);
        o.Sprite_Performance = Choices(world, panel, "Btn_fps", OptionTexts.FrameRates, y, -60, 400, o.Btn_fps);
        // The last row. With a top of 278 it lies at -340 and its buttons end at -360, 20 above
        // the page's edge, so a further row of 44 would not fit.
        y -= Step;
        CaptionLabel(world, panel, "Camera Caption", OptionTexts.Camera, y, Left + 180);
        o.Sprite_OnOff_Cams = Choices(world, panel, "Btn_Cam", OptionTexts.CameraSizes, y, -60, 400, o.Btn_Cam);
        return panel.GameObject;
    }

    /// <summary>One switch per cannon slot: its picture on while the slot fires by itself, a tick and a dot for the slot's state.</summary>
    private static void SlotRow(World world, Transform panel, Game_Option o, float y)
    {
        CaptionLabel(world, panel, "Cannon Slots Caption", OptionTexts.CannonSlots, y, Left + 220);
        var bots = new GameObject[CannonSlots];
        var divs = new GameObject[CannonSlots];
        var sprites = new Sprite[CannonSlots];
        for (int i = 0; i < CannonSlots; i++)
        {
            // A copy for the handler: a lambda holding i itself would pass 5 from every switch
            // after the loop.
            int slot = i;
            // Five centres over 380 from -40 lie 76 apart: -2, 74, 150, 226 and 302.
            float x = Across(i, CannonSlots, -40, 380);
            sprites[i] = Switch(world, panel, "Btn_Auto_Cannon_Numb " + i, y, () => o.Btn_Auto_Cannon_Numb(slot), x);
            // The usual switch is 104 wide and would overlap its neighbours at that spacing. The
            // button's size is set separately, and its 70 leaves 6 between press areas.
            sprites[i].Size = new Vector2(64, 34);
            sprites[i].GameObject.GetComponent<Button>()!.Size = new Vector2(70, 42);
            // Players see slots 1 to 5, while the names and the handler count from 0.
            Ui.Text(world, "Slot " + (i + 1), (i + 1).ToString(CultureInfo.CurrentCulture), new Vector2(x, y + 20), 18, panel, Color.White, 30);
            divs[i] = Ui.Sprite(world, "OB_AUTO_CANNON_DIV_OPTION " + i, "tick", new Vector2(30, 14), new Vector2(24, 24), sprites[i].Transform).GameObject;
            bots[i] = Ui.Sprite(world, "OB_AUTO_CANNON_BOT " + i, "circle", new Vector2(-30, 14), new Vector2(12, 12), sprites[i].Transform, Ui.Accent).GameObject;
        }
        o.OB_AUTO_CANNON_BOT = bots;
        o.OB_AUTO_CANNON_DIV_OPTION = divs;
        o.Sprite_OnOff_Auto_Cannon_Div_Option = sprites;
    }

    /// <summary>A switch that shows its state by two looks, one shown at a time.</summary>
    private static (Label, GameObject, GameObject) LookSwitchRow(World world, Transform panel, string key, string caption, float y, Action press)
    {
        var label = CaptionLabel(world, panel, "Label_Auto_" + key, caption, y, Left + 220);
        var button = world.Create("Btn_Auto_" + key, panel);
        button.Transform.LocalPosition = new Vector2(SwitchX, y);
        // The button has no picture of its own; the two looks are its children and lie over each
        // other at its centre.
        button.AddComponent<Button>(b => b.Size = SwitchSize).Clicked += press;
        var off = Ui.Sprite(world, "OB_OFF_AUTO_" + key, "Btn_Off", Vector2.Zero, SwitchSize, button.Transform).GameObject;
        var on = Ui.Sprite(world, "OB_AUTO_" + key, "Btn_On", Vector2.Zero, SwitchSize, button.Transform).GameObject;
        // On comes before off, the reverse of the order they are built in. Both are GameObjects,
        // so a swap here or in the caller's tuple would still compile.
        return (label, on, off);
    }

    /// <summary>
    /// Returns the switch's one sprite, since this kind of row shows its state by changing that
    /// picture and not by two objects.
    /// </summary>
    private static Sprite SwitchRow(World world, Transform panel, string key, string caption, float y, Action press)
    {
        CaptionLabel(world, panel, "Caption " + key, caption, y, Left + 180);
        return Switch(world, panel, "Sprite_ONOFF_" + key, y, press);
    }
}
