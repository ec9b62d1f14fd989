using TankIdle.Engine;

namespace TankIdle.Game.Scenes.Demo;

/// <summary>What happened in the demo so far: read by the interface and by tests.</summary>
public sealed class DemoStats : Behaviour
{
    public const int KillsPerStage = 5;

    public int Kills { get; private set; }
    public int CoinsDropped { get; private set; }
    public int CoinsCollected { get; private set; }
    public long Gold { get; private set; } = 1234;
    public int Stage => 1 + Kills / KillsPerStage;
    public float StageProgress => (Kills % KillsPerStage) / (float)KillsPerStage;

    public void CountKill() => Kills++;
    public void CountDrop() => CoinsDropped++;

    public void CountCoin()
    {
        CoinsCollected++;
        Gold += 15;
    }
}
