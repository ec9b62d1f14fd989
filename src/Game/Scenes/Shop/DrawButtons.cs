using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Scenes.Shop;

/// <summary>
/// A draw button: its face with a caption at the top, the payment's icon and the price under it, and
/// a red dot in its corner. The price label and the face are handed back for the draw screen to set.
/// </summary>
internal static class DrawButtons
{
    public static readonly Vector2 Size = new(212, 118);

    public sealed record Parts(GameObject Root, Sprite Face, Label Price, GameObject RedDot);

    public static Parts Make(World world, string name, string caption, string icon, Vector2 at, Transform parent, Action onClick,
        string sprite = "button", float scale = 1f)
    {
        var size = Size * scale;
        var button = Ui.Button(world, name, "", at, size, parent, onClick, sprite);
        var face = button.GameObject.GetComponent<Sprite>()!;
        Ui.Caption(Ui.Text(world, name + " Caption", caption, new Vector2(0, 30 * scale), 26 * scale, button.Transform, Color.White, size.X - 20), size, face);
        Ui.Sprite(world, name + " Icon", icon, new Vector2(-58, -14) * scale, new Vector2(46, 46) * scale, button.Transform);
        var price = Ui.Caption(Ui.Text(world, name + " Price", "", new Vector2(26, -14) * scale, 28 * scale, button.Transform, Color.White, 130 * scale), size, face);
        var red = Ui.Sprite(world, name + " Red Dot", "red_dot", new Vector2(size.X / 2 - 12, size.Y / 2 - 12), new Vector2(24, 24), button.Transform);
        red.GameObject.SetActive(false);
        return new Parts(button.GameObject, face, price, red.GameObject);
    }
}
