using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Shell.Popups;
using TankIdle.Game.Shell.Widgets;

namespace TankIdle.Game.Scenes.Feedback;

/// <summary>
/// The cells of the reward pop-ups: a rarity frame (a light back and rim the colour tints) with the
/// item's picture, a glow behind it, and its number, amount, name and marks around it.
/// </summary>
internal static class RewardTiles
{
    /// <summary>The glow is the item colour, faint, so the frame stands out on it.</summary>
    public const float GlowAlpha = 0.35f;

    /// <summary>What a tile shows beside its picture: the bigger tiles carry the name and rarity as well.</summary>
    public enum Detail { Small, Full }

    /// <summary>An item tile of <paramref name="size"/> centred at <paramref name="at"/>, its marks hidden.</summary>
    public static UI_Eqs Tile(World w, string name, Transform parent, Vector2 at, float size, Detail detail)
    {
        var root = Ui.Group(w, name, parent);
        root.Transform.LocalPosition = at;
        var t = root.Transform;
        var glow = Ui.Sprite(w, name + " Glow", "circle", Vector2.Zero, new Vector2(size * 1.2f), t);
        glow.Alpha = GlowAlpha;
        var back = Ui.Sprite(w, name + " Back", "eq_slot_back", Vector2.Zero, new Vector2(size), t);
        var rim = Ui.Sprite(w, name + " Rim", "eq_slot_rim", Vector2.Zero, new Vector2(size), t);
        var item = Ui.Sprite(w, name + " Item", "Icon_Gold", new Vector2(0, size * 0.04f), new Vector2(size * 0.7f), t);
        float small = MathF.Max(16, size * 0.2f);
        // The number and amount lie on the frame, which may be any rarity's colour: each gets a plate.
        var number = Plated(Ui.Text(w, name + " No", "", new Vector2(0, size * 0.26f), small, t, Color.White, size));
        var have = Plated(Ui.Text(w, name + " Have", "", new Vector2(0, -size * 0.34f), small * 1.2f, t, Color.White, size));
        // The new mark straddles the frame's top edge, clear of the number under it.
        var fresh = Plated(Ui.Text(w, name + " New", "NEW", new Vector2(-size * 0.28f, size * 0.5f + small * 0.35f), small, t, FeedbackLooks.Red, size));
        var craft = Ui.Sprite(w, name + " Craft", "tick", new Vector2(size * 0.34f, -size * 0.34f), new Vector2(size * 0.3f), t);
        glow.GameObject.SetActive(false);
        fresh.GameObject.SetActive(false);
        craft.GameObject.SetActive(false);
        Label? title = null, rarity = null;
        Set_Star_Grade? stars = null;
        if (detail == Detail.Full)
        {
            stars = StarRow.Build(w, name + " Stars", t, new Vector2(0, -size * 0.5f + 14), size * 0.12f);
            stars.GameObject.SetActive(false);
            // Written in the rarity's colour, which reads on a dark plate rather than on the pop-up's face.
            title = Plated(Ui.Text(w, name + " Name", "", new Vector2(0, -size * 0.5f - 26), 28, t, Color.White, size * 3.2f));
            rarity = Plated(Ui.Text(w, name + " Rare", "", new Vector2(0, -size * 0.5f - 62), 24, t, Color.White, size * 3.2f));
        }
        return root.AddComponent<UI_Eqs>(e =>
        {
            e.Sprite_Item = item;
            e.Sprite_Color = [back, rim];
            e.Label_no = number;
            e.Label_Have = have;
            e.Label_Name = title;
            e.Label_Rare = rarity;
            e.OB_NEW = fresh.GameObject;
            e.OB_GLOW = glow.GameObject;
            e.Sprite_Glow_Color = glow;
            e.OB_CRAFT = craft.GameObject;
            e.OB_ACTIVE = root;
            e.Star_Ob = stars;
        });
    }

    private static Label Plated(Label label)
    {
        label.Backing = Ui.CornerPlate;
        return label;
    }

    /// <summary>Centres of <paramref name="count"/> cells in rows of <paramref name="columns"/>, <paramref name="step"/> apart, around <paramref name="centre"/>.</summary>
    public static Vector2[] Grid(int count, int columns, float step, Vector2 centre)
    {
        int rows = (count + columns - 1) / columns;
        var at = new Vector2[count];
        for (int i = 0; i < count; i++)
        {
            int row = i / columns;
            int inRow = Math.Min(columns, count - row * columns);
            float x = (i % columns - (inRow - 1) / 2f) * step;
            float y = ((rows - 1) / 2f - row) * step;
            at[i] = centre + new Vector2(x, y);
        }
        return at;
    }

    /// <summary>A tap anywhere closes <paramref name="root"/>: a clear button over the whole canvas behind the panel.</summary>
    public static void TapToClose(World w, GameObject root)
    {
        var go = w.Create(root.Name + " Tap", root.Transform);
        go.AddComponent<Button>(b =>
        {
            b.Size = new Vector2(Canvas.Width, Canvas.Height);
            b.Clicked += () => w.Destroy(root);
        });
    }
}
