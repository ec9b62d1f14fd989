using TankIdle.Desktop.Audio;

namespace TankIdle.Desktop.Tests;

public class SynthTests
{
    [Theory]
    [InlineData("ui_click")]
    [InlineData("shot")]
    [InlineData("explode")]
    [InlineData("coin")]
    [InlineData("gem")]
    [InlineData("a_clip_with_no_recipe")]
    public void Clips_are_short_audible_and_start_and_end_at_rest(string clip)
    {
        var samples = Synth.Clip(clip);
        Assert.InRange(samples.Length, Synth.SampleRate / 100, Synth.SampleRate);
        Assert.True(samples.Max(s => Math.Abs((int)s)) > 3000, "the clip is nearly silent");
        Assert.InRange(samples[0], -200, 200);
        Assert.InRange(samples[^1], -200, 200);
    }

    [Fact]
    public void Music_is_a_loop_of_whole_seconds_that_joins_without_a_click()
    {
        var loop = Synth.MusicLoop("music_demo");
        Assert.True(loop.Length >= Synth.SampleRate * 4);
        Assert.Equal(0, loop.Length % (Synth.SampleRate / 4));
        Assert.InRange(Math.Abs(loop[^1] - loop[0]), 0, 400);
    }

    [Fact]
    public void The_wave_file_declares_what_it_holds()
    {
        var bytes = WaveFile.FromSamples([0, short.MaxValue, short.MinValue], 44100);
        Assert.Equal(44 + 6, bytes.Length);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal(bytes.Length - 8, BitConverter.ToInt32(bytes, 4));
        Assert.Equal(44100, BitConverter.ToInt32(bytes, 24));
        Assert.Equal(6, BitConverter.ToInt32(bytes, 40));
        Assert.Equal(short.MinValue, BitConverter.ToInt16(bytes, 48));
    }
}
