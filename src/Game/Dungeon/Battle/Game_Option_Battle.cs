/*
 * Runs the pause panel's battle options on top of the integer settings store. Each button handler
 * writes one setting, then calls SetUI_Option, which reads all the settings again and redraws the
 * whole panel, so the widgets hold no choice of their own. Locks are a separate matter:
 * Check_Unlock_Btns compares the player's level with the unlock rules, and here only Start calls
 * it. SetUI_Option also sets the camera's size, so drawing the panel changes the view of the
 * field.
 */
using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell;
using TankIdle.Game.Shell.Sound;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Dungeon.Battle;

/// <summary>
/// The battle's own options, in the dungeon's pause panel: automatic fire, cannons, drone and
/// soldiers, the zoom, the condition icons and the battle music. Every choice is a stored integer
/// the fighting parts read when they need it. The buttons check neither the lock nor the level:
/// below their unlock level the switches are covered and their buttons off.
/// </summary>
public sealed class Game_Option_Battle : Published<Game_Option_Battle>
{
    public static readonly Color Cyan = new(90, 220, 255);
    public static readonly Color Green = new(120, 230, 110);

    public Camera? Cam_2D;
    /// <summary>Camera sizes for "wide_cam" 0, 1 and 2, in the scene's own world units.</summary>
    public float[] Cam_Sizes = [18, 21, 24];
    public Sprite? Sprite_Cam;
    public Label? Label_Cam;
    public Sprite? Sprite_Auto_Attack;
    public Label? Label_Auto_Attack;
    public GameObject? OB_AUTO_ATTACK;
    public Sprite? Sprite_Auto_Cannon;
    public Label? Label_Auto_Cannon;
    public GameObject? OB_AUTO_Cannon;
    /// <summary>Per cannon slot: shown while the slot fires by itself.</summary>
    public GameObject[] OB_AUTO_CANNON_BOT = [];
    public Label? Label_Auto_DRONE;
    public GameObject? OB_AUTO_DRONE, OB_OFF_AUTO_DRONE;
    public Label? Label_Auto_SOLIDER;
    public GameObject? OB_AUTO_SOLIDER, OB_OFF_AUTO_SOLIDER;
    public GameObject? OB_BTN_AUTO_DRONE, OB_BTN_AUTO_SOLIDER;
    public GameObject? OB_LOCK_BTN_Auto_Attack, OB_LOCK_BTN_Auto_Cannon;
    public Button? Collider_BTN_Auto_Attack, Collider_BTN_Auto_Cannon;
    public GameObject? ON_ACTIVE_BUFF_UI;
    /// <summary>The condition-icon button's two looks: 0 while the icons show, 1 while hidden.</summary>
    public GameObject[] BTN_ONOFF_VIEW_UI_BUFF_ON = [];
    /// <summary>One mark per battle track choice.</summary>
    public GameObject[] OB_SELECTED_BGM = [];
    /// <summary>
    /// The player level as Check_Unlock_Btns last read it, not a live value.
    /// </summary>
    public int nowlv_;

    private ISettings Settings => World.Settings;

    /// <summary>
    /// Drawing here is also what applies the stored zoom when the scene starts.
    /// </summary>
    protected override void Start()
    {
        Check_Unlock_Btns();
        SetUI_Option();
        FrameManager.In(World)?.SetFrame();
    }

    /// <summary>
    /// Closes all four controls first and opens them one by one, so a missing rules object or
    /// unlock manager leaves its controls closed. Without player data the level counts as 0.
    /// </summary>
    public void Check_Unlock_Btns()
    {
        nowlv_ = DataManager.Exists ? DataManager.Instance.gameData.playerLevel : 0;
        Lock(OB_LOCK_BTN_Auto_Attack, Collider_BTN_Auto_Attack, locked: true);
        Lock(OB_LOCK_BTN_Auto_Cannon, Collider_BTN_Auto_Cannon, locked: true);
        Show(OB_BTN_AUTO_DRONE, false);
        Show(OB_BTN_AUTO_SOLIDER, false);
        if (DataBaseScript.In(World) is { } rules)
        {
            if (rules.Check_Unlocked_Auto_Attack(nowlv_)) Lock(OB_LOCK_BTN_Auto_Attack, Collider_BTN_Auto_Attack, locked: false);
            if (rules.Check_Unlocked_Auto_Cannon(nowlv_)) Lock(OB_LOCK_BTN_Auto_Cannon, Collider_BTN_Auto_Cannon, locked: false);
        }
        if (Unlock_Lv_Manager.In(World) is { } unlocks)
        {
            // The drone and soldier buttons are hidden outright instead of covered. The bound is
            // inclusive: reaching exactly the unlock level shows them.
            Show(OB_BTN_AUTO_DRONE, nowlv_ >= unlocks.Lv_Tap_1_1_3_Drone);
            Show(OB_BTN_AUTO_SOLIDER, nowlv_ >= unlocks.Lv_Tap_1_2_Solider);
        }
    }

    private static void Lock(GameObject? cover, Button? button, bool locked)
    {
        Show(cover, locked);
        // The cover is only a picture; this is what stops the button from reacting.
        if (button is not null) button.Interactable = !locked;
    }

    /// <summary>
    /// Call this after any change to a setting shown here; nothing else in the class redraws the
    /// panel.
    /// </summary>
    public void SetUI_Option()
    {
        var gray = DataBaseScript.In(World)?.Get_Color_Gray() ?? new Color(109, 109, 109);
        var yellow = DataBaseScript.Yellow;

        bool attack = Settings.GetInt(SettingKeys.AutoAttack) != 0;
        Tint(Sprite_Auto_Attack, Label_Auto_Attack, attack ? yellow : gray);
        Show(OB_AUTO_ATTACK, attack);

        bool cannons = Settings.GetInt(SettingKeys.AutoCannon) != 0;
        Tint(Sprite_Auto_Cannon, Label_Auto_Cannon, cannons ? yellow : gray);
        Show(OB_AUTO_Cannon, cannons);
        // The slot settings run the other way round from the main switch: 0 means the slot takes
        // part. With the main switch on and slots stored as 0, 1, 0, the first and third marks
        // show; with it off, none do.
        for (int i = 0; i < OB_AUTO_CANNON_BOT.Length; i++)
            OB_AUTO_CANNON_BOT[i].SetActive(cannons && Settings.GetInt(SettingKeys.AutoCannonSlot(i)) == 0);

        Switch(SettingKeys.AutoDrone, Label_Auto_DRONE, OB_AUTO_DRONE, OB_OFF_AUTO_DRONE, yellow, gray);
        Switch(SettingKeys.AutoSoldier, Label_Auto_SOLIDER, OB_AUTO_SOLIDER, OB_OFF_AUTO_SOLIDER, yellow, gray);

        // A stored value outside 0 to 2 matches no case and leaves the camera, the colour and the
        // label as they are.
        switch (Settings.GetInt(SettingKeys.Camera))
        {
            case 2: Zoom(2, Cyan, "3"); break;
            case 1: Zoom(1, Green, "2"); break;
            case 0: Zoom(0, Color.White, "1"); break;
        }

        // The setting stores "off", so 0, which is also the starting point of Toggle, means the
        // icons are visible.
        bool icons = Settings.GetInt(SettingKeys.ConditionIconsOff) == 0;
        Show(ON_ACTIVE_BUFF_UI, icons);
        // The two looks are exact opposites, so they are switched only when both are present.
        if (BTN_ONOFF_VIEW_UI_BUFF_ON.Length > 1)
        {
            BTN_ONOFF_VIEW_UI_BUFF_ON[0].SetActive(icons);
            BTN_ONOFF_VIEW_UI_BUFF_ON[1].SetActive(!icons);
        }

        // All marks are cleared first, so that at most the chosen one remains lit.
        foreach (var mark in OB_SELECTED_BGM) mark.SetActive(false);
        int track = Settings.GetInt(SettingKeys.BattleTrack);
        // The unsigned comparison covers both ends at once: -1 becomes 4294967295 and fails, just
        // like a track past the last mark. In both cases no mark is lit.
        if ((uint)track < (uint)OB_SELECTED_BGM.Length) OB_SELECTED_BGM[track].SetActive(true);
    }

    /// <summary>
    /// Draws a switch that has separate objects for on and off. They get opposite states from one
    /// reading, so they cannot show together.
    /// </summary>
    private void Switch(string key, Label? label, GameObject? on, GameObject? off, Color yellow, Color gray)
    {
        bool value = Settings.GetInt(key) != 0;
        if (label is not null) label.Color = value ? yellow : gray;
        Show(on, value);
        Show(off, !value);
    }

    private static void Tint(Sprite? sprite, Label? label, Color colour)
    {
        if (sprite is not null) sprite.Color = colour;
        if (label is not null) label.Color = colour;
    }

    private void Zoom(int choice, Color colour, string text)
    {
        // A destroyed camera is skipped. If Cam_Sizes has no entry for the choice, the view keeps
        // its size, but the button still shows the chosen number and colour.
        if (Cam_2D is { IsAlive: true } camera && choice < Cam_Sizes.Length) camera.OrthographicSize = Cam_Sizes[choice];
        if (Sprite_Cam is not null) Sprite_Cam.Color = colour;
        SetText(Label_Cam, text);
    }

    public void Btn_AutoAttack() => Toggle(SettingKeys.AutoAttack);
    public void Btn_AutoCannon() => Toggle(SettingKeys.AutoCannon);
    public void Btn_AutoDrone() => Toggle(SettingKeys.AutoDrone);
    public void Btn_AutoSolider() => Toggle(SettingKeys.AutoSoldier);
    /// <summary>
    /// Toggles an "off" setting: going from 0 to 1 hides the icons. SetSp_UI reads the same setting
    /// and stops updating them.
    /// </summary>
    public void Btn_View_BuffUI() => Toggle(SettingKeys.ConditionIconsOff);

    /// <summary>Zoom 0 → 1 → 2 → 0; any other stored value stays.</summary>
    public void tocam()
    {
        int value = Settings.GetInt(SettingKeys.Camera);
        // The remainder closes the circle: 0 gives 1, 1 gives 2, and 2 gives 3 % 3 = 0.
        if (value is >= 0 and <= 2) Settings.SetInt(SettingKeys.Camera, (value + 1) % 3);
        SetUI_Option();
        ClickSound.Play(World);
    }

    /// <summary>Battle track <paramref name="n"/> (0 the mode's own), switched to at once.</summary>
    public void btn_select_bgm(int n)
    {
        // Stored before Check_Bgm_Go is called, so the new choice is already in the settings when
        // the music is checked.
        Settings.SetInt(SettingKeys.BattleTrack, n);
        SetUI_Option();
        InGameBgm.In(World)?.Check_Bgm_Go();
        ClickSound.Play(World);
    }

    /// <summary>0 becomes 1, any other value 0.</summary>
    private void Toggle(string key)
    {
        Settings.SetInt(key, Settings.GetInt(key) == 0 ? 1 : 0);
        // The redraw must follow the write, since it takes the new state from the settings.
        SetUI_Option();
        ClickSound.Play(World);
    }
}
