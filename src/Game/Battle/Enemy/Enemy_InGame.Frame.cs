/*
 * Drives a living enemy each frame. Bars come first, then conditions, whose modifiers the attack
 * timer uses in the same frame; when a damage tick kills, the rest of the frame is skipped. The
 * shield charge runs before the conditions and so uses the modifiers of the frame before.
 */
namespace TankIdle.Game.Battle.Enemy;

/// <summary>The per-frame update: bars, shield charge, conditions, attack timer, buff skill.</summary>
public sealed partial class Enemy_InGame
{
    protected override void Update()
    {
        if (!Alive) return;
        float dt = Time.DeltaTime;
        UpdateHpBars(dt);
        if (Bool_Use_Shield) UpdateShieldBars(dt);
        if (!RunConditions(dt)) return;
        if (Bool_With_Attack && BattleRunning) UpdateAttackTimer(dt);
        if (Bool_Buff_Skill) UpdateBuffSkill(dt);
    }

    /// <summary>
    /// A MAX_HP of 0, as before creation, gives an empty bar instead of a division by zero.
    /// </summary>
    private float HpFraction(double hp) => MAX_HP > 0 ? (float)hp / (float)MAX_HP : 0f;

    private void UpdateHpBars(float dt)
    {
        X_SIZE = HpFraction(HP);
        Scale(Hp_Bar, X_SIZE);
        // The slow bar falls faster the wider the gap. With MAX_HP 1000 and HP 700 the gap of 300
        // takes off 1500 a second, or 30 in a frame of 0.02 seconds. If it drops past HP, or the
        // enemy heals, the next branch sets it to HP.
        if (HP < HP_SLOW) HP_SLOW -= 5 * Math.Max(Bar_Speed, HP_SLOW - HP) * dt;
        else HP_SLOW = HP;
        X_SIZE_SLOW = HpFraction(HP_SLOW);
        Scale(Hp_Bar_Slow, X_SIZE_SLOW);
    }

    private void UpdateShieldBars(float dt)
    {
        if (Breaked_Shield)
        {
            if (Bool_Repeat_Shield)
            {
                // With code 10 on, Recharge_Down is 0.8, so a recovery of 10 seconds takes 12.5.
                Time_Sd_Recovery_Stream += dt * Recharge_Down * Recharge_Up;
                if (Time_Sd_Recovery_Stream >= Time_Sd_Recovery)
                {
                    Time_Sd_Recovery_Stream = 0;
                    Recovery_Shield();
                }
            }
            SD_SIZE_CHARGE = Bool_Repeat_Shield && Time_Sd_Recovery > 0 ? Time_Sd_Recovery_Stream / Time_Sd_Recovery : 0f;
            SD_SIZE = 0.01f;
        }
        else
        {
            SD_SIZE = OB_SHIELD is { MAX_HP: > 0 } shield ? Math.Clamp((float)(shield.HP / shield.MAX_HP), 0.01f, 1f) : 0.01f;
            // The charge bar sinks to the shield's level by at most one full bar a second, and
            // jumps when the level is higher.
            if (SD_SIZE_CHARGE > SD_SIZE) SD_SIZE_CHARGE = Math.Max(SD_SIZE, SD_SIZE_CHARGE - dt);
            else SD_SIZE_CHARGE = SD_SIZE;
        }
        SD_SIZE_CHARGE = Math.Clamp(SD_SIZE_CHARGE, 0.01f, 1f);
        Scale(SD_Bar, SD_SIZE);
        Scale(SD_Bar_Charge, SD_SIZE_CHARGE);
    }

    private void UpdateAttackTimer(float dt)
    {
        // At half speed an Attack_Speed of 2 takes four seconds to fill.
        Stream_Attack_Speed += dt * Attack_Speed_Down * Attack_Speed_Up;
        if (Can_Attack && Stream_Attack_Speed >= Attack_Speed)
        {
            Stream_Attack_Speed = 0;
            StartAttack();
        }
        ATBAR_ACTIVE?.SetActive(true);
        AT_SIZE = Attack_Speed > 0 ? Math.Clamp(Stream_Attack_Speed / Attack_Speed, 0f, 1f) : 1f;
        Scale(At_Bar, AT_SIZE);
    }

    private void UpdateBuffSkill(float dt)
    {
        Stream_Buff_Skill_Time += dt;
        if (Stream_Buff_Skill_Time < Max_Buff_Skill_Time) return;
        Stream_Buff_Skill_Time = 0;
        UseBuffSkill();
    }
}
