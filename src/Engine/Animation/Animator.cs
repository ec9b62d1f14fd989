using System.Numerics;

namespace TankIdle.Engine;

/// <summary>A named clip: its length in seconds, whether it loops, and what it does to its object, if anything.</summary>
public readonly record struct AnimationClip(string Name, float Length, bool Loop, ClipMotion? Motion = null);

/// <summary>
/// An animation controller by names: triggers move it to a clip, clips play by name at a speed.
/// It keeps the clip and its time so the host can draw it and tests can read it. A clip that
/// does not loop returns to the default clip when it ends. One clip plays at a time: playing one
/// stops the others. A clip with a <see cref="ClipMotion"/> moves its object's scale, position and
/// widget alpha from the pose it had when the clip began, and gives that pose back when it stops.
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

    private bool posed;
    private Vector2 restPosition, restScale;
    private float restAlpha = 1f;

    public Animator AddClip(string name, float length, bool loop = false, ClipMotion? motion = null)
    {
        clips[name] = new AnimationClip(name, length, loop, motion);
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

    public bool HasClip(string clip) => clips.ContainsKey(clip);

    /// <summary>Plays <paramref name="clip"/> from its start at <paramref name="speed"/>, stopping whatever played before.</summary>
    public void Play(string clip, float speed = 1f)
    {
        Unpose();
        CurrentClip = clip;
        ClipTime = 0;
        Speed = speed;
        if (IsAlive && MotionOf(clip) is { } motion) Pose(motion.Sample(0));
    }

    /// <summary>Stops the current clip and goes back to the default clip's start.</summary>
    public void Stop()
    {
        Unpose();
        CurrentClip = DefaultClip;
        ClipTime = 0;
    }

    private ClipMotion? MotionOf(string clip) => clips.TryGetValue(clip, out var c) ? c.Motion : null;

    private void Pose(MotionKey key)
    {
        var widget = GameObject.GetComponent<Widget>();
        if (!posed)
        {
            posed = true;
            restPosition = Transform.LocalPosition;
            restScale = Transform.LocalScale;
            restAlpha = widget?.Alpha ?? 1f;
        }
        Transform.LocalPosition = restPosition + key.Offset;
        Transform.LocalScale = restScale * key.Scale;
        if (widget is not null) widget.Alpha = restAlpha * key.Alpha;
    }

    private void Unpose()
    {
        if (!posed || !IsAlive) return;
        posed = false;
        Transform.LocalPosition = restPosition;
        Transform.LocalScale = restScale;
        if (GameObject.GetComponent<Widget>() is { } widget) widget.Alpha = restAlpha;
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
        if (ClipTime >= clip.Length)
        {
            if (clip.Loop) ClipTime %= clip.Length;
            else if (CurrentClip != DefaultClip) { Play(DefaultClip); return; }
            else ClipTime = clip.Length;
        }
        if (clip.Motion is { } motion) Pose(motion.Sample(ClipTime / clip.Length));
    }

    protected internal override void OnDisable() => Unpose();
}
