using System.Globalization;

namespace TankIdle.Game.Data.Timers;

public sealed partial class DataStreamManager
{
    /// <summary>The full length of an advert slot's cooldown, seconds.</summary>
    private float CooldownLength(int slot) => Rules.GetData_Ads_Reward(slot)[1];

    /// <summary>
    /// No countdown is ever longer than its full length: a stamp in the future (a clock set back)
    /// would lengthen the running cooldowns, and a hand-edited record could hold any number.
    /// Brings the cooldowns and the ticket timers within 0..full length; true when any moved.
    /// </summary>
    private bool KeepWithinFullLengths()
    {
        bool moved = false;
        for (int i = 0; i < Slots && i < TimeBuff.Length; i++)
            moved |= Within(ref TimeBuff[i], CooldownLength(i));
        for (int m = 0; m < Slots; m++)
            moved |= Within(ref Time_Ticket_T[m], Rules.Max_Ticket_Time(m));
        return moved;
    }

    private static bool Within(ref float seconds, float full)
    {
        if (seconds <= full || full <= 0) return false;
        seconds = full;
        return true;
    }

    private void WarnLongerThanFull(string when) =>
        Log.Warn(string.Create(CultureInfo.InvariantCulture,
            $"{when}: countdowns longer than their full length were cut to it"));
}
