namespace TankIdle.Game.Shell.Digits;

/// <summary>A sprite-digit display the drop spawner writes a number into.</summary>
public interface IText
{
    void SetTextData(int number);
}
