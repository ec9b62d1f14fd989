namespace TankIdle.Game.Shell.Options;

/// <summary>
/// The tab's account half as the wallet sees it: the time of the last cloud save and the level
/// milestones of the game services. Both come with the sign-in and cloud features; until then they
/// only report that they were asked for.
/// </summary>
public sealed partial class Game_Option
{
    /// <summary>Redraws the time of the last cloud save.</summary>
    public void SetUI_Social_Saved_Time() => Report();

    /// <summary>Reports a level reached to the game services' milestones.</summary>
    public void Check_Reach_Lv(int level) => Report();
}
