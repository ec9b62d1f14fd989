using Raylib_cs;

namespace TankIdle.Desktop.Audio;

/// <summary>
/// Synthesized clips loaded into raylib on first use. Each clip has a few voices so that quick
/// repeats overlap instead of cutting each other off. Only used with a ready audio device.
/// </summary>
public sealed class SoundBank : IDisposable
{
    private const int VoicesPerClip = 4;
    private readonly Dictionary<string, Voices> clips = new(StringComparer.Ordinal);

    public void Play(string clip, float volume)
    {
        if (!clips.TryGetValue(clip, out var voices)) clips[clip] = voices = Load(clip);
        var sound = voices.Next();
        Raylib.SetSoundVolume(sound, Math.Clamp(volume, 0, 1));
        Raylib.PlaySound(sound);
    }

    private static Voices Load(string clip)
    {
        var bytes = WaveFile.FromSamples(Synth.Clip(clip), Synth.SampleRate);
        var wave = Raylib.LoadWaveFromMemory(".wav", bytes);
        var main = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        var all = new Sound[VoicesPerClip];
        all[0] = main;
        for (int i = 1; i < all.Length; i++) all[i] = Raylib.LoadSoundAlias(main);
        return new Voices(all);
    }

    public void Dispose()
    {
        foreach (var v in clips.Values)
        {
            for (int i = 1; i < v.All.Length; i++) Raylib.UnloadSoundAlias(v.All[i]);
            Raylib.UnloadSound(v.All[0]);
        }
        clips.Clear();
    }

    private sealed class Voices(Sound[] all)
    {
        private int next;
        public Sound[] All { get; } = all;
        public Sound Next() => All[next++ % All.Length];
    }
}
