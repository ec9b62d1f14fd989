/*
 * Builds the rows of cannon and passive-skill slots for a battle's interface. Row makes each
 * cannon slot through One, which fills a Frame_Cannon with the icon, level and frame sprites and
 * returns it in a Slot with the charging parts. The frame component holds the filled and empty
 * looks, while the cover, seconds and glow go back to the caller to drive. SkillRow builds simpler
 * frames with no button or charge display. Both rows take their length from the player's cannon
 * slot count.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Equipment.Frames;

namespace TankIdle.Game.Scenes.Battle;

/// <summary>
/// The battle's row of five cannon slots: each a frame with the cannon's icon, the cover that
/// shrinks as it charges with the seconds left, the glow once ready, and a button that fires it.
/// An empty slot shows only its empty look.
/// </summary>
internal static class CannonSlots
{
    /// <summary>
    /// Gap runs from centre to centre, so frames of 104 units stand 14 apart. The ready glow is
    /// 1.16 times the frame, about 120.6, so the glow areas of neighbours overlap slightly.
    /// </summary>
    public const float Size = 104, Gap = 118;

    /// <summary>
    /// Charging is the group around the Seconds label. Cover lies outside that group, so switching
    /// Charging off hides the number but not the cover.
    /// </summary>
    public sealed record Slot(Frame_Cannon Frame, Sprite Cover, GameObject Charging, Label Seconds, GameObject Glow);

    private static readonly Color CoverColor = new(10, 12, 24, 170);
    private static readonly Color EmptyColor = new(70, 74, 92);

    /// <summary>Five slots centred on <paramref name="at"/>; tapping slot i calls <paramref name="fire"/>(i).</summary>
    public static Slot[] Row(World world, Transform parent, Vector2 at, Action<int> fire)
    {
        var row = Ui.Group(world, "Cannon Slots", parent);
        row.Transform.LocalPosition = at;
        var slots = new Slot[Count];
        for (int i = 0; i < slots.Length; i++)
        {
            // Each callback needs its own copy: lambdas capture the loop variable itself, so every
            // button would otherwise pass its final value, 5, which is past the last slot.
            int slot = i;
            // Offsets run -236, -118, 0, 118, 236, which puts slot 2 on the row's centre.
            slots[i] = One(world, row.Transform, i, new Vector2((i - 2) * Gap, 0), () => fire(slot));
        }
        return slots;
    }

    private static Slot One(World world, Transform parent, int i, Vector2 at, Action fire)
    {
        var root = Ui.Group(world, "Cannon Slot " + i, parent);
        root.Transform.LocalPosition = at;
        var size = new Vector2(Size, Size);
        var tap = root.AddComponent<Button>(b => b.Size = size);
        // The button is on the slot's root, so taps reach the callback whether the slot is empty,
        // charging or ready; deciding if a shot may happen is left to the callback.
        tap.Clicked += fire;

        // The glow belongs to the cannon's look, so an empty slot never shows it.
        var active = Ui.Group(world, "Cannon", root.Transform);
        var glow = Ui.Sprite(world, "Ready Glow", "eq_selected", Vector2.Zero, size * 1.16f, active.Transform).GameObject;
        var back = Ui.Sprite(world, "Back", "eq_slot_back", Vector2.Zero, size, active.Transform);
        var icon = Ui.Sprite(world, "Icon", "Cn_1", new Vector2(0, 4), size * 0.78f, active.Transform);
        var rim = Ui.Sprite(world, "Rim", "eq_slot_rim", Vector2.Zero, size, active.Transform);
        var level = Ui.Outlined(Ui.Text(world, "Level", "", new Vector2(0, -Size * 0.36f), 20, active.Transform, Color.White, Size));

        // Cover and charging group hang on the root, not on the cannon's look, so hiding that look
        // does not hide them. Vertical fill lets the cover shrink by its fill amount without being
        // resized.
        var cover = Ui.Sprite(world, "Charge Cover", "white", Vector2.Zero, size * 0.9f, root.Transform, CoverColor);
        cover.Fill = FillDirection.Vertical;
        var charging = Ui.Group(world, "Charging", root.Transform);
        var seconds = Ui.Outlined(Ui.Text(world, "Seconds", "", Vector2.Zero, 40, charging.Transform, Color.White, Size));

        var empty = Ui.Group(world, "Empty", root.Transform);
        Ui.Sprite(world, "Empty Back", "eq_slot_back", Vector2.Zero, size, empty.Transform, EmptyColor);
        Ui.Sprite(world, "Empty Rim", "eq_slot_rim", Vector2.Zero, size, empty.Transform, EmptyColor);

        // Nothing is switched off here: the filled look, empty look, cover and glow all stay as
        // created until the frame or the caller sets the slot's state.
        var frame = root.AddComponent<Frame_Cannon>(f =>
        {
            f.OB_ACTIVE = active;
            f.OB_DEACTIVE = empty;
            f.Label_Lv = level;
            f.Sprite_Cannon = icon;
            f.Sprite_Frame = [back, rim];
        });
        return new Slot(frame, cover, charging, seconds, glow);
    }

    /// <summary>A row of five passive-skill frames centred on <paramref name="at"/>.</summary>
    public static Frame_Skill[] SkillRow(World world, Transform parent, Vector2 at, float size)
    {
        var frames = new Frame_Skill[Count];
        for (int i = 0; i < frames.Length; i++)
        {
            var root = Ui.Group(world, "Skill Slot " + i, parent);
            // The step follows the requested size, keeping 14 units between frames: size 60 gives
            // a step of 74 and offsets from -148 to 148.
            root.Transform.LocalPosition = at + new Vector2((i - 2) * (size + 14), 0);
            var box = new Vector2(size, size);
            var active = Ui.Group(world, "Skill", root.Transform);
            var back = Ui.Sprite(world, "Back", "eq_slot_back", Vector2.Zero, box, active.Transform);
            var icon = Ui.Sprite(world, "Icon", "psk_1", Vector2.Zero, box * 0.74f, active.Transform);
            var rim = Ui.Sprite(world, "Rim", "eq_slot_rim", Vector2.Zero, box, active.Transform);
            var level = Ui.Outlined(Ui.Text(world, "Level", "", new Vector2(0, -size * 0.36f), 16, active.Transform, Color.White, size));
            var empty = Ui.Group(world, "Empty", root.Transform);
            Ui.Sprite(world, "Empty Back", "eq_slot_back", Vector2.Zero, box, empty.Transform, EmptyColor);
            frames[i] = root.AddComponent<Frame_Skill>(f =>
            {
                f.OB_ACTIVE = active;
                f.OB_DEACTIVE = empty;
                f.Label_Lv = level;
                f.Sprite_Skill = icon;
                // Back first, then rim, the same order as in the cannon frames.
                f.Sprite_Frame = [back, rim];
            });
        }
        return frames;
    }

    /// <summary>
    /// Ties both rows to the player's slot count. The (i - 2) offsets centre a row of five only, so
    /// a different count needs them changed too.
    /// </summary>
    private const int Count = TankIdle.Game.Battle.Tank.Player_Hero_Lobby.Cannon_Slots;
}
