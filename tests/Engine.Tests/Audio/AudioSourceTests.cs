/*
 * Checks what muting an audio source does, using a headless audio service that records what it is
 * asked to play. The looping source appears there as music and the plain one as an effect, which
 * is why the two tests read different records.
 */
namespace TankIdle.Engine.Tests.Audio;

public class AudioSourceTests
{
    [Fact]
    public void Muting_the_music_source_mutes_the_track_without_stopping_it()
    {
        var audio = new HeadlessAudio();
        var world = new World(new WorldServices { Audio = audio });
        var music = world.Create("bgm").AddComponent<AudioSource>(a => { a.Clip = "lobby"; a.Loop = true; a.Mute = true; });

        music.Play();
        Assert.Equal("lobby", audio.CurrentMusic);
        Assert.True(audio.MusicMuted);

        music.Mute = false;
        Assert.False(audio.MusicMuted);
        music.Mute = true;
        Assert.True(audio.MusicMuted);
        Assert.Equal("lobby", audio.CurrentMusic);
        // A single entry: unmuting did not start the track again.
        Assert.Equal(new[] { "lobby" }, audio.MusicPlayed);
    }

    [Fact]
    public void A_muted_effect_source_plays_nothing_and_leaves_the_music_alone()
    {
        var audio = new HeadlessAudio();
        var world = new World(new WorldServices { Audio = audio });
        var sfx = world.Create("sfx").AddComponent<AudioSource>(a => a.Clip = "shot");

        sfx.Mute = true;
        sfx.Play();
        sfx.PlayOneShot("coin");
        // Sounds asked for while muted are dropped, not held back until now.
        sfx.Mute = false;
        sfx.PlayOneShot("coin");

        Assert.Equal(new[] { "coin" }, audio.Played);
        Assert.False(audio.MusicMuted);
    }
}
