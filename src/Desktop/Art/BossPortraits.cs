using SkiaSharp;

namespace TankIdle.Desktop.Art;

/// <summary>
/// The boss pictures the dungeon tab and the battle banner name by boss number ("z" + number, for
/// the numbers the stage tables use) and by wave dungeon ("BOSS_M_" + mode): the four bosses in turn,
/// the egg, and the black and blue orbs. Past the first four, each number turns its boss's colours
/// round the colour wheel by its own step, so the monster entries that name every tenth monster
/// never show the same picture twice.
/// </summary>
public static class BossPortraits
{
    public const int LastBoss = 100;

    public static IEnumerable<Drawing> Drawings()
    {
        var bosses = Bosses.Drawings().ToArray();
        for (int n = 1; n <= LastBoss; n++)
        {
            var boss = bosses[(n - 1) % bosses.Length];
            int turn = (n - 1) / bosses.Length;
            yield return new Drawing("z" + n, 128, 128, turn == 0 ? boss.Draw : (c, w, h) => HueTurned(c, w, h, boss.Draw, turn * GoldenAngle));
        }
        var egg = BattleMarks.Drawings().First(d => d.Name == "egg_body");
        yield return new Drawing("BOSS_M_2", 128, 150, egg.Draw);
        yield return new Drawing("BOSS_M_5", 128, 128, (c, w, h) => Orb(c, w, h, new SKColor(0x3C, 0x32, 0x50), new SKColor(0x9C, 0x8C, 0xC8)));
        yield return new Drawing("BOSS_M_6", 128, 128, (c, w, h) => Orb(c, w, h, new SKColor(0x46, 0x96, 0xFF), new SKColor(0xC8, 0xE8, 0xFF)));
    }

    /// <summary>Degrees between one turn of a boss's colours and the next: no two of the first hundred land close.</summary>
    private const float GoldenAngle = 137.5f;

    /// <summary>The drawing with every colour's hue turned by <paramref name="degrees"/>, its lightness kept (black outlines stay black).</summary>
    private static void HueTurned(SKCanvas c, float w, float h, Action<SKCanvas, float, float> draw, float degrees)
    {
        float a = degrees * MathF.PI / 180f, cos = MathF.Cos(a), sin = MathF.Sin(a);
        float[] matrix =
        [
            0.213f + cos * 0.787f - sin * 0.213f, 0.715f - cos * 0.715f - sin * 0.715f, 0.072f - cos * 0.072f + sin * 0.928f, 0, 0,
            0.213f - cos * 0.213f + sin * 0.143f, 0.715f + cos * 0.285f + sin * 0.140f, 0.072f - cos * 0.072f - sin * 0.283f, 0, 0,
            0.213f - cos * 0.213f - sin * 0.787f, 0.715f - cos * 0.715f + sin * 0.715f, 0.072f + cos * 0.928f + sin * 0.072f, 0, 0,
            0, 0, 0, 1, 0,
        ];
        using var turned = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(matrix) };
        c.SaveLayer(turned);
        draw(c, w, h);
        c.Restore();
    }

    private static void Orb(SKCanvas c, float w, float h, SKColor body, SKColor shine)
    {
        float r = Math.Min(w, h) * 0.42f;
        using var fill = new SKPaint { IsAntialias = true, Color = body };
        c.DrawCircle(w / 2, h / 2, r, fill);
        using var rim = new SKPaint { IsAntialias = true, Color = SKColors.Black, Style = SKPaintStyle.Stroke, StrokeWidth = r * 0.08f };
        c.DrawCircle(w / 2, h / 2, r, rim);
        using var gloss = new SKPaint { IsAntialias = true, Color = shine.WithAlpha(200) };
        c.DrawCircle(w / 2 - r * 0.35f, h / 2 - r * 0.35f, r * 0.22f, gloss);
    }
}
