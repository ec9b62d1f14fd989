namespace TankIdle.Desktop.Audio;

/// <summary>
/// Makes the game's sounds from simple waves and noise: 16-bit mono samples at 44.1 kHz.
/// Each clip name has a recipe; a name without one gets a short blip pitched from the name.
/// </summary>
public static class Synth
{
    public const int SampleRate = 44100;

    public static short[] Clip(string name) => name switch
    {
        "ui_click" => Render(0.05f, (t, i) => Sine(1400, t) * Decay(t, 60) * 0.6f + Noise(i) * Decay(t, 200) * 0.2f),
        "shot" => Render(0.14f, (t, i) => Square(Sweep(900, 220, t, 0.14f), t) * Decay(t, 22) * 0.28f + Noise(i) * Decay(t, 60) * 0.25f),
        "explode" or "hit" => Render(0.45f, (t, i) => LowNoise(i) * Decay(t, 7) * 0.8f + Sine(70, t) * Decay(t, 9) * 0.5f),
        "coin" => Render(0.22f, (t, i) => Square(t < 0.06f ? 988 : 1319, t) * Decay(t, 14) * 0.22f),
        "gem" => Render(0.35f, (t, i) => Triangle(1568 * (1 + (int)(t * 12) % 3 * 0.25f), t) * Decay(t, 8) * 0.35f),
        _ => Blip(name),
    };

    /// <summary>A loop of a few bars: a bass line and an arpeggio over it, ending where it began.</summary>
    public static short[] MusicLoop(string name)
    {
        int seed = StableHash(name);
        float[] roots = [220f, 174.61f, 261.63f, 196f];
        if ((seed & 1) == 1) roots = [196f, 246.94f, 220f, 174.61f];
        const float beat = 0.25f;
        float bar = beat * 8;
        return Render(bar * roots.Length, (t, i) =>
        {
            int barIndex = (int)(t / bar) % roots.Length;
            float root = roots[barIndex];
            float inBeat = t % beat;
            int step = (int)(t / beat) % 8;
            float bass = Triangle(root / 2, t) * (0.6f + 0.4f * Decay(t % (beat * 2), 4)) * 0.22f;
            float[] chord = [1f, 1.25f, 1.5f, 2f, 1.5f, 1.25f, 1f, 1.5f];
            float lead = Square(root * 2 * chord[step], t) * Decay(inBeat, 12) * 0.07f;
            float hat = step % 2 == 1 ? Noise(i) * Decay(inBeat, 80) * 0.05f : 0;
            return bass + lead + hat;
        });
    }

    private static short[] Blip(string name)
    {
        float pitch = 400 + StableHash(name) % 800;
        return Render(0.1f, (t, i) => Triangle(pitch, t) * Decay(t, 30) * 0.4f);
    }

    private static short[] Render(float seconds, Func<float, int, float> sample)
    {
        int n = Math.Max(1, (int)(seconds * SampleRate));
        var data = new short[n];
        int fade = Math.Min(n / 4, SampleRate / 400);
        for (int i = 0; i < n; i++)
        {
            float v = sample(i / (float)SampleRate, i);
            if (i < fade) v *= i / (float)fade;
            if (i >= n - fade) v *= (n - 1 - i) / (float)fade;
            data[i] = (short)(Math.Clamp(v, -1f, 1f) * short.MaxValue);
        }
        return data;
    }

    private static float Sine(float f, float t) => MathF.Sin(2 * MathF.PI * f * t);
    private static float Square(float f, float t) => (f * t % 1f) < 0.5f ? 1f : -1f;
    private static float Triangle(float f, float t) => 4f * MathF.Abs(f * t % 1f - 0.5f) - 1f;
    private static float Decay(float t, float rate) => MathF.Exp(-t * rate);
    private static float Sweep(float from, float to, float t, float length) => from + (to - from) * Math.Clamp(t / length, 0, 1);

    private static float Noise(int i)
    {
        uint x = (uint)i * 747796405u + 2891336453u;
        x = ((x >> (int)((x >> 28) + 4)) ^ x) * 277803737u;
        return ((x >> 22) ^ x) / (float)uint.MaxValue * 2f - 1f;
    }

    private static float LowNoise(int i) => (Noise(i / 8) * 0.6f + Noise(i / 8 + 1) * 0.4f);

    private static int StableHash(string s)
    {
        int h = 17;
        foreach (char c in s) h = unchecked(h * 31 + c);
        return h & int.MaxValue;
    }
}
