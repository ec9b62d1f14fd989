using TankIdle.Game.Services.Social;

namespace TankIdle.Game.Shell.Options;

/// <summary>The level achievements the level-up chain completes through the tab.</summary>
public sealed partial class Game_Option
{
    /// <summary>Levels 10, 20, 30, 40 and 50 complete the level achievements 0 to 4; other levels do nothing.</summary>
    public void Check_Reach_Lv(int level)
    {
        if (level is < 10 or > 50 || level % 10 != 0) return;
        SocialManager.In(World)?.AchieveEnd(level / 10 - 1);
    }
}
