namespace TankIdle.Engine;

/// <summary>The frame's clocks. Scaled time stops at a time scale of 0; unscaled time does not.</summary>
public sealed class GameTime
{
    public GameTime(IClock clock) => Clock = clock;

    public IClock Clock { get; set; }
    /// <summary>The local wall-clock time.</summary>
    public DateTime Now => Clock.Now;

    private float frameDelta;

    /// <summary>
    /// Scaled seconds this frame; inside a fixed step (FixedUpdate and the trigger enters it
    /// reports) the step's length, <see cref="FixedDeltaTime"/>.
    /// </summary>
    public float DeltaTime
    {
        get => InFixedStep ? FixedDeltaTime : frameDelta;
        private set => frameDelta = value;
    }

    /// <summary>True while a fixed physics step runs.</summary>
    public bool InFixedStep { get; internal set; }
    /// <summary>Real seconds this frame.</summary>
    public float UnscaledDeltaTime { get; private set; }
    /// <summary>Scaled seconds since the run began.</summary>
    public double Time { get; private set; }
    /// <summary>Real seconds since the run began.</summary>
    public double UnscaledTime { get; private set; }
    /// <summary>Frames begun since the run began (the first frame is 1).</summary>
    public int Frame { get; private set; }

    private float timeScale = 1f;
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0 || float.IsNaN(value) ? 0 : value;
    }

    /// <summary>The physics step, 0.02 s.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;
    /// <summary>Most fixed steps run in one frame; a longer backlog is dropped.</summary>
    public int MaxFixedStepsPerFrame { get; set; } = 8;

    internal double FixedAccumulator;

    internal void BeginFrame(float unscaledDelta)
    {
        if (unscaledDelta < 0 || float.IsNaN(unscaledDelta)) unscaledDelta = 0;
        Frame++;
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * timeScale;
        Time += DeltaTime;
        UnscaledTime += unscaledDelta;
    }
}
