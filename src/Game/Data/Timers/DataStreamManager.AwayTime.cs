using System.Globalization;
using TankIdle.Game.Dungeon.Battle;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Data.Timers;

public sealed partial class DataStreamManager
{
    /// <summary>
    /// The stamp as it stood when the service started, until the start's catch-up has credited it.
    /// A save in the first half second (a level-up at the lobby's start) rewrites the stamp before
    /// the catch-up reads it, and the time away would be lost; so the catch-up counts from this one.
    /// </summary>
    private string? Stamp_At_Start;

    /// <summary>Going to the background stamps the time (and pauses a dungeon run); coming back credits the time away.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            Log.Info("go to Background");
            // The start's catch-up still pending is credited now, before the stamp moves on.
            CatchUpSinceStart();
            if (State_Manager.In(World) is { State_Scene_This: STATE_SCENE.GAME_BATTLE })
                Battle_InGame.In(World)?.topause_ingame();
            Save_Time_BR_Added();
        }
        else
        {
            Log.Info("go to Foreground");
            GetTimeDiff();
        }
    }

    /// <summary>
    /// Stamps "TIME_SAVE" with the current time in UTC, in the culture-independent round-trip form,
    /// so a change of language, region or daylight saving cannot shift the time away.
    /// </summary>
    public void Save_Time_BR_Added() =>
        World.Settings.SetString(SettingKeys.SavedAt, Time.Clock.UtcNow.ToString("O", CultureInfo.InvariantCulture));

    /// <summary>Credits the time since "TIME_SAVE" to the ticket timers and the running cooldowns.</summary>
    public void GetTimeDiff() => CatchUp(World.Settings.GetString(SettingKeys.SavedAt));

    /// <summary>The start's catch-up, once: the time since the stamp read when the service started.</summary>
    private void CatchUpSinceStart()
    {
        if (Stamp_At_Start is not { } text) return;
        Stamp_At_Start = null;
        CatchUp(text);
    }

    private void CatchUp(string text)
    {
        if (text.Length == 0) return;
        if (ParseSavedTime(text) is not { } saved)
        {
            Log.Warn($"the saved time '{text}' does not read as a date; no time away is credited");
            return;
        }
        Time_Diffence = Time.Clock.UtcNow - saved;
        double seconds = Math.Truncate(Time_Diffence.TotalSeconds);
        int away = seconds >= int.MaxValue ? int.MaxValue : seconds <= int.MinValue ? int.MinValue : (int)seconds;
        AddedRaidTime(away);
    }

    /// <summary>
    /// The stamp in UTC: the round-trip form, or the local time text of earlier versions in the
    /// current culture; null when it reads as neither.
    /// </summary>
    internal static DateTime? ParseSavedTime(string text)
    {
        if (DateTime.TryParseExact(text, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var exact))
            return exact.Kind == DateTimeKind.Unspecified ? DateTime.SpecifyKind(exact, DateTimeKind.Utc) : exact.ToUniversalTime();
        if (DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.AssumeLocal, out var local))
            return local.ToUniversalTime();
        return null;
    }

    /// <summary>
    /// Applies an away time: ticket refills, then every running cooldown shortened. A negative time
    /// (the stamp lies in the future) lengthens a cooldown, never past its full length, and refills nothing.
    /// </summary>
    public void AddedRaidTime(int AddedTime_)
    {
        Plus_Ticket_Time_Added(AddedTime_);
        for (int i = 0; i < Slots; i++)
            if (BuffBool[i]) TimeBuff[i] -= AddedTime_;
        if (AddedTime_ < 0 && KeepWithinFullLengths()) WarnLongerThanFull("The saved time lies in the future");
    }

    /// <summary>Refills the tickets of modes 0 to 9 for an away time; modes 10 and up get no catch-up.</summary>
    public void Plus_Ticket_Time_Added(int Added_Time)
    {
        if (Added_Time <= 0) return;
        var rules = Rules;
        var tickets = Record.Now_Ticket;
        for (int m = 0; m < 10 && m < tickets.Length; m++)
        {
            long refill = (long)rules.Max_Ticket_Time(m);
            if (refill <= 0)
            {
                Time_Ticket_T[m] = 0;
                continue;
            }
            int cap = max_ticket_ins[m];
            int have = tickets[m];
            if (have >= cap)
            {
                Time_Ticket_T[m] = refill;
                continue;
            }
            long left = (long)Time_Ticket_T[m] - Added_Time;
            long due = left > 0 ? 0 : -left / refill + 1;
            long granted = Math.Min(due, (long)cap - have);
            long timer = left;
            if (granted > 0)
            {
                Plus_Ticket(m, (int)granted);
                have += (int)granted;
                timer = left + refill * granted;
            }
            timer = Math.Clamp(timer, 0, refill);
            if (have >= cap) timer = refill;
            Time_Ticket_T[m] = timer;
        }
    }
}
