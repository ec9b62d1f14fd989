namespace TankIdle.Desktop.Audio;

/// <summary>
/// The music loops: four bars of a bass line with an arpeggio and a hat over it, each track in a
/// style of its own (chords, tempo, lead wave); a bar is a whole number of quarter seconds, so
/// every loop ends where it began.
/// </summary>
public static partial class Synth
{
    private sealed record MusicStyle(float[] Roots, float Beat, bool SquareLead, float[] Chord, float LeadVolume, bool DrivingBass);

    private static readonly float[] Major = [1f, 1.25f, 1.5f, 2f, 1.5f, 1.25f, 1f, 1.5f];
    private static readonly float[] Minor = [1f, 1.2f, 1.5f, 2f, 1.5f, 1.2f, 1f, 1.5f];

    private static readonly Dictionary<string, MusicStyle> Tracks = new(StringComparer.Ordinal)
    {
        // Calm, bright: the lobby's own theme.
        ["bgm_lobby"] = new([261.63f, 220f, 174.61f, 196f], 0.25f, false, Major, 0.12f, false),
        // Quick and light: the endless stage battle.
        ["bgm_stage"] = new([220f, 174.61f, 261.63f, 196f], 0.1875f, true, Major, 0.07f, false),
        // Fast, minor, with a driving bass: the boss fights.
        ["bgm_boss"] = new([220f, 220f, 174.61f, 164.81f], 0.15625f, true, Minor, 0.07f, true),
        // Slow and dark: the dungeon runs.
        ["bgm_dungeon"] = new([146.83f, 174.61f, 130.81f, 164.81f], 0.3125f, false, Minor, 0.1f, true),
    };

    public static bool HasOwnLoop(string name) => Tracks.ContainsKey(name);

    public static short[] MusicLoop(string name)
    {
        if (Tracks.TryGetValue(name, out var style)) return Loop(style);
        float[] roots = (StableHash(name) & 1) == 1 ? [196f, 246.94f, 220f, 174.61f] : [220f, 174.61f, 261.63f, 196f];
        return Loop(new MusicStyle(roots, 0.25f, true, Major, 0.07f, false));
    }

    private static short[] Loop(MusicStyle style)
    {
        float beat = style.Beat;
        float bar = beat * 8;
        return Render(bar * style.Roots.Length, (t, i) =>
        {
            float root = style.Roots[(int)(t / bar) % style.Roots.Length];
            float inBeat = t % beat;
            int step = (int)(t / beat) % 8;
            float bassBeat = style.DrivingBass ? beat : beat * 2;
            float bass = Triangle(root / 2, t) * (0.6f + 0.4f * Decay(t % bassBeat, 4)) * 0.22f;
            float note = root * 2 * style.Chord[step];
            float wave = style.SquareLead ? Square(note, t) : Triangle(note, t);
            float lead = wave * Decay(inBeat, 12) * style.LeadVolume;
            float hat = step % 2 == 1 ? Noise(i) * Decay(inBeat, 80) * 0.05f : 0;
            return bass + lead + hat;
        });
    }
}
