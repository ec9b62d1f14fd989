using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Effects;
using TankIdle.Game.Shell.Widgets.Timed;

namespace TankIdle.Game.Scenes.Effects;

/// <summary>
/// Dresses the lobby's effect bank: the sparkle templates, the layer that holds a tap's ring, the
/// hold marker with its speed bonus, the bonus beside Fire, and the two banners under the wave gauge.
/// </summary>
public static class LobbyEffects
{
    /// <summary>
    /// The banners' heights on the canvas (centre origin): the power banner just under the wave gauge and
    /// above an open page's frame, the bullet banner between the stage label and the wave gauge. Both
    /// stand among the messages, so an open page does not hide them, and clear of the message slots.
    /// </summary>
    public const float PowerBannerY = 386, BulletBannerY = 470;
    public static readonly Vector2 BannerSize = new(440, 36);
    /// <summary>The pickup feed's first line: at the left edge under the wave gauge, clear of the banners.</summary>
    public static readonly Vector2 FeedTop = new(-330, 382);

    /// <summary>Fills the bank's interface parts; the fire button gets the bonus label. Everything is made under <paramref name="parent"/>.</summary>
    public static void Wire(World world, UIEF_W_Script bank, Transform parent, Button fire, Camera interfaceCamera)
    {
        bank.UI_Camera = interfaceCamera;
        bank.FX_UI_2D_UPGRADE = InterfaceEffectTemplates.Register(world);
        bank.UI_EFFECT = ["", InterfaceEffectTemplates.TapRing];

        var layer = Ui.Group(world, "Interface Effects", parent);
        bank.POS_EFFECT = Ui.Group(world, "Tap Point", layer.Transform);
        bank.POS_UP = Ui.Group(world, "Tap Effects", layer.Transform);

        var touching = Ui.Group(world, "Hold Point", layer.Transform);
        bank.POS_EFFECT_TOUCHING = touching.Transform;
        var marker = Ui.Sprite(world, "Hold Marker", "hold_ring_0", Vector2.Zero, new Vector2(150, 150), touching.Transform);
        bank.OB_TOUCHING = marker.GameObject;
        bank.Sprite_Auto_SPD_UP = marker.GameObject.AddComponent<SpriteAnimation>(a => a.Frames = ["hold_ring_0", "hold_ring_1", "hold_ring_2", "hold_ring_3"]);
        var bonus = Ui.Group(world, "Speed Bonus", marker.Transform);
        bonus.Transform.LocalPosition = new Vector2(0, 96);
        bank.OB_AUTO_SPD_UP = bonus;
        bank.Label_Auto_SPD_UP = Ui.Outlined(Ui.Text(world, "Speed Bonus Text", "", Vector2.Zero, 30, bonus.Transform, new Color(140, 255, 120), 160));
        marker.GameObject.SetActive(false);

        // On the red face of Fire the bonus gets a dark plate of its own.
        bank.Label_Auto_SPD_UP_Btns = Ui.Text(world, "Fire Speed Bonus", "", new Vector2(0, -44), 24, fire.Transform, new Color(140, 255, 120), 120);
        bank.Label_Auto_SPD_UP_Btns.Backing = Ui.CornerPlate;

        var banners = Ui.Group(world, "Effect Banners", parent);
        (bank.OB_ON_POPUP_POWER, bank.Label_Popup_Power, bank.UI_MOVE_Popup_Power, bank.UI_TweenAlpha_Popup_Power) =
            Banner(world, "Power Banner", PowerBannerY, banners.Transform, bank.Time_Power_Popup);
        (bank.OB_ON_POPUP_UNLOCK_BULLET, bank.Label_Popup_Unlock_Bullet, bank.UI_MOVE_Popup_Unlock_Bullet, bank.UI_TweenAlpha_Popup_Unlock_Bullet) =
            Banner(world, "Bullet Banner", BulletBannerY, banners.Transform, bank.Time_Bullet_Popup);
        Ui.Place(banners, ScreenPlace.Messages);
    }

    /// <summary>A dark plate with one outlined line on it that slides in, stays and fades out over <paramref name="seconds"/>.</summary>
    private static (GameObject, Label, UI_MOVE, Tween) Banner(World world, string name, float y, Transform parent, float seconds)
    {
        var plate = Ui.Fill(world, name, new Vector2(0, y), BannerSize, new Color(16, 20, 34, 200), parent);
        var label = Ui.Text(world, name + " Text", "", Vector2.Zero, 26, plate.Transform, Color.White, BannerSize.X - 20);
        var move = Pops.SlideIn(plate.GameObject, new Vector2(0, 16));
        var fade = plate.GameObject.AddComponent<Tween>(t =>
        {
            t.Property = TweenProperty.Alpha;
            t.From = Vector2.One;
            t.To = Vector2.Zero;
            t.Delay = seconds - 0.45f;
            t.Duration = 0.45f;
        });
        plate.GameObject.SetActive(false);
        return (plate.GameObject, label, move, fade);
    }
}
