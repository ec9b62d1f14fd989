using TankIdle.Engine;
using TankIdle.Game.Shell.Digits;

namespace TankIdle.Game.Tests.Battle.Drops;

/// <summary>A digit display that remembers the numbers written into it.</summary>
internal sealed class ShownNumber : Behaviour, IText
{
    public List<int> Numbers { get; } = new();

    public void SetTextData(int number) => Numbers.Add(number);
}
