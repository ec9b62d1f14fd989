/*
 * Turns the tank's ultimate, health, skill and heat counters into horizontal bar scales. SetBar
 * also changes state: it drains HP_SLOW towards HP and decides Tank_Skill_On, which Stream_Object
 * shows as a charge mark.
 */
using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Battle.Tank;

public sealed partial class Player_Hero_Lobby
{
    /// <summary>The charge marks of the ultimate and the tank skill, once each is unlocked.</summary>
    private void Stream_Object()
    {
        if (ULT_UNLOCKED)
        {
            ON_ULT_Charged?.SetActive(Ult_On);
            ON_ULT_Using?.SetActive(Ult_Using);
        }
        if (Bool_Unlocked_Tank_Skill) ON_PSKILL_Charged?.SetActive(Tank_Skill_On);
    }

    /// <summary>Every bar's fill, shown as its horizontal scale.</summary>
    public void SetBar()
    {
        float ult = Ult_Using ? ULT_Duration_Stream / ULT_Duration_Max_Time : ULT_Stream / ULT_MAX_COLDTIME;
        // Zero over zero gives NaN, which Clamp would pass through, so it becomes the minimum
        // fill.
        ULT_X_SIZE = Math.Clamp(float.IsNaN(ult) ? 0.01f : ult, 0.01f, 1f);
        Scale(ULT_Bar, ULT_X_SIZE);

        HP_X_SIZE = HP_MAX == 0 ? 0 : HP / (float)HP_MAX;
        Scale(HP_Bar, HP_X_SIZE);

        if (HP_SLOW > HP)
        {
            // The drain speed follows the gap: 100 points behind falls at 500 per second. The
            // floor of 2 keeps it from stalling near the end, and an overshoot below HP snaps back
            // on the next call.
            Hp_Difference = MathF.Max(2f, HP_SLOW - HP);
            HP_SLOW -= Time.DeltaTime * Hp_Difference * 5f;
        }
        else HP_SLOW = HP;
        HP_X_SIZE_SLOW = HP_MAX == 0 ? 0 : HP_SLOW / HP_MAX;

        if (Bool_Unlocked_Tank_Skill)
        {
            Tank_Skill_X_SIZE = MathF.Max(0.01f, MathF.Min(Tank_Skill_Coldtime_Stream / Tank_Skill_Coldtime, 1f));
            // The charge keeps growing past full, so readiness is tested on the capped fill.
            Tank_Skill_On = Tank_Skill_X_SIZE >= 1f;
            Scale(Tank_Skill_Bar, Tank_Skill_X_SIZE);
        }

        if (Bool_Unlocked_Heat)
        {
            // Falls as AutoMouse_Stream rises: 3 of 10 leaves 0.7.
            HEAT_X_SIZE = Math.Clamp((AutoMouse_Max - AutoMouse_Stream) / (float)AutoMouse_Max, 0.01f, 1f);
            HEAT_CHARGE_X_SIZE = Math.Clamp(Time_Stream / Time_Stream_Max, 0.01f, 1f);
            Scale(Heat_Bar, HEAT_X_SIZE);
            Scale(Heat_Charge_Bar, HEAT_CHARGE_X_SIZE);
        }
    }

    private static void Scale(GameObject? bar, float fill)
    {
        if (bar is not null) bar.Transform.LocalScale = new Vector2(fill, 1);
    }
}
