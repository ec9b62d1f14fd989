namespace TankIdle.Engine;

/// <summary>Frame-by-frame animation: shows a list of sprite names on this object's sprite in turn.</summary>
public sealed class SpriteAnimation : Behaviour
{
    private float elapsed;

    public string[] Frames { get; set; } = [];
    public float FramesPerSecond { get; set; } = 12f;
    public bool Loop { get; set; } = true;
    public bool DestroyWhenDone { get; set; }
    public int FrameIndex { get; private set; }

    protected internal override void OnEnable()
    {
        elapsed = 0;
        FrameIndex = 0;
        Apply();
    }

    protected internal override void Update()
    {
        if (Frames.Length == 0 || FramesPerSecond <= 0) return;
        elapsed += Time.DeltaTime;
        int index = (int)(elapsed * FramesPerSecond);
        if (index >= Frames.Length)
        {
            if (Loop) index %= Frames.Length;
            else
            {
                if (DestroyWhenDone) { World.Destroy(GameObject); return; }
                index = Frames.Length - 1;
            }
        }
        if (index != FrameIndex) { FrameIndex = index; Apply(); }
    }

    private void Apply()
    {
        var sprite = GetComponent<Sprite>();
        if (sprite is not null && Frames.Length > 0) sprite.SpriteName = Frames[FrameIndex];
    }
}
