using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Dungeon.Battle;

namespace TankIdle.Game.Scenes.Dungeon;

/// <summary>
/// The battle options in the pause panel: two columns of switches (automatic fire and cannons with
/// a mark per cannon slot, automatic drone and soldiers, the zoom and the condition icons) and a row
/// of battle music choices, each with its mark.
/// </summary>
public static class DungeonBattleOptions
{
    public const int TrackChoices = 5;
    private static readonly Vector2 SwitchSize = new(296, 84);
    private static readonly Vector2 TrackSize = new(104, 72);
    private const float Left = -156, Right = 156;

    /// <summary>Builds the options under <paramref name="parent"/>, their caption at height <paramref name="top"/>.</summary>
    public static Game_Option_Battle Build(World world, Transform parent, Battle_InGame run, float top)
    {
        var t = Ui.Group(world, "Battle Options", parent).Transform;
        // The options draw themselves before the first frame, while the pause panel is still hidden.
        var options = world.Create(nameof(Game_Option_Battle)).AddComponent<Game_Option_Battle>();
        Ui.Text(world, "Battle Options Caption", "Battle options", new Vector2(0, top), 30, t, Ui.AccentText, 560);

        float rowA = top - 75, rowB = top - 205, rowC = top - 315;
        var attack = Switch(world, t, "Auto Fire", new Vector2(Left, rowA), options.Btn_AutoAttack, withOff: false);
        (options.Sprite_Auto_Attack, options.Label_Auto_Attack, options.OB_AUTO_ATTACK) = (attack.Face, attack.Caption, attack.On);
        (options.OB_LOCK_BTN_Auto_Attack, options.Collider_BTN_Auto_Attack) = (Cover(world, attack.Button), attack.Button);

        var cannon = Switch(world, t, "Auto Cannons", new Vector2(Right, rowA), options.Btn_AutoCannon, withOff: false);
        (options.Sprite_Auto_Cannon, options.Label_Auto_Cannon, options.OB_AUTO_Cannon) = (cannon.Face, cannon.Caption, cannon.On);
        (options.OB_LOCK_BTN_Auto_Cannon, options.Collider_BTN_Auto_Cannon) = (Cover(world, cannon.Button), cannon.Button);
        options.OB_AUTO_CANNON_BOT = Enumerable.Range(0, 5).Select(i =>
            Ui.Sprite(world, "Cannon Slot Mark " + i, "circle", new Vector2(Right - 80 + 40 * i, rowA - 60), new Vector2(18, 18), t, Ui.Accent).GameObject).ToArray();

        var drone = Switch(world, t, "Auto Drone", new Vector2(Left, rowB), options.Btn_AutoDrone);
        (options.Label_Auto_DRONE, options.OB_AUTO_DRONE, options.OB_OFF_AUTO_DRONE, options.OB_BTN_AUTO_DRONE) =
            (drone.Caption, drone.On, drone.Off, drone.Button.GameObject);
        var soldier = Switch(world, t, "Auto Soldiers", new Vector2(Right, rowB), options.Btn_AutoSolider);
        (options.Label_Auto_SOLIDER, options.OB_AUTO_SOLIDER, options.OB_OFF_AUTO_SOLIDER, options.OB_BTN_AUTO_SOLIDER) =
            (soldier.Caption, soldier.On, soldier.Off, soldier.Button.GameObject);

        Ui.Button(world, "Zoom", "Zoom", new Vector2(Left - 36, rowC), new Vector2(224, 84), t, options.tocam, "button_grey");
        options.Sprite_Cam = Ui.Sprite(world, "Zoom Step", "circle", new Vector2(Left + 114, rowC), new Vector2(64, 64), t);
        options.Label_Cam = Ui.Text(world, "Zoom Step Number", "", new Vector2(Left + 114, rowC), 34, t, Ui.Night, 60);
        var icons = Ui.Button(world, "Condition Icons Switch", "", new Vector2(Right, rowC), SwitchSize, t, options.Btn_View_BuffUI, "button_grey");
        options.BTN_ONOFF_VIEW_UI_BUFF_ON =
        [
            Ui.Caption(Ui.Text(world, "Icons Shown", "Icons: on", new Vector2(0, 8), 30, icons.Transform, Color.White, 240), SwitchSize).GameObject,
            Ui.Caption(Ui.Text(world, "Icons Hidden", "Icons: off", new Vector2(0, 8), 30, icons.Transform, Color.White, 240), SwitchSize).GameObject,
        ];
        options.ON_ACTIVE_BUFF_UI = world.Find(DungeonPanels.ConditionIcons);

        float music = rowC - 110;
        Ui.Text(world, "Music Caption", "Music", new Vector2(0, music), 28, t, Ui.AccentText, 400);
        string[] captions = ["Auto", "1", "2", "3", "4"];
        options.OB_SELECTED_BGM = new GameObject[TrackChoices];
        for (int n = 0; n < TrackChoices; n++)
        {
            int track = n;
            var at = new Vector2((n - 2) * 120, music - 70);
            var button = Ui.Button(world, "Track " + n, captions[n], at, TrackSize, t, () => options.btn_select_bgm(track), "button_grey");
            options.OB_SELECTED_BGM[n] = Ui.Sprite(world, "Track Chosen " + n, "tick", new Vector2(TrackSize.X / 2 - 4, TrackSize.Y / 2 + 2), new Vector2(30, 30), button.Transform).GameObject;
        }
        if (run.Battle_Camera is { IsAlive: true } camera)
        {
            options.Cam_2D = camera;
            // The camera as the scene built it stands for the middle zoom, as on the lobby's options tab.
            float unit = camera.OrthographicSize / options.Cam_Sizes[1];
            options.Cam_Sizes = [.. options.Cam_Sizes.Select(size => size * unit)];
        }
        return options;
    }

    private readonly record struct SwitchParts(Button Button, Sprite Face, Label Caption, GameObject On, GameObject? Off);

    /// <summary>A switch: its face and caption take the state's colour, a tick shows it on and (<paramref name="withOff"/>) "OFF" shows it off.</summary>
    private static SwitchParts Switch(World world, Transform parent, string caption, Vector2 at, Action onClick, bool withOff = true)
    {
        var button = Ui.Button(world, caption, caption, at, SwitchSize, parent, onClick, "button_grey");
        var face = button.GameObject.GetComponent<Sprite>()!;
        var label = button.Transform.Children.Select(c => c.GameObject.GetComponent<Label>()).OfType<Label>().First();
        label.Transform.LocalPosition = new Vector2(-30, label.Transform.LocalPosition.Y);
        label.Size = new Vector2(SwitchSize.X - 84, label.Size.Y);
        label.FontSize = 30;
        var on = Ui.Sprite(world, caption + " On", "tick", new Vector2(SwitchSize.X / 2 - 36, 6), new Vector2(44, 44), button.Transform).GameObject;
        var off = withOff ? Ui.Text(world, caption + " Off", "OFF", new Vector2(SwitchSize.X / 2 - 38, 6), 22, button.Transform, Ui.Night, 60).GameObject : null;
        return new SwitchParts(button, face, label, on, off);
    }

    /// <summary>A padlock over a dimmed switch, shown while the switch's level is not reached.</summary>
    private static GameObject Cover(World world, Button button)
    {
        var cover = Ui.Group(world, button.GameObject.Name + " Lock", button.Transform);
        Ui.Fill(world, "Lock Shade", Vector2.Zero, SwitchSize, new Color(0, 0, 0, 150), cover.Transform);
        Ui.Sprite(world, "Padlock", "eq_lock", Vector2.Zero, new Vector2(56, 56), cover.Transform);
        return cover;
    }
}
