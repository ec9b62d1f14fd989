/*
 * Drives one monster from its sway to its death. Update moves it around the place where it spawned
 * until Hit sets IsDying, which stops the movement and starts the Die routine. That routine
 * flashes the sprite for about 0.3 seconds, drops the coins, raises Died and only then destroys
 * the object.
 */
using System.Collections;
using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Scenes.Demo;

/// <summary>
/// A monster that sways side to side. A hit kills it: it flashes, bursts into sparks, drops coins
/// and is destroyed.
/// </summary>
public sealed class DemoTarget : Behaviour
{
    private float phase;
    private Vector2 home;

    public float Amplitude { get; set; } = 2.6f;
    public float Speed { get; set; } = 1.2f;
    public int CoinsDropped { get; set; } = 3;
    public bool IsDying { get; private set; }
    public event Action<DemoTarget>? Died;

    protected override void Start()
    {
        home = Transform.Position;
        phase = Random.Range(0f, MathF.PI * 2);
        // Varies the pace per monster: the default 1.2 becomes 0.84 to 1.56.
        Speed *= Random.Range(0.7f, 1.3f);
    }

    protected override void Update()
    {
        if (IsDying) return;
        phase += Time.DeltaTime * Speed;
        // Computed from home rather than added to the last position, so no drift builds up; the
        // 2.3 factor keeps the bob out of step with the sway.
        Transform.Position = home + new Vector2(MathF.Sin(phase) * Amplitude, MathF.Sin(phase * 2.3f) * 0.15f);
    }

    public void Hit()
    {
        // Later hits are ignored, so one monster counts as one kill and drops its coins once.
        if (IsDying) return;
        IsDying = true;
        var collider = GetComponent<Collider2D>();
        if (collider is not null) collider.Enabled = false;
        World.FindObjectOfType<DemoStats>()?.CountKill();
        World.Audio.PlayOneShot("explode", 0.7f);
        DemoEffects.Spawn(World, "spark", Transform.Position, 0.45f, 1.8f, new Color(255, 230, 120));
        StartRoutine(Die());
    }

    private IEnumerator Die()
    {
        var sprite = GetComponent<Sprite>();
        var normal = sprite?.Color ?? Color.White;
        for (int i = 0; i < 3; i++)
        {
            if (sprite is not null) sprite.Color = new Color(255, 90, 90);
            yield return new WaitSeconds(0.05f);
            if (sprite is not null) sprite.Color = normal;
            yield return new WaitSeconds(0.05f);
        }
        DemoEffects.Spawn(World, "explosion", Transform.Position, 0.5f, 2.2f, new Color(255, 160, 60));
        DropCoins();
        // Raised while the object still exists; the spawner's handler runs its respawn routine on
        // itself, so destroying this monster does not cut it short.
        Died?.Invoke(this);
        Destroy(GameObject);
    }

    private void DropCoins()
    {
        var stats = World.FindObjectOfType<DemoStats>();
        for (int i = 0; i < CoinsDropped; i++)
        {
            // Stacks the coins upwards, at 0, 0.2 and 0.4 above the monster for the default three.
            Instantiate(DemoTemplates.Coin, Transform.Position + new Vector2(0, 0.2f * i));
            stats?.CountDrop();
        }
    }
}
