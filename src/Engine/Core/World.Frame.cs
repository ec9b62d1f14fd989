/*
 * Runs a world's frame in a fixed order: input, fixed steps with physics, Update, routines,
 * LateUpdate, the immediate GUI pass, end-of-frame routines, and only then teardown and scene
 * requests. Behaviours wait in a start queue that is drained before the calls that need them
 * started. Exceptions from behaviour callbacks are logged here, so one failing behaviour does not
 * stop the rest of the frame.
 */
namespace TankIdle.Engine;

public sealed partial class World
{
    internal readonly List<Routine> Routines = new();
    private readonly List<Behaviour> pendingStart = new();

    /// <summary>Runs one frame of <paramref name="unscaledDelta"/> real seconds.</summary>
    public void Step(float unscaledDelta)
    {
        using var scope = MakeCurrent();
        Time.BeginFrame(unscaledDelta);
        Input.BeginFrame();
        RunPendingStarts();
        Widgets.DispatchInput();
        RunFixedSteps();
        // Covers behaviours queued by widget input or the last physics step, so they can get this
        // frame's Update.
        RunPendingStarts();
        CallEach(CallbackKind.Update);
        RunRoutines(endOfFrame: false);
        CallEach(CallbackKind.LateUpdate);
        RunImmediatePass();
        RunRoutines(endOfFrame: true);
        ProcessDestroys();
        Scenes.ProcessRequest();
        Settings.EndFrame();
    }

    internal void QueueStart(Behaviour b)
    {
        b.startQueued = true;
        pendingStart.Add(b);
    }

    /// <summary>Starts every behaviour created (or first enabled) since the last call, in creation order.</summary>
    internal void RunPendingStarts()
    {
        // Count is read again each turn, so a behaviour queued by another's Start is handled in
        // this same pass.
        for (int i = 0; i < pendingStart.Count; i++)
        {
            var b = pendingStart[i];
            b.startQueued = false;
            // One that is inactive now still leaves the queue, and needs a new QueueStart to be
            // started later.
            if (b.started || !b.IsActiveAndEnabled) continue;
            // Set before the call, so a Start that throws is not tried again.
            b.started = true;
            try
            {
                b.PublishSelf(starting: true);
                b.Start();
            }
            catch (Exception e) { Log.Error($"Start of {b.GetType().Name} on '{b.GameObject.Name}' failed: {e}"); }
        }
        pendingStart.Clear();
    }

    private void RunFixedSteps()
    {
        float step = Time.FixedDeltaTime;
        if (step <= 0) return;
        Time.FixedAccumulator += Time.DeltaTime; // the frame's scaled time: no step is running yet
        int steps = 0;
        // With a step of 0.02 and 0.05 accumulated, two steps run and 0.01 carries over to the
        // next frame. The tolerance keeps a rounding error from holding back a step that is due.
        while (Time.FixedAccumulator >= step - 1e-9)
        {
            if (steps == Time.MaxFixedStepsPerFrame)
            {
                Time.FixedAccumulator = 0; // drop a backlog after a stall rather than replay it
                break;
            }
            Time.FixedAccumulator -= step;
            steps++;
            RunPendingStarts();
            Time.InFixedStep = true;
            try
            {
                CallEach(CallbackKind.FixedUpdate);
                // A shot fired in FixedUpdate has started before this step can report its first hit.
                RunPendingStarts();
                Physics.Step(step);
            }
            finally { Time.InFixedStep = false; }
        }
    }

    private void CallEach(CallbackKind kind)
    {
        var list = callLists[(int)kind];
        list.BeginPass();
        try
        {
            while (list.Next(out var b))
            {
                // A behaviour joins its list on waking, possibly before its Start, and an earlier
                // callback in this pass may have switched it off.
                if (!b.started || !b.IsActiveAndEnabled) continue;
                try
                {
                    switch (kind)
                    {
                        case CallbackKind.Update: b.Update(); break;
                        case CallbackKind.LateUpdate: b.LateUpdate(); break;
                        case CallbackKind.FixedUpdate: b.FixedUpdate(); break;
                        case CallbackKind.OnGui: b.OnGui(Gui); break;
                    }
                }
                catch (Exception e)
                {
                    Log.Error($"{kind} of {b.GetType().Name} on '{b.GameObject.Name}' failed: {e}");
                }
            }
        }
        finally { list.EndPass(); }
    }

    private void RunImmediatePass()
    {
        Gui.BeginPass(Input);
        CallEach(CallbackKind.OnGui);
    }

    private void RunRoutines(bool endOfFrame)
    {
        // The count is fixed up front, so routines added during a pass wait for a later one.
        // Finished routines are swept only after the first pass, outside the loop, so indexes
        // hold; those ending in the end-of-frame pass stay listed until the next frame.
        int count = Routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = Routines[i];
            if (endOfFrame && !r.WaitsForEndOfFrame) continue;
            r.Tick(endOfFrame);
        }
        if (!endOfFrame) Routines.RemoveAll(r => r.IsDone);
    }
}
