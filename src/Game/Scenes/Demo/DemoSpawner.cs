using System.Collections;
using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Scenes.Demo;

/// <summary>Keeps one monster on each row; a row whose monster died gets a new one shortly after.</summary>
public sealed class DemoSpawner : Behaviour
{
    public static readonly float[] Rows = [4.8f, 3.2f, 1.6f, 0.0f];

    public float RespawnSeconds { get; set; } = 0.8f;

    protected override void Start()
    {
        foreach (var row in Rows) SpawnAt(row);
    }

    private void SpawnAt(float row)
    {
        float x = Random.Range(-0.8f, 0.8f);
        var target = Instantiate(DemoTemplates.Target, new Vector2(x, row)).RequireComponent<DemoTarget>();
        target.Died += _ => StartRoutine(Respawn(row));
    }

    private IEnumerator Respawn(float row)
    {
        yield return new WaitSeconds(RespawnSeconds);
        SpawnAt(row);
    }
}
