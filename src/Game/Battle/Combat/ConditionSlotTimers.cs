using TankIdle.Engine;
using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.Game.Battle.Combat;

/// <summary>
/// The count-down every fighter runs on its condition slots (indexed by <see cref="ConditionCode"/>):
/// a slot that is on shows its effect and loses the frame's time, and ends when its time runs out.
/// </summary>
internal static class ConditionSlotTimers
{
    /// <summary>One frame of slot <paramref name="code"/>; true when the slot ended in it.</summary>
    public static bool CountDown(int code, bool[] on, float[] timeLeft, GameObject?[] effects, float dt)
    {
        if (!on[code])
        {
            effects[code]?.SetActive(false);
            return false;
        }
        effects[code]?.SetActive(true);
        timeLeft[code] -= dt;
        if (timeLeft[code] < 0)
        {
            timeLeft[code] = 0;
            on[code] = false;
            return true;
        }
        return false;
    }

    /// <summary>
    /// Slots <paramref name="first"/> to <paramref name="last"/> end at the next count-down: until it
    /// runs they count as on, and each shows its effect for that one frame.
    /// </summary>
    public static void EndAtNextCountDown(bool[] on, float[] timeLeft, int first, int last)
    {
        for (int i = first; i <= last; i++)
        {
            on[i] = true;
            timeLeft[i] = 0;
        }
    }
}
