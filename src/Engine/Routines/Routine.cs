using System.Collections;

namespace TankIdle.Engine;

/// <summary>
/// A timed sequence run by a behaviour. Yield null for the next frame, a <see cref="WaitSeconds"/>,
/// <see cref="WaitRealSeconds"/>, <see cref="WaitEndOfFrame"/>, <see cref="WaitUntil"/>,
/// <see cref="WaitWhile"/>, another <see cref="Routine"/> (waits for it) or a nested enumerator
/// (runs it in place).
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new(2);
    private readonly Behaviour owner;
    private object? waitingOn;
    private double resumeAt;
    private int lastAdvancedFrame = -1;

    internal Routine(Behaviour owner, IEnumerator body)
    {
        this.owner = owner;
        stack.Push(body);
    }

    public bool IsDone { get; private set; }
    internal bool WaitsForEndOfFrame => waitingOn is WaitEndOfFrame;

    public void Stop()
    {
        IsDone = true;
        stack.Clear();
        waitingOn = null;
    }

    /// <summary>One pass: resumes the routine if what it waits for has come.</summary>
    internal void Tick(bool endOfFrame)
    {
        if (IsDone) return;
        // A routine of a destroyed or switched-off object ends before its wait is looked at: a
        // wait condition may read what the teardown is taking away.
        if (!owner.IsAlive || !owner.GameObject.ActiveInHierarchy) { Stop(); owner.ForgetRoutine(this); return; }
        var time = owner.World.Time;
        if (lastAdvancedFrame == time.Frame && !(endOfFrame && waitingOn is WaitEndOfFrame)) return;
        bool ready = waitingOn switch
        {
            null => !endOfFrame,
            WaitEndOfFrame => endOfFrame,
            WaitSeconds => !endOfFrame && time.Time >= resumeAt,
            WaitRealSeconds => !endOfFrame && time.UnscaledTime >= resumeAt,
            WaitUntil u => !endOfFrame && u.Condition(),
            WaitWhile w => !endOfFrame && !w.Condition(),
            Routine r => !endOfFrame && r.IsDone,
            _ => !endOfFrame,
        };
        if (ready) Advance();
    }

    internal void Advance()
    {
        var time = owner.World.Time;
        lastAdvancedFrame = time.Frame;
        waitingOn = null;
        while (!IsDone)
        {
            if (!owner.IsAlive || !owner.GameObject.ActiveInHierarchy) { Stop(); break; }
            var top = stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                owner.Log.Error($"routine on '{owner.GameObject.Name}' failed: {e}");
                Stop();
                break;
            }
            if (IsDone) break;
            if (!more)
            {
                stack.Pop();
                if (stack.Count == 0) { IsDone = true; break; }
                continue;
            }
            var current = top.Current;
            switch (current)
            {
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case WaitSeconds ws:
                    resumeAt = time.Time + ws.Seconds;
                    break;
                case WaitRealSeconds wr:
                    resumeAt = time.UnscaledTime + wr.Seconds;
                    break;
            }
            waitingOn = current;
            break;
        }
        if (IsDone) owner.ForgetRoutine(this);
    }
}
