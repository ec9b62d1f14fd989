using TankIdle.Engine;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Enemy;
using TankIdle.Game.Battle.Projectiles;

namespace TankIdle.Game.Battle.Lobby;

/// <summary>
/// The lobby's trap at the spawn point: set, it catches the first living enemy that walks in
/// (a catch effect on the enemy and a hit effect, no damage) and stays sprung until the lobby
/// re-arms it after a kill or a removal.
/// </summary>
public sealed class Trap_Ob : Behaviour
{
    public bool Bool_Active_Trap = true;
    public GameObject? OB_ACTIVE;
    public bool Bool_On_Active;
    public Transform? Pos_Trap;
    public Animator? Animator_Trap, Animator_Trap_Elect;
    public Collider2D? Collider_On;
    public GameObject? ON_TRAPING, OB_TRAP;
    public Enemy_InGame? Enemy_Scripts_ins;

    /// <summary>Puts the trap in use (and re-arms it) or out of use.</summary>
    public void Active_This(bool on)
    {
        Bool_Active_Trap = on;
        OB_ACTIVE?.SetActive(on);
        if (on) Recovery_Trap();
    }

    /// <summary>Sets the trap again, while it is in use.</summary>
    public void Recovery_Trap()
    {
        if (!Bool_Active_Trap) return;
        Bool_On_Active = false;
        if (Collider_On is not null) Collider_On.Enabled = true;
        SETOB_TRAPS();
        Animator_Trap?.SetTrigger("Reset_Trap");
        Animator_Trap_Elect?.SetTrigger("Reset_Trap");
    }

    /// <summary>Springs the trap.</summary>
    public void Active_Trap()
    {
        Bool_On_Active = true;
        if (Collider_On is not null) Collider_On.Enabled = false;
        SETOB_TRAPS();
    }

    /// <summary>The sprung look while sprung, the set look while set.</summary>
    public void SETOB_TRAPS()
    {
        ON_TRAPING?.SetActive(Bool_On_Active);
        OB_TRAP?.SetActive(!Bool_On_Active);
    }

    protected override void Update() => SETOB_TRAPS();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Bool_Active_Trap || Bool_On_Active || other.GameObject.Tag != BattleTags.Enemy) return;
        if (other.GameObject.GetComponent<Enemy_InGame>() is not { Alive: true } enemy) return;
        var at = Pos_Trap?.Position ?? Transform.Position;
        Enemy_Scripts_ins = enemy;
        enemy.Make_Trap_On(at);
        ItemManager.In(World)?.Make_Fx_Hit_Etc(at, 3, mirrored: false);
        Active_Trap();
    }
}
