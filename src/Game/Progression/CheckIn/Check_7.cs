using TankIdle.Game.Frame;

namespace TankIdle.Game.Progression.CheckIn;

/// <summary>
/// The 7-day check-in. Until its screen and the network time come, no reward is ready, so
/// nothing can be claimed.
/// </summary>
public sealed class Check_7 : SceneService<Check_7>
{
    /// <summary>True while the check-in reward can be claimed.</summary>
    public bool Ready_Get_Reward;
}
