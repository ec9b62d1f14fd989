using TankIdle.Game.Services.Social;

namespace TankIdle.Game.Shell.Options;

/// <summary>
/// The tab's account half as the wallet sees it: the time of the last cloud save (it comes with the
/// cloud feature and until then only reports that it was asked for) and the level achievements.
/// </summary>
public sealed partial class Game_Option
{
    /// <summary>Redraws the time of the last cloud save.</summary>
    public void SetUI_Social_Saved_Time() => Report();

    /// <summary>Levels 10, 20, 30, 40 and 50 complete the level achievements 0 to 4; other levels do nothing.</summary>
    public void Check_Reach_Lv(int level)
    {
        if (level is < 10 or > 50 || level % 10 != 0) return;
        SocialManager.In(World)?.AchieveEnd(level / 10 - 1);
    }
}
