namespace TankIdle.Game.Progression;

/// <summary>The fast-quest chain strip. The chain comes with the quests.</summary>
public sealed class FastQuest : SceneService<FastQuest>
{
    /// <summary>Re-evaluates the current step and shows its badge when it can be claimed.</summary>
    public void Check_Fast_Quest_Clear() => Report();
}
