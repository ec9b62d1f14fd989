using System.Runtime.InteropServices;
using Raylib_cs;

namespace TankIdle.Desktop.Audio;

/// <summary>
/// A synthesized loop streamed by raylib. raylib reads the wave from memory while it plays, so
/// the bytes live in native memory until the track is unloaded.
/// </summary>
public sealed unsafe class MusicTrack : IDisposable
{
    private byte* data;
    private Music music;

    public MusicTrack(string clip, bool loop)
    {
        Clip = clip;
        var bytes = WaveFile.FromSamples(Synth.MusicLoop(clip), Synth.SampleRate);
        data = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
        bytes.CopyTo(new Span<byte>(data, bytes.Length));
        fixed (byte* ext = ".wav\0"u8)
            music = Raylib.LoadMusicStreamFromMemory((sbyte*)ext, data, bytes.Length);
        music.Looping = loop;
    }

    public string Clip { get; }

    public void Play(float volume)
    {
        Raylib.SetMusicVolume(music, volume);
        Raylib.PlayMusicStream(music);
    }

    public void Restart(float volume)
    {
        Raylib.StopMusicStream(music);
        Play(volume);
    }

    public void SetVolume(float volume) => Raylib.SetMusicVolume(music, volume);
    public void Update() => Raylib.UpdateMusicStream(music);

    public void Dispose()
    {
        if (data is null) return;
        Raylib.StopMusicStream(music);
        Raylib.UnloadMusicStream(music);
        NativeMemory.Free(data);
        data = null;
    }
}
