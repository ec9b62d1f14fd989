using System.Globalization;
using TankIdle.Engine;

namespace TankIdle.Game.Shell.Widgets;

/// <summary>
/// A row of rarity stars on an item tile: the first few full, the others empty, and only as many
/// visible as asked. A count outside 0..7 (or past the row's sprites) is drawn clamped and logged, once for each count.
/// </summary>
public sealed class Set_Star_Grade : Behaviour
{
    public const int Max_Stars = 7;
    public const string Full = "star_full";
    public const string Empty = "star_empty";

    public Sprite[] Sprite_Star = [];
    public int max_star, now_star;

    private HashSet<(string, int)>? said;

    /// <summary>Seven stars visible, the first <paramref name="rarity"/> of them full.</summary>
    public void SetStar_Max_7(int rarity) => SetStar(new StarData(rarity, Max_Stars));

    public void SetStar(StarData star)
    {
        now_star = Clamp(star.Filled, "full");
        max_star = Clamp(star.Visible, "visible");
        for (int i = 0; i < Sprite_Star.Length; i++)
        {
            var s = Sprite_Star[i];
            s.SpriteName = i < now_star ? Full : Empty;
            s.GameObject.SetActive(i < max_star);
        }
    }

    private int Clamp(int count, string what)
    {
        int top = Math.Min(Max_Stars, Sprite_Star.Length);
        if (count >= 0 && count <= top) return count;
        int clamped = Math.Clamp(count, 0, top);
        if ((said ??= new()).Add((what, count))) World.Log.Warn(string.Create(CultureInfo.InvariantCulture,
            $"star row '{GameObject.Name}': {count} {what} stars asked, {clamped} shown"));
        return clamped;
    }
}
