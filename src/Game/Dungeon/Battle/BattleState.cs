namespace TankIdle.Game.Dungeon.Battle;

/// <summary>The values of <see cref="Battle_InGame.GameState"/>: where a dungeon run stands.</summary>
public static class BattleState
{
    /// <summary>Playing: taps, buttons and the back key work.</summary>
    public const int Playing = 0;
    /// <summary>Paused, time scale 0.</summary>
    public const int Paused = 1;
    /// <summary>Waiting to start (the start sequence or an open tutorial).</summary>
    public const int Waiting = 4;
    /// <summary>The tank died: the dying sequence.</summary>
    public const int Dying = 8;
    /// <summary>The over panel, after a death or a give-up.</summary>
    public const int Over = 9;
    /// <summary>The clearing sequence.</summary>
    public const int Clearing = 10;
    /// <summary>The clear panel with the result list.</summary>
    public const int Cleared = 11;

    /// <summary>The run has ended: a death, a give-up or a clear is under way or done.</summary>
    public static bool Ended(int state) => state is Dying or Over or Clearing or Cleared;
}
