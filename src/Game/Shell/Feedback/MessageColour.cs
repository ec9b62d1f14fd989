namespace TankIdle.Game.Shell.Feedback;

/// <summary>The colour of a system message; the index into <see cref="EffectManager.SystemMessageOb"/>.</summary>
public static class MessageColour
{
    public const int White = 0;
    public const int Green = 1;
    public const int Red = 2;
}
