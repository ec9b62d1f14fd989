namespace TankIdle.Engine;

/// <summary>
/// Frame-by-frame animation: shows a list of sprite names on this object's sprite in turn. The
/// rate may change while it plays: the animation goes on from the frame it shows.
/// </summary>
public sealed class SpriteAnimation : Behaviour
{
    // Frames advanced since the start, in fractions of a frame.
    private float played;

    public string[] Frames { get; set; } = [];
    public float FramesPerSecond { get; set; } = 12f;
    public bool Loop { get; set; } = true;
    public bool DestroyWhenDone { get; set; }
    public int FrameIndex { get; private set; }

    protected internal override void OnEnable()
    {
        played = 0;
        FrameIndex = 0;
        Apply();
    }

    /// <summary>The sprite may have been added after this component: show the first frame on it now.</summary>
    protected internal override void Start() => Apply();

    protected internal override void Update()
    {
        if (Frames.Length == 0 || FramesPerSecond <= 0) return;
        played += Time.DeltaTime * FramesPerSecond;
        if (played >= Frames.Length)
        {
            if (Loop) played %= Frames.Length;
            else
            {
                if (DestroyWhenDone) { World.Destroy(GameObject); return; }
                played = Frames.Length - 1;
            }
        }
        int index = Math.Clamp((int)played, 0, Frames.Length - 1);
        if (index != FrameIndex) { FrameIndex = index; Apply(); }
    }

    private void Apply()
    {
        var sprite = GetComponent<Sprite>();
        if (sprite is not null && Frames.Length > 0) sprite.SpriteName = Frames[Math.Min(FrameIndex, Frames.Length - 1)];
    }
}
