/*
 * Checks which track the lobby music plays, when it restarts and when it is muted. LobbyRoad is
 * used where a boss must be fought for, and LobbyWorld where the music manager is called directly.
 * The tests tell three things apart: the clip set on the manager's source, the clips the audio
 * service was asked to play, and the mute flag. Stored settings decide the choice of track and the
 * muting, so they must be written before the call that applies them.
 */
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Sound;
using TankIdle.Game.Shell.Sound;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Shell.Sound;

public class LobbyMusicTests
{
    private static HeadlessAudio AudioOf(World world) => (HeadlessAudio)world.Audio;
    private static BGM_MANAGER Music(World world) => BGM_MANAGER.In(world)!;

    /// <summary>Kills the stage's monsters until the boss has entered.</summary>
    private static void BossEnters(LobbyRoad road)
    {
        for (int kill = 0; kill < 5; kill++) road.KillNext();
        // The fifth kill alone is not enough: the boss must be present and its timed battle
        // running before the music is read.
        road.Until(() => road.Enemy is not null && road.Battle.In_BossBattle_Time_Go);
    }

    [Fact]
    public void The_lobby_plays_the_stage_track_and_the_boss_brings_the_boss_track_from_its_start()
    {
        using var road = new LobbyRoad();
        var audio = AudioOf(road.Lobby.World);
        Assert.Equal(SoundClips.StageTrack, audio.CurrentMusic);
        Assert.False(audio.MusicMuted);

        BossEnters(road);
        Assert.Equal(SoundClips.BossTrack, audio.CurrentMusic);
        Assert.False(audio.MusicMuted);
    }

    [Fact]
    public void With_music_off_the_boss_changes_the_clip_unheard_and_switching_music_on_starts_the_boss_clip()
    {
        // The setting is stored before the first frame so that the lobby starts with its music
        // already off.
        using var road = new LobbyRoad(beforeFirstFrame: w => w.Settings.SetInt(SettingKeys.MusicOff, 1));
        var world = road.Lobby.World;
        var audio = AudioOf(world);
        Assert.True(audio.MusicMuted);

        BossEnters(road);
        // The source holds the boss clip although it was never played, so switching music on later
        // starts the right track.
        Assert.Equal(SoundClips.BossTrack, Music(world).thisaudio!.Clip);
        Assert.DoesNotContain(SoundClips.BossTrack, audio.MusicPlayed);
        Assert.True(audio.MusicMuted);

        // The options' music switch flips "bgmoff" and re-applies the music.
        world.Settings.SetInt(SettingKeys.MusicOff, 0);
        // Remembers the length of the history, so the check after SetBgm sees only what that call
        // started.
        int before = audio.MusicPlayed.Count;
        Music(world).SetBgm();
        Assert.Equal([SoundClips.BossTrack], audio.MusicPlayed.Skip(before));
        Assert.False(audio.MusicMuted);
    }

    [Fact]
    public void The_players_own_lobby_track_replaces_the_lobby_the_boss_and_the_options_choice()
    {
        const int own = 4;
        string track = SoundClips.LobbyCustom[own];
        using var road = new LobbyRoad(beforeFirstFrame: w => w.Settings.SetInt(SettingKeys.LobbyTrack, own));
        var world = road.Lobby.World;
        var audio = AudioOf(world);
        // Asks for an ordinary lobby track; the player's own choice must win over the number
        // passed.
        Music(world).Set_Bgm(1, BGM_MANAGER.ModeNormal);
        Assert.Equal(track, audio.CurrentMusic);

        BossEnters(road);
        Assert.Equal(track, audio.CurrentMusic);
        Assert.Equal(track, audio.MusicPlayed[^1]);
        int before = audio.MusicPlayed.Count;
        Music(world).Set_Bgm(0, BGM_MANAGER.ModeNormal);
        // Asking again starts the player's track once more, even though it is already the current
        // one.
        Assert.Equal([track], audio.MusicPlayed.Skip(before));
    }

    [Fact]
    public void A_stored_lobby_track_outside_the_list_plays_the_stage_track_and_says_so()
    {
        using var lobby = new LobbyWorld();
        var audio = AudioOf(lobby.World);
        // The value 99 is outside the custom list, so the call must fall back to the stage track
        // and log a warning naming the key and the value.
        lobby.Settings.SetInt(SettingKeys.LobbyTrack, 99);

        Music(lobby.World).Set_Bgm(1, BGM_MANAGER.ModeNormal);

        Assert.Equal(SoundClips.StageTrack, audio.CurrentMusic);
        Assert.Contains(lobby.World.Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("\"custom_bgm_lobby\" = 99", StringComparison.Ordinal));
    }

    [Fact]
    public void Set_Bgm_with_an_unknown_mode_keeps_the_clip_and_Off_Bgm_only_mutes()
    {
        using var lobby = new LobbyWorld();
        var audio = AudioOf(lobby.World);
        var music = Music(lobby.World);
        // Mode 7 is not a known mode, so the call leaves the stage track playing.
        music.Set_Bgm(0, 7);
        Assert.Equal(SoundClips.StageTrack, audio.CurrentMusic);

        music.Off_Bgm();
        Assert.True(audio.MusicMuted);
        Assert.Equal(SoundClips.StageTrack, audio.CurrentMusic);
        music.On_Bgm();
        Assert.False(audio.MusicMuted);
        // With music off in the settings, On_Bgm may not unmute: the stored setting outranks the
        // call.
        lobby.Settings.SetInt(SettingKeys.MusicOff, 1);
        music.Off_Bgm();
        music.On_Bgm();
        Assert.True(audio.MusicMuted);
    }

    [Fact]
    public void The_loading_scene_into_the_battle_starts_the_lobby_music_muted_and_the_one_back_plays_it_again()
    {
        using var lobby = new LobbyWorld();
        var audio = AudioOf(lobby.World);
        var music = Music(lobby.World);

        // Entering the battle's loading scene stores the muted flag as 1. The same manager object
        // is still found afterwards, so it outlives the scene change and keeps its clip.
        lobby.World.Scenes.LoadNow(SceneNames.LoadingToGame);
        lobby.Host.RunFrames(1);
        Assert.Equal(1, lobby.Settings.GetInt(SettingKeys.LobbyMusicMuted));
        Assert.Same(music, Music(lobby.World));
        Assert.Equal(music.thisaudio!.Clip, audio.CurrentMusic);
        Assert.True(audio.MusicMuted);

        int before = audio.MusicPlayed.Count;
        lobby.World.Scenes.LoadNow(SceneNames.LoadingToLobby);
        lobby.Host.RunFrames(1);
        Assert.Equal(0, lobby.Settings.GetInt(SettingKeys.LobbyMusicMuted));
        // Coming back clears the flag and starts the same clip exactly once, now audible.
        Assert.Equal([music.thisaudio.Clip], audio.MusicPlayed.Skip(before));
        Assert.False(audio.MusicMuted);
    }
}
