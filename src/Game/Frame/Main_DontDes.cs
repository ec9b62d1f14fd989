using TankIdle.Engine;

namespace TankIdle.Game.Frame;

/// <summary>When it starts, its object and everything under it survive every later scene load.</summary>
public sealed class Main_DontDes : Behaviour
{
    protected override void Start() => World.KeepAcrossScenes(GameObject);
}
