/*
 * Runs the story scene alone and checks its page timers, its closing panel and the mark that lets
 * later visits skip it. Open prepares the store and the audio, starts the scene and runs one
 * frame; each test then lets time pass and measures from the start time Open returns. The caller
 * owns the returned world and has to dispose it.
 */
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes;
using TankIdle.Game.Shell;

namespace TankIdle.Game.Tests.Shell;

public class StorySceneTests
{
    private static readonly System.Numerics.Vector2 Anywhere = new(360, 640);

    private static (ShellWorld Game, UI_Comic_Tuto Story, double Start) Open(int tutoEnd = 0, bool musicMuted = false)
    {
        // Mute and mark are set before Start, since the scene reads them as it begins. The story
        // is looked up before the first frame, because with the mark set that frame already leaves
        // for the lobby.
        var game = new ShellWorld();
        game.Audio.MusicMuted = musicMuted;
        if (tutoEnd != 0) game.Settings.SetInt(SettingKeys.StoryDone, tutoEnd);
        game.Host.Start(SceneNames.Story);
        double start = game.World.Time.Time;
        var story = game.Find<UI_Comic_Tuto>();
        game.Host.RunFrames(1);
        return (game, story, start);
    }

    private static double PagesSeconds => StoryScene.PageSeconds.Sum();

    [Fact]
    public void Pages_follow_their_timers_taps_are_ignored_and_the_lobby_follows_two_seconds_after_the_last()
    {
        var (game, story, start) = Open(musicMuted: true);
        using var _ = game;

        Assert.True(story.OB_TUTO[0].ActiveSelf);
        Assert.False(story.OB_TUTO[1].ActiveSelf);
        Assert.False(story.OB_END!.ActiveSelf);
        // The scene unmutes the audio for its own music and keeps the player's choice as 1 in the
        // settings.
        Assert.Equal(1, game.Settings.GetInt(SettingKeys.LobbyMusicMuted));
        Assert.Equal(UI_Comic_Tuto.Music, game.Audio.CurrentMusic);
        Assert.False(game.Audio.MusicMuted);

        game.Host.RunSeconds(StoryScene.PageSeconds[0] + 0.1);
        Assert.Equal(1, story.State);
        Assert.True(story.OB_TUTO[1].ActiveSelf);
        // Twenty taps in twenty frames must not skip ahead while pages are showing.
        for (int i = 0; i < 20; i++)
        {
            game.World.Input.QueueTap(Anywhere);
            game.Host.RunFrames(1);
        }
        Assert.Equal(SceneNames.Story, game.Current);

        double? at = game.RunUntil(SceneNames.Lobby, 20);
        Assert.True(Math.Abs(at!.Value - start - (PagesSeconds + 2)) < 0.1, $"at {at} start {start}");
        Assert.Equal(1, game.Settings.GetInt(SettingKeys.StoryDone));
    }

    [Fact]
    public void A_tap_on_the_closing_panel_goes_on_at_once()
    {
        var (game, story, start) = Open();
        using var _ = game;
        game.Host.RunSeconds(PagesSeconds + 0.5);
        Assert.False(story.Tutoing);
        Assert.True(story.OB_END!.ActiveSelf);
        Assert.All(story.OB_TUTO, page => Assert.False(page.ActiveSelf));
        // The mark is still 0 while the closing panel shows; it is stored on leaving.
        Assert.Equal(0, game.Settings.GetInt(SettingKeys.StoryDone));

        game.World.Input.QueueTap(Anywhere);
        double? at = game.RunUntil(SceneNames.Lobby, 0.1);
        // The upper bound lies well below the two seconds the panel would otherwise wait.
        Assert.InRange(at!.Value - start, PagesSeconds + 0.5, PagesSeconds + 0.6);
        Assert.Equal(1, game.Settings.GetInt(SettingKeys.StoryDone));
    }

    [Fact]
    public void Once_seen_the_story_goes_on_in_its_first_frame_without_a_page()
    {
        var (game, story, _) = Open(tutoEnd: 1);
        using var __ = game;
        Assert.True(story.Already_Viewed);
        Assert.All(story.OB_TUTO, page => Assert.False(page.ActiveSelf));
        Assert.Equal(SceneNames.Lobby, game.Current);
        Assert.NotEqual(UI_Comic_Tuto.Music, game.Audio.CurrentMusic);
    }
}
