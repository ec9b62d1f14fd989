namespace TankIdle.Game.Scenes.Upgrade;

/// <summary>The captions of the upgrade tab's page row.</summary>
internal static class UpgradeTabTexts
{
    public const string BulletsTab = "Bullets and research";
    public const string SkillsTab = "Passive skills";
}
