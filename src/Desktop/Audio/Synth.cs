namespace TankIdle.Desktop.Audio;

/// <summary>
/// Makes the game's sounds from simple waves and noise: 16-bit mono samples at 44.1 kHz.
/// Each clip name has a recipe (<see cref="Recipes"/>); a name without one gets a short blip
/// pitched from the name. Music tracks are loops in a style of their own (<see cref="MusicLoop"/>).
/// </summary>
public static partial class Synth
{
    public const int SampleRate = 44100;

    public static short[] Clip(string name) => Recipes.TryGetValue(name, out var recipe) ? recipe() : Blip(name);

    public static bool HasRecipe(string name) => Recipes.ContainsKey(name);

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
