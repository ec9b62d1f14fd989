using TankIdle.Game.Progression;

namespace TankIdle.Game.Shell;

/// <summary>
/// The lobby's music player as the stage battle calls it: the normal or the boss track, or the
/// music muted. The tracks come with the game's music; until then nothing plays.
/// </summary>
public sealed class BGM_MANAGER : SceneService<BGM_MANAGER>
{
    public const int ModeNormal = 0, ModeBoss = 1;

    /// <summary>Plays <paramref name="track"/> of the normal (0) or the boss (1) music from its start.</summary>
    public void Set_Bgm(int track, int mode) => Report();
    /// <summary>Mutes the music; the track keeps running silently.</summary>
    public void Off_Bgm() => Report();
}
