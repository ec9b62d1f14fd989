using System.Numerics;
using Raylib_cs;

namespace TankIdle.Desktop.Rendering;

/// <summary>A picture (a rectangle of a texture) shown as a pie: clockwise from the top, as much as the fill says.</summary>
public static class RadialFill
{
    private const int Segments = 72;

    public static void Draw(Texture2D texture, Rectangle source, Engine.ScreenRect rect, Vector2 origin, float rotation, float fill, Color tint)
    {
        var pivot = new Vector2(rect.X + origin.X, rect.Y + origin.Y);
        var centre = rect.Centre;
        float hw = rect.Width / 2, hh = rect.Height / 2;
        int steps = Math.Max(1, (int)MathF.Ceiling(Segments * fill));
        float sweep = fill * MathF.PI * 2;

        Rlgl.SetTexture(texture.Id);
        // Quads (each a triangle with its last corner twice): beginning another mode would drop the texture.
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        var previous = Edge(0);
        for (int i = 1; i <= steps; i++)
        {
            var next = Edge(sweep * i / steps);
            // raylib culls triangles that run clockwise on screen; the sweep runs clockwise, so go back.
            Vertex(centre);
            Vertex(next);
            Vertex(previous);
            Vertex(previous);
            previous = next;
        }
        Rlgl.End();
        Rlgl.SetTexture(0);

        Vector2 Edge(float angle)
        {
            var dir = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
            float tx = MathF.Abs(dir.X) < 1e-6f ? float.MaxValue : hw / MathF.Abs(dir.X);
            float ty = MathF.Abs(dir.Y) < 1e-6f ? float.MaxValue : hh / MathF.Abs(dir.Y);
            return centre + dir * MathF.Min(tx, ty);
        }

        void Vertex(Vector2 p)
        {
            Rlgl.TexCoord2f((source.X + source.Width * (p.X - rect.X) / rect.Width) / texture.Width,
                (source.Y + source.Height * (p.Y - rect.Y) / rect.Height) / texture.Height);
            var r = Rotate(p - pivot, rotation) + pivot;
            Rlgl.Vertex2f(r.X, r.Y);
        }
    }

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0) return v;
        float a = degrees * MathF.PI / 180f;
        float c = MathF.Cos(a), s = MathF.Sin(a);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }
}
