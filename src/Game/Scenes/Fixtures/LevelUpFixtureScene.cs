using System.Collections;
using TankIdle.Engine;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.LevelUp;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// The level-up chain to look at: the card for level 11 (its levels at 3 s, its OK at 5 s), closed at
/// 6 s into its own tutorial (22), then every lobby tutorial card 0 to 34 and the battle cards 1 to 6,
/// each for <see cref="CardSeconds"/>.
/// </summary>
public static class LevelUpFixtureScene
{
    public const string Name = "Test_LevelUp";
    public const int Level = 11;
    /// <summary>Seconds after the card appears when the fixture closes it.</summary>
    public const float CardShownSeconds = 6f;
    public const float CardSeconds = 2f;

    public static void Build(World world)
    {
        // The player stands at the level below the card's, as a real level-up leaves them.
        var record = Data.DataManager.Instance.gameData;
        record.playerLevel = Math.Max(record.playerLevel, Level - 1);
        LobbyScene.Build(world);
        world.Create("Level Up Fixture Director").AddComponent<LevelUpFixtureDirector>();
    }

    /// <summary>Seconds after the start when lobby tutorial <paramref name="n"/> shows in the walk through all of them.</summary>
    public static float TutorialAt(int n) => LayerFixtureScenes.Delay + CardShownSeconds + CardSeconds * (1 + n);
}

public sealed class LevelUpFixtureDirector : Behaviour
{
    protected override void Start() => StartRoutine(Run());

    private IEnumerator Run()
    {
        yield return new WaitSeconds(LayerFixtureScenes.Delay);
        CloseCards();
        EffectManager.In(World)?.POPUP_LVUP(LevelUpFixtureScene.Level);
        yield return new WaitSeconds(LevelUpFixtureScene.CardShownSeconds);
        foreach (var card in Open<UI_LV_Up>()) card.DesThis();
        yield return new WaitSeconds(LevelUpFixtureScene.CardSeconds);
        for (int n = 0; n < FeedbackHubCounts.Lobby; n++)
        {
            CloseCards();
            EffectManager.In(World)?.POPUP_Tutorial(n);
            yield return new WaitSeconds(LevelUpFixtureScene.CardSeconds);
        }
        for (int n = 1; n < FeedbackHubCounts.Battle; n++)
        {
            CloseCards();
            EffectManager.In(World)?.POPUP_Tutorial_INGAME(n);
            yield return new WaitSeconds(LevelUpFixtureScene.CardSeconds);
        }
    }

    /// <summary>The cards still open (the first start's among them) close as their OK would.</summary>
    private void CloseCards()
    {
        foreach (var card in Open<UI_Tuto_Popup>()) card.DesThis();
    }

    private List<T> Open<T>() where T : Component =>
        World.Objects.Where(o => o.IsAlive).Select(o => o.GetComponent<T>()).OfType<T>().ToList();
}

internal static class FeedbackHubCounts
{
    public const int Lobby = Feedback.FeedbackHub.TutorialCount;
    public const int Battle = Feedback.FeedbackHub.TutorialInGameCount;
}
