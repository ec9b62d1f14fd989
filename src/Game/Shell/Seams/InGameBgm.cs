using TankIdle.Game.Progression;

namespace TankIdle.Game.Shell;

/// <summary>
/// The dungeon battle's music player as the run calls it: the run's track from its start, or the
/// music muted. The tracks come with the game's music; until then nothing plays.
/// </summary>
public sealed class InGameBgm : SceneService<InGameBgm>
{
    /// <summary>Plays battle track <paramref name="track"/> (the run's mode) unless the option "custom_bgm" chooses another.</summary>
    public void SetBgm_Start(int track) => Report();
    /// <summary>Mutes the music; the track keeps running silently.</summary>
    public void OFFBGM() => Report();
}
