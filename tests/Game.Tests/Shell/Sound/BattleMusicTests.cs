/*
 * Checks which track plays in a dungeon battle and when it can be heard. Begun starts a run with
 * the chosen settings and returns once the boss is present; the tests then read the current clip,
 * the play history and the mute flag from the headless audio. The second test starts a run itself,
 * to look at the music before the boss arrives.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Sound;
using TankIdle.Game.Shell.Sound;
using TankIdle.Game.Tests.Dungeon.Battle;

namespace TankIdle.Game.Tests.Shell.Sound;

public class BattleMusicTests
{
    /// <summary>
    /// Gives the record a high level, a clear in dungeons 1 to 8 and tickets for modes 1 and 3, the
    /// two modes started here.
    /// </summary>
    private static readonly Action<TankIdle.Game.Data.Save.GameData> Veteran = r =>
    {
        r.playerLevel = 99;
        for (int m = 1; m <= 8; m++) r.Max_Dungeon_Clear[m] = 1;
        r.Now_Ticket[1] = r.Now_Ticket[3] = 5;
    };

    private static DungeonRun Begun(int mode, int custom = 0, int bgmoff = 0)
    {
        var d = new DungeonRun(mode, prepare: Veteran, settings: s =>
        {
            s.SetInt(SettingKeys.BattleTrack, custom);
            s.SetInt(SettingKeys.MusicOff, bgmoff);
        });
        d.Until(() => d.Boss is not null);
        return d;
    }

    /// <summary>
    /// A choice of 0 follows the mode, so mode 3 plays track 3; a choice of 2 overrides mode 1; 99
    /// falls back to the mode's track. With music off the track is still started, only muted.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 1, false)]
    [InlineData(3, 0, 0, 3, false)]
    [InlineData(1, 2, 0, 2, false)]
    [InlineData(3, 0, 1, 3, true)]
    [InlineData(1, 99, 0, 1, false)]
    public void The_battle_plays_the_modes_track_or_the_players_choice_muted_while_music_is_off(
        int mode, int custom, int bgmoff, int track, bool muted)
    {
        using var d = Begun(mode, custom, bgmoff);
        var audio = (HeadlessAudio)d.World.Audio;
        Assert.Equal(SoundClips.Battle[track], audio.CurrentMusic);
        Assert.Equal(SoundClips.Battle[track], audio.MusicPlayed[^1]);
        Assert.Equal(muted, audio.MusicMuted);
    }

    [Fact]
    public void The_battle_music_waits_muted_switches_at_once_on_a_new_choice_and_is_muted_on_give_up()
    {
        using var d = new DungeonRun(1, prepare: Veteran);
        var music = InGameBgm.In(d.World)!;
        var audio = (HeadlessAudio)d.World.Audio;
        Assert.True(music.thisaudio!.Mute);
        Assert.NotEqual(SoundClips.Battle[1], audio.CurrentMusic);

        d.Until(() => d.Boss is not null);
        d.World.Settings.SetInt(SettingKeys.BattleTrack, 5);
        // Storing a choice is followed by this call, which applies it; going back to 0 restores
        // the mode's track.
        music.Check_Bgm_Go();
        Assert.Equal(SoundClips.Battle[5], audio.CurrentMusic);
        d.World.Settings.SetInt(SettingKeys.BattleTrack, 0);
        music.Check_Bgm_Go();
        Assert.Equal(SoundClips.Battle[1], audio.CurrentMusic);
        Assert.False(audio.MusicMuted);

        d.Run.togiveup();
        Assert.True(audio.MusicMuted);
        // Giving up mutes the music but leaves the clip in place.
        Assert.Equal(SoundClips.Battle[1], audio.CurrentMusic);
    }
}
