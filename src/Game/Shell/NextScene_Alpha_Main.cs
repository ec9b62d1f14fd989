using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell;

/// <summary>
/// The title fade: the picture fades from opaque to clear, holds, then the consent scene follows,
/// or the start-up feed once consent is stored ("GDPR_COUNTY_AGREE").
/// </summary>
public sealed class NextScene_Alpha_Main : SceneFade
{
    public string NextScne_Agreed = SceneNames.StartFeed;

    public NextScene_Alpha_Main()
    {
        TransTime = 2.5f;
        WaitTime = 1.5f;
        ThisType = TYPE.FadeOut;
        NextScne = SceneNames.Consent;
    }

    /// <summary>The scene the title goes on to now.</summary>
    public string ChosenScene => World.Settings.GetInt(SettingKeys.ConsentGiven) != 0 ? NextScne_Agreed : NextScne;

    protected override void OnFadedOut() => StartRoutine(HoldThenLoad(() => ChosenScene));
    protected override void OnFadedIn() => StartRoutine(HoldThenLoad(() => ChosenScene));
}
