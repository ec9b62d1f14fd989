using TankIdle.Engine;
using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Shell;

/// <summary>The title's tank picture: a random tank "t" + n, 1 ≤ n below the highest tank index.</summary>
public sealed class Main_KWL : Behaviour
{
    public Sprite? Sprite_Tank;

    protected override void Start()
    {
        var rules = DataBaseScript.In(World) ?? throw new InvalidOperationException("no DataBaseScript is running");
        var sprite = Sprite_Tank ?? throw new InvalidOperationException("the title has no tank picture");
        sprite.SpriteName = "t" + Random.RangeExclusive(1, rules.MAX_INDEX_2_TANK);
    }
}
