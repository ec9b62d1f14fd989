using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Scenes.Battle;
using TankIdle.Game.Scenes.Texts;

namespace TankIdle.Game.Scenes.Lobby;

/// <summary>
/// The lobby battle's panel over the field: the wave gauge with the to-boss button, the boss's
/// bars and time with the give-up button, and among the main view's controls the fire button (a tap shoots once, held it keeps shooting)
/// and the five cannon slots. The stage label sits in the top bar.
/// </summary>
public static class LobbyBattlePanel
{
    /// <summary>The cannon slots lie on the ground under the field, above the main view's buttons.</summary>
    public const float CannonRowY = -210;

    /// <summary>Builds the panel; returns the fire button.</summary>
    public static Button Wire(World world, GameScript_KDV lobby, Transform topBar, Transform controls)
    {
        var root = Ui.Group(world, "Battle Panel");
        root.Transform.LocalPosition = new Vector2(0, 420);
        lobby.Label_Stage = Ui.Outlined(Ui.Text(world, "Stage", "", new Vector2(0, -80), 30, topBar, Color.White, 400));

        var normal = Ui.Group(world, "Normal Battle", root.Transform);
        var gauge = Ui.Group(world, "Gauge", normal.Transform);
        lobby.Bar_Gauge_Stage = Ui.Bar(world, "Wave Gauge", new Vector2(-60, 0), new Vector2(420, 26), gauge.Transform);
        lobby.Label_Gauge_Stage = Ui.Text(world, "Wave", "", new Vector2(-60, 0), 24, gauge.Transform, Color.White, 200);
        var toBoss = Ui.Button(world, "To Boss", LobbyTexts.ToBoss, new Vector2(250, 0), new Vector2(170, 70), normal.Transform, lobby.toboss, "button_red");

        var bossPanel = Ui.Group(world, "Boss Battle", root.Transform);
        // Everything of the boss fight stays above the pages' top edge, the give-up button where the to-boss button was.
        lobby.Bar_Boss_Hp = Ui.Bar(world, "Boss Hp", new Vector2(-70, 20), new Vector2(400, 30), bossPanel.Transform);
        lobby.Bar_Boss_Hp.FillColor = new Color(230, 60, 60);
        lobby.Label_Boss_Hp = Ui.Text(world, "Boss Hp Text", "", new Vector2(-70, 20), 24, bossPanel.Transform, Color.White, 380);
        lobby.Bar_Boss_Time = Ui.Bar(world, "Boss Time", new Vector2(-110, -18), new Vector2(320, 14), bossPanel.Transform);
        lobby.Label_Boss_Time = Ui.Outlined(Ui.Text(world, "Boss Time Text", "", new Vector2(105, -18), 24, bossPanel.Transform, Color.White, 100));
        Ui.Button(world, "Give Up", LobbyTexts.GiveUp, new Vector2(250, 0), new Vector2(170, 70), bossPanel.Transform, lobby.tofail_boss);
        bossPanel.SetActive(false);

        lobby.ON_Normal_Battle = normal;
        lobby.On_Btn_Gauge = gauge;
        lobby.On_Btn_toboss = toBoss.GameObject;
        lobby.ON_Boss_Battle = bossPanel;

        var fire = Ui.Button(world, "Fire", LobbyTexts.Fire, new Vector2(190, -390), new Vector2(230, 150), controls, lobby.toattack, "button_red");
        fire.Pressed += lobby.toclick_attack_on;
        fire.Released += lobby.toclick_attack_off;

        var slots = CannonSlots.Row(world, controls, new Vector2(0, CannonRowY), lobby.to_Cannon);
        lobby.Frame_Cannon_Bot = slots.Select(s => s.Frame).ToArray();
        lobby.Sprite_Cannon_Alpha_Bar = slots.Select(s => s.Cover).ToArray();
        lobby.OB_ON_Cannon_Coldtime = slots.Select(s => s.Charging).ToArray();
        lobby.Label_Cannon_Coldtime = slots.Select(s => s.Seconds).ToArray();
        lobby.EF_GLOW_Cannon_On = slots.Select(s => s.Glow).ToArray();
        return fire;
    }
}
