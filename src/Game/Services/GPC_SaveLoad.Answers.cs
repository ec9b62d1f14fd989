using TankIdle.Game.Frame.Configuration;

namespace TankIdle.Game.Services;

/// <summary>
/// The requests waiting for the client. An answer is handed on at the first frame after the one
/// its request was made in; a request the player waits for that stays unanswered for
/// <see cref="AnswerSeconds"/> ends in its error, and whatever the client says after that is let go.
/// </summary>
public sealed partial class GPC_SaveLoad
{
    /// <summary>Seconds a cloud save or load may wait for the client before it counts as failed (configuration).</summary>
    public double AnswerSeconds => GameConfiguration.Of(World).GameServices.CloudAnswerSeconds;

    private readonly List<CloudRequest> waiting = [];

    /// <summary>The requests asked and not yet answered or closed.</summary>
    public IReadOnlyList<CloudRequest> Waiting => waiting;

    private CloudRequest Ask(CloudRequestKind kind)
    {
        var request = new CloudRequest(kind, World.Time.Frame, World.Time.UnscaledTime);
        waiting.Add(request);
        return request;
    }

    private void Answered(CloudRequest request, Action answer)
    {
        if (!request.Take(answer)) Debug("A cloud answer came late or twice and is let go.");
    }

    /// <summary>The player gave up waiting: no answer to a save or load now waiting changes anything.</summary>
    public void Give_Up_Waiting()
    {
        foreach (var request in waiting)
            if (request.IsManual) request.Close();
        waiting.RemoveAll(request => request.Closed);
    }

    partial void PollSlot()
    {
        if (waiting.Count == 0) return;
        int frame = World.Time.Frame;
        double now = World.Time.UnscaledTime;
        double limit = AnswerSeconds;
        // An answer may ask again (a failed save opens the slot): what it adds waits for a later frame.
        int count = waiting.Count;
        for (int i = 0; i < count && i < waiting.Count; i++)
        {
            var request = waiting[i];
            if (request.Answer is { } answer && request.Frame < frame)
            {
                waiting.RemoveAt(i--);
                count--;
                answer();
            }
            else if (request.Answer is null && now - request.Since >= limit)
            {
                waiting.RemoveAt(i--);
                count--;
                request.Close();
                TimedOut(request);
            }
        }
    }

    private void TimedOut(CloudRequest request)
    {
        const string error = "no answer from the game services";
        switch (request.Kind)
        {
            case CloudRequestKind.ManualSave: OnSavedGameUpdated(null, error, manual: true); break;
            case CloudRequestKind.AutomaticSave: OnSavedGameUpdated(null, error, manual: false); break;
            case CloudRequestKind.Load: OnSavedGameRead(null, [], error); break;
            default: OpenSavedGameCallback(null, error); break;
        }
    }
}
