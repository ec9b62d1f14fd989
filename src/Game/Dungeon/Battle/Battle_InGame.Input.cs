using TankIdle.Engine;
using TankIdle.Game.Battle.Enemy;
using TankIdle.Game.Battle.Projectiles;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Battle;

namespace TankIdle.Game.Dungeon.Battle;

/// <summary>
/// The player's hands on the dungeon run: the fire and cannon buttons, taps on the tank and on a
/// breakable drone while playing, the back key, and the camera shake. The battle buttons make no
/// click effect.
/// </summary>
public partial class Battle_InGame
{
    public string string_cam_shake = "";

    private readonly List<Collider2D> tapHits = new();

    /// <summary>Shots, pickups and the collector lie over the field but never take a tap.</summary>
    private static readonly int TapMask = ~LayerMask.Of(BattleLayers.PlayerShots, BattleLayers.EnemyShots, BattleLayers.Pickups, BattleLayers.Collector);

    /// <summary>One shot.</summary>
    public void toattack() => Player_Tank?.toattack();

    /// <summary>The fire button went down: the tank fires while it is held.</summary>
    public void toclick_attack_on() => Player_Tank?.toclick_attack_on();

    /// <summary>The fire button came up.</summary>
    public void toclick_attack_off() => Player_Tank?.toclick_attack_off();

    /// <summary>A cannon slot's button (0 to 4): the tank fires that cannon when it is ready.</summary>
    public void to_Cannon(int slot) => Player_Tank?.GameObject.SendMessage(nameof(Player_Hero_Lobby.touse_Cannon_Check), slot, requireReceiver: false);

    /// <summary>A fresh tap while playing: on the tank it casts the ultimate, on a breakable drone it hits it.</summary>
    public void CheckRay()
    {
        if (!World.Input.PointerWentDown || Battle_Camera is not { IsAlive: true } camera) return;
        World.Physics.CastFromScreen(camera, World.Input.PointerPosition, camera.CullingMask & TapMask, tapHits);
        if (tapHits.Count == 0) return;
        var hit = tapHits[0].GameObject;
        if (hit.Tag == BattleTags.Player) hit.SendMessage(nameof(Player_Hero_Lobby.toskill_ult), null, requireReceiver: false);
        else if (hit.Tag == BattleTags.EnemyDrone) hit.SendMessage(nameof(Enemy_InGame.GetDamage), 1, requireReceiver: false);
    }

    /// <summary>The back key pauses a run being played and resumes a paused one, while the interface takes input.</summary>
    private void CheckBackKey()
    {
        if (State is not { UI_ACTIVE: true } || !World.Input.BackPressed) return;
        if (GameState == BattleState.Paused) toresume();
        else if (GameState == BattleState.Playing) topause();
    }

    /// <summary>The camera shake "CAM_" + <paramref name="index"/>, at once; the dungeon shakes whatever the option says.</summary>
    public virtual void Shake_Cam(int index)
    {
        string_cam_shake = "CAM_" + index;
        Cam_Animator?.SetTrigger(string_cam_shake);
    }
}
