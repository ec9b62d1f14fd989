namespace TankIdle.Engine;

/// <summary>A named clip: its length in seconds and whether it loops.</summary>
public readonly record struct AnimationClip(string Name, float Length, bool Loop);

/// <summary>
/// An animation controller by names: triggers move it to a clip, clips play by name at a speed.
/// It keeps the clip and its time so the host can draw it and tests can read it. A clip that
/// does not loop returns to the default clip when it ends.
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, AnimationClip> clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> triggerTargets = new(StringComparer.Ordinal);

    public string DefaultClip { get; set; } = "";
    public string CurrentClip { get; private set; } = "";
    public float ClipTime { get; private set; }
    public float Speed { get; set; } = 1f;
    /// <summary>Most triggers <see cref="TriggerLog"/> holds; older ones are let go.</summary>
    public const int TriggerLogLength = 256;

    /// <summary>The last trigger set, and the most recent triggers in order (for tests).</summary>
    public string LastTrigger { get; private set; } = "";
    public List<string> TriggerLog { get; } = new();

    public Animator AddClip(string name, float length, bool loop = false)
    {
        clips[name] = new AnimationClip(name, length, loop);
        if (DefaultClip.Length == 0) DefaultClip = name;
        return this;
    }

    /// <summary>Setting <paramref name="trigger"/> plays <paramref name="clip"/>.</summary>
    public Animator OnTrigger(string trigger, string clip)
    {
        triggerTargets[trigger] = clip;
        return this;
    }

    public void SetTrigger(string trigger)
    {
        LastTrigger = trigger;
        // A turret's "attack" comes with every volley for hours on end: the log must not grow with the run.
        if (TriggerLog.Count >= TriggerLogLength * 2) TriggerLog.RemoveRange(0, TriggerLog.Count - TriggerLogLength + 1);
        TriggerLog.Add(trigger);
        if (triggerTargets.TryGetValue(trigger, out var clip)) Play(clip);
    }

    public void Play(string clip, float speed = 1f)
    {
        CurrentClip = clip;
        ClipTime = 0;
        Speed = speed;
    }

    /// <summary>0..1 through the current clip.</summary>
    public float NormalisedTime =>
        clips.TryGetValue(CurrentClip, out var c) && c.Length > 0 ? Math.Clamp(ClipTime / c.Length, 0, 1) : 0;

    protected internal override void Start()
    {
        if (CurrentClip.Length == 0) CurrentClip = DefaultClip;
    }

    protected internal override void Update()
    {
        ClipTime += Time.DeltaTime * Speed;
        if (!clips.TryGetValue(CurrentClip, out var clip) || clip.Length <= 0) return;
        if (ClipTime < clip.Length) return;
        if (clip.Loop) ClipTime %= clip.Length;
        else if (CurrentClip != DefaultClip) Play(DefaultClip);
        else ClipTime = clip.Length;
    }
}
