/*
 * Maps clip names to functions that synthesize the samples, using the waves, noise and envelopes
 * of the other part of this class. Clip looks a name up here and runs its recipe; a name that is
 * missing falls back to a blip. Nothing is rendered when the table is built, and each run of a
 * recipe renders a new array. Render calls the inner lambda once per sample, fades both ends and
 * clamps the result, so a recipe only has to describe the sound itself.
 */
namespace TankIdle.Desktop.Audio;

/// <summary>The recipes of the sound effects, by clip name.</summary>
public static partial class Synth
{
    /// <summary>
    /// In each lambda t is the time in seconds and i the sample index, which noise needs. Decay(t,
    /// rate) falls from 1, faster for higher rates; feeding it a restarted time strikes a new note,
    /// as ui_success does with t - 0.08f after its jump to 1319 Hz. The gem clip changes pitch
    /// every twelfth of a second: 1568, 1960, 2352 Hz, then round again. Names match by exact case,
    /// and a name entered twice would silently keep the later recipe.
    /// </summary>
    private static readonly Dictionary<string, Func<short[]>> Recipes = new(StringComparer.Ordinal)
    {
        // Interface
        ["ui_click"] = () => Render(0.05f, (t, i) => Sine(1400, t) * Decay(t, 60) * 0.6f + Noise(i) * Decay(t, 200) * 0.2f),
        ["ui_success"] = () => Render(0.3f, (t, i) => Sine(t < 0.08f ? 880 : 1319, t) * Decay(t < 0.08f ? t : t - 0.08f, 9) * 0.5f),
        ["ui_error"] = () => Render(0.22f, (t, i) => (t % 0.1f < 0.07f ? Square(170, t) : 0) * Decay(t, 6) * 0.25f),
        ["ui_equip"] = () => Render(0.14f, (t, i) => Noise(i) * Decay(t, 90) * 0.4f + Sine(620, t) * Decay(t, 24) * 0.45f),
        ["ui_upgrade"] = () => Render(0.4f, (t, i) => Triangle(Sweep(400, 1300, t, 0.3f), t) * Decay(t, 5) * 0.45f),
        ["ui_break"] = () => Render(0.32f, (t, i) => LowNoise(i) * Decay(t, 10) * 0.6f + Square(Sweep(300, 70, t, 0.3f), t) * Decay(t, 12) * 0.15f),
        ["ui_buy"] = () => Render(0.28f, (t, i) => Square(t < 0.07f ? 1319 : 1760, t) * Decay(t, 10) * 0.2f),
        ["ui_craft"] = () => Render(0.3f, (t, i) => (Sine(1000, t) + Sine(1530, t)) * Decay(t, 14) * 0.3f + Noise(i) * Decay(t, 120) * 0.3f),
        // Experience and banners
        ["level_up"] = () => Render(0.5f, (t, i) => Square(Arpeggio(t, 0.09f, 523.25f, 659.25f, 783.99f, 1046.5f), t) * Decay(t % 0.09f, 10) * 0.18f),
        ["stage_clear"] = () => Render(0.8f, (t, i) => Triangle(Arpeggio(t, 0.12f, 523.25f, 659.25f, 783.99f, 1046.5f, 1046.5f, 1318.5f), t) * Decay(t, 2.5f) * 0.5f),
        ["boss_warning"] = () => Render(0.95f, (t, i) => Square(t % 0.4f < 0.2f ? 440 : 660, t) * 0.16f),
        // Battle
        ["shot"] = () => Render(0.14f, (t, i) => Square(Sweep(900, 220, t, 0.14f), t) * Decay(t, 22) * 0.28f + Noise(i) * Decay(t, 60) * 0.25f),
        ["explode"] = () => Render(0.45f, (t, i) => LowNoise(i) * Decay(t, 7) * 0.8f + Sine(70, t) * Decay(t, 9) * 0.5f),
        ["hit"] = () => Render(0.12f, (t, i) => LowNoise(i) * Decay(t, 28) * 0.55f + Sine(110, t) * Decay(t, 20) * 0.45f),
        ["hit_block"] = () => Render(0.12f, (t, i) => Square(900, t) * Decay(t, 40) * 0.2f + Sine(1800, t) * Decay(t, 30) * 0.35f),
        ["hit_shield"] = () => Render(0.16f, (t, i) => Sine(Sweep(1500, 600, t, 0.16f), t) * Decay(t, 16) * 0.5f),
        ["hit_miss"] = () => Render(0.16f, (t, i) => Noise(i) * MathF.Sin(MathF.PI * t / 0.16f) * 0.3f),
        ["hit_break"] = () => Render(0.42f, (t, i) => Noise(i) * Decay(t, 9) * 0.5f + (Sine(2200, t) + Sine(3100, t)) * Decay(t, 14) * 0.18f),
        // Pickups
        ["coin"] = () => Render(0.22f, (t, i) => Square(t < 0.06f ? 988 : 1319, t) * Decay(t, 14) * 0.22f),
        ["gem"] = () => Render(0.35f, (t, i) => Triangle(1568 * (1 + (int)(t * 12) % 3 * 0.25f), t) * Decay(t, 8) * 0.35f),
    };

    /// <summary>The note of a run of notes, each <paramref name="step"/> seconds, holding the last.</summary>
    private static float Arpeggio(float t, float step, params float[] notes) => notes[Math.Min((int)(t / step), notes.Length - 1)];
}
