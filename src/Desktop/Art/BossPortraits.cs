using SkiaSharp;

namespace TankIdle.Desktop.Art;

/// <summary>
/// The boss pictures the dungeon tab and the battle banner name by boss number ("z" + number, for
/// the numbers the stage tables use) and by wave dungeon ("BOSS_M_" + mode): the four bosses in turn,
/// the egg, and the black and blue orbs.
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
            yield return new Drawing("z" + n, 128, 128, boss.Draw);
        }
        var egg = BattleMarks.Drawings().First(d => d.Name == "egg_body");
        yield return new Drawing("BOSS_M_2", 128, 150, egg.Draw);
        yield return new Drawing("BOSS_M_5", 128, 128, (c, w, h) => Orb(c, w, h, new SKColor(0x3C, 0x32, 0x50), new SKColor(0x9C, 0x8C, 0xC8)));
        yield return new Drawing("BOSS_M_6", 128, 128, (c, w, h) => Orb(c, w, h, new SKColor(0x46, 0x96, 0xFF), new SKColor(0xC8, 0xE8, 0xFF)));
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
