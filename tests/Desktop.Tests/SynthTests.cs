/*
 * Holds the generated sound to a few measurable rules: clips begin and end near silence, music
 * loops without a step, and the wave header matches its data. The two data methods feed the
 * theories from the game's own lists, so a clip or track added there is tested without a change
 * here.
 */
using TankIdle.Desktop.Audio;
using TankIdle.Game.Scenes.Sound;

namespace TankIdle.Desktop.Tests;

public class SynthTests
{
    public static TheoryData<string> EffectClips()
    {
        var data = new TheoryData<string>();
        foreach (var clip in SoundClips.Effects) data.Add(clip);
        // One name beyond the list, so a clip asked for by such a name must also come out audible.
        data.Add("a_clip_with_no_recipe");
        return data;
    }

    public static TheoryData<string> MusicTracks()
    {
        var data = new TheoryData<string>();
        foreach (var track in SoundClips.Music) data.Add(track);
        data.Add("music_demo");
        return data;
    }

    [Fact]
    public void Every_clip_and_track_the_game_plays_has_its_own_sound()
    {
        Assert.All(SoundClips.Effects, clip => Assert.True(Synth.HasRecipe(clip), $"no recipe for '{clip}'"));
        Assert.All(SoundClips.Music, track => Assert.True(Synth.HasOwnLoop(track), $"no music for '{track}'"));
        // Distinct lengths stand in for distinct music: two tracks sharing a loop, or merely its
        // length, fail here.
        Assert.Equal(SoundClips.Music.Length, SoundClips.Music.Select(t => Synth.MusicLoop(t).Length).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(EffectClips))]
    public void Clips_are_short_audible_and_start_and_end_at_rest(string clip)
    {
        var samples = Synth.Clip(clip);
        Assert.InRange(samples.Length, Synth.SampleRate / 100, Synth.SampleRate);
        // Widened to int because Math.Abs throws on short.MinValue.
        Assert.True(samples.Max(s => Math.Abs((int)s)) > 3000, "the clip is nearly silent");
        Assert.InRange(samples[0], -200, 200);
        Assert.InRange(samples[^1], -200, 200);
    }

    [Theory]
    [MemberData(nameof(MusicTracks))]
    public void Music_is_a_loop_of_whole_quarter_seconds_that_joins_without_a_click(string track)
    {
        var loop = Synth.MusicLoop(track);
        Assert.True(loop.Length >= Synth.SampleRate * 4);
        Assert.Equal(0, loop.Length % (Synth.SampleRate / 4));
        Assert.InRange(Math.Abs(loop[^1] - loop[0]), 0, 400);
    }

    [Fact]
    public void The_wave_file_declares_what_it_holds()
    {
        var bytes = WaveFile.FromSamples([0, short.MaxValue, short.MinValue], 44100);
        // A 44-byte header, then three samples of two bytes each; the third therefore starts at 44
        // + 2 * 2 = 48.
        Assert.Equal(44 + 6, bytes.Length);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal(bytes.Length - 8, BitConverter.ToInt32(bytes, 4));
        Assert.Equal(44100, BitConverter.ToInt32(bytes, 24));
        Assert.Equal(6, BitConverter.ToInt32(bytes, 40));
        Assert.Equal(short.MinValue, BitConverter.ToInt16(bytes, 48));
    }
}
