using TankIdle.Game.Shell.Effects;
using TankIdle.Engine;
using TankIdle.Game.Battle.Enemy;
using TankIdle.Game.Battle.Projectiles;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Battle.Lobby;

/// <summary>
/// The player's hands on the lobby battle: the fire and cannon buttons, taps on the tank
/// and on a breakable drone, and the camera shake.
/// </summary>
public partial class GameScript_KDV
{
    /// <summary>The camera that taps are cast through; the main camera of the battle.</summary>
    public Camera? Battle_Camera;
    public string string_cam_shake = "";

    private readonly List<Collider2D> tapHits = new();

    /// <summary>Shots, pickups and the collector lie over the field but never take a tap.</summary>
    private static readonly int TapMask = ~LayerMask.Of(BattleLayers.PlayerShots, BattleLayers.EnemyShots, BattleLayers.Pickups, BattleLayers.Collector);

    /// <summary>One shot.</summary>
    public void toattack()
    {
        Player_Tank?.toattack();
        UIEF_W_Script.In(World)?.Make_Click_Effect();
    }

    /// <summary>The fire button went down: the tank fires while it is held.</summary>
    public void toclick_attack_on()
    {
        Player_Tank?.toclick_attack_on();
        UIEF_W_Script.In(World)?.Make_Click_Effect_Touching_Start();
    }

    /// <summary>The fire button came up.</summary>
    public void toclick_attack_off() => Player_Tank?.toclick_attack_off();

    /// <summary>A cannon slot's button (0 to 4): the tank fires that cannon when it is ready.</summary>
    public void to_Cannon(int slot) => Player_Tank?.touse_Cannon_Check(slot);

    /// <summary>Every frame: a fresh tap on the tank casts its ultimate, on a breakable drone hits it.</summary>
    public void CheckRay()
    {
        if (OverlayOpen || !World.Input.PointerWentDown || Battle_Camera is not { IsAlive: true } camera) return;
        World.Physics.CastFromScreen(camera, World.Input.PointerPosition, camera.CullingMask & TapMask, tapHits);
        if (tapHits.Count == 0) return;
        var hit = tapHits[0].GameObject;
        if (hit.Tag == BattleTags.Player) hit.SendMessage(nameof(Player_Hero_Lobby.toskill_ult), null, requireReceiver: false);
        else if (hit.Tag == BattleTags.EnemyDrone) hit.SendMessage(nameof(Enemy_InGame.GetDamage), 1, requireReceiver: false);
    }

    /// <summary>The camera shake "CAM_" + <paramref name="index"/>, unless the option turned shaking off.</summary>
    public virtual void Shake_Cam(int index)
    {
        if (World.Settings.GetInt(SettingKeys.ShakeOff) != 0) return;
        string_cam_shake = "CAM_" + index;
        Cam_Animator?.SetTrigger(string_cam_shake);
    }

    /// <summary>A cannon pickup: the cannon is granted with its pop-up.</summary>
    public void toGet_Equipments(int type, int index) => toGet_Equipments(type, index, true);
}
