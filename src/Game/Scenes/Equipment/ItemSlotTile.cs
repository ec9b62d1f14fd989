using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Shell.Popups;

namespace TankIdle.Game.Scenes.Equipment;

/// <summary>
/// Dresses an item tile of a slot or a collection member, <c>size</c> square on a back picture the
/// caller made: the item's picture and rim, the level on the top-left corner, the copies on the
/// top-right, the star row along the foot; with <c>member</c> also the number under it and the
/// not-owned and done marks.
/// </summary>
internal static class ItemSlotTile
{
    /// <summary>Nearly opaque: a member's red or green level must read on a frame of any colour.</summary>
    private static readonly Color MemberPlate = new(10, 12, 20, 235);

    public static UI_Eqs Dress(World world, GameObject tile, Sprite back, float size, bool member = false)
    {
        var t = tile.Transform;
        var icon = Ui.Sprite(world, "Icon", "white", Vector2.Zero, new Vector2(size - 16), t);
        var rim = Ui.Sprite(world, "Rim", "eq_slot_rim", Vector2.Zero, new Vector2(size), t);
        float corner = size / 2 - 21;
        var level = Ui.Text(world, "Level", "", new Vector2(-18, corner), 22, t, Color.White, size - 56, 28);
        level.Backing = member ? MemberPlate : Ui.CornerPlate;
        level.Alignment = TextAlignment.Left;
        var copies = Ui.Text(world, "Copies", "", new Vector2(size / 2 - 27, corner), 20, t, Color.White, 36, 26);
        copies.Backing = Ui.CornerPlate;
        copies.Alignment = TextAlignment.Right;
        var stars = StarRow.Build(world, "Stars", t, new Vector2(0, -size / 2 + 11), 15 * size / 110);
        Label? number = null;
        GameObject? locked = null, done = null;
        if (member)
        {
            number = Ui.Text(world, "No", "", new Vector2(0, -size / 2 - 18), 20, t, Color.White, size + 20);
            locked = Ui.Sprite(world, "Locked", "eq_lock", Vector2.Zero, new Vector2(44), t).GameObject;
            done = Ui.Sprite(world, "Checked", "eq_equipped", new Vector2(size / 2 - 14, -size / 2 + 14), new Vector2(34), t).GameObject;
            locked.SetActive(false);
            done.SetActive(false);
        }
        return tile.AddComponent<UI_Eqs>(e =>
        {
            e.OB_ACTIVE = tile;
            e.Sprite_Item = icon;
            e.Sprite_Color = [back, rim];
            e.Label_Lv = level;
            e.Label_Have = copies;
            e.Label_no = number;
            e.Star_Ob = stars;
            e.OB_LOCKED = locked;
            e.OB_CHECKED = done;
        });
    }
}
