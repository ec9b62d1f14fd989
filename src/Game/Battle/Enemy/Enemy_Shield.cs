/*
 * Holds a pool of shield HP that hits drain, and breaks once when a hit brings it to 0 or less.
 * SETHP fills the pool and clears breaken_this, the flag that gates both hits and decay. On a
 * break the owner's Break_Shield hides this object and restarts the recharge count; its
 * Recovery_Shield later activates the object first and then calls SETHP again.
 */
using System.Collections;
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Shell.Widgets.Timed;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Sound;

namespace TankIdle.Game.Battle.Enemy;

/// <summary>
/// An enemy's shield: a child object with its own collider (tag "ENEMY_SHIELD") in front of the
/// enemy that takes hits as raw damage until it breaks. A boss shield decays over time.
/// </summary>
public sealed class Enemy_Shield : Behaviour, IEnemy
{
    /// <summary>Decay never takes a boss shield below this.</summary>
    private const double DecayFloor = 10;
    private static readonly WaitSeconds ShowDelay = new(0.01f);
    private static readonly WaitSeconds FlashSeconds = new(0.1f);

    public bool Bool_Boss;
    public Enemy_InGame? Parents_Ob;
    public UI_MOVE? Ani_Sd;
    public string? Des_Ob;
    public Sprite? SD_SPRITE;
    public Collider2D? ThisCollider;
    public double HP, MAX_HP;
    public float Float_Persent_Hp = 1f;
    public bool breaken_this;
    public float Down_Hp_Per = 1f;

    /// <summary>Fills the shield to a fraction of its owner's maximum HP, in the look of its kind.</summary>
    public void SETHP(int kind, double ownerMaxHp, float fraction)
    {
        Float_Persent_Hp = fraction;
        HP = MAX_HP = fraction * ownerMaxHp;
        // Five percent of the full shield per second: an owner with 1000 HP and a fraction of 0.3
        // gives 300 HP, decaying by 15 a second.
        Down_Hp_Per = (float)(0.05 * MAX_HP);
        var items = ItemManager.In(World);
        if (items is not null)
        {
            if (SD_SPRITE is not null && kind >= 0 && kind < items.Sprite_Zom_Shield.Length && items.Sprite_Zom_Shield[kind] is { } look)
                SD_SPRITE.SpriteName = look;
            // An unknown kind keeps the previous picture but clears the break effect, so that
            // shield breaks without one.
            Des_Ob = kind >= 0 && kind < items.FX_DESTORY_SHIELD.Length ? items.FX_DESTORY_SHIELD[kind] : null;
        }
        if (SD_SPRITE is not null) SD_SPRITE.Color = Color.White;
        // Either branch must clear breaken_this, or the refilled shield would go on ignoring hits.
        if (GameObject.ActiveInHierarchy) StartRoutine(Show());
        else breaken_this = false;
    }

    private IEnumerator Show()
    {
        breaken_this = false;
        if (ThisCollider is not null) ThisCollider.Enabled = false;
        yield return ShowDelay;
        if (ThisCollider is not null) ThisCollider.Enabled = true;
    }

    protected override void Update()
    {
        // Decay alone does not break the shield, as only GetDamage tests for the break.
        if (Bool_Boss && !breaken_this && HP > DecayFloor) HP -= Down_Hp_Per * Time.DeltaTime;
    }

    /// <summary>
    /// The cast drops the fraction, so 12.9 counts as 12; the shot's other values are ignored.
    /// </summary>
    public void GetDamage_All(float[] shot) => GetDamage((int)shot[ShotData.Damage]);

    public void Get_Damage(int damage) => GetDamage(damage);

    public void GetDamage(int damage)
    {
        if (breaken_this) return;
        // Damage beyond the remaining HP is lost, since Break_Shield receives no amount.
        HP -= damage;
        var sounds = EffectManager_Hit.In(World);
        if (HP <= 0)
        {
            breaken_this = true;
            if (Des_Ob is not null)
            {
                var fx = World.Instantiate(Des_Ob, Transform.Position);
                fx.Transform.Rotation = Transform.Rotation;
                if (Bool_Boss) fx.Transform.LocalScale = new Vector2(1.5f, 1.5f);
            }
            sounds?.AudioPlay_HIT_BREAK();
            if (Parents_Ob is not null) Parents_Ob.Break_Shield();
            else GameObject.SetActive(false);
            return;
        }
        if (SD_SPRITE is not null) StartRoutine(RedFlash());
        Ani_Sd?.StarAnimation();
        sounds?.AudioPlay_HIT_SHIELD();
    }

    private IEnumerator RedFlash()
    {
        SD_SPRITE!.Color = Color.Red;
        yield return FlashSeconds;
        SD_SPRITE.Color = Color.White;
    }

    /// <summary>
    /// Conditions end here and are not passed on to the owner.
    /// </summary>
    public void Condition_Hit(float[] condition) { }

    public void Condition_Hit_Buff(float[] condition) { }
}
