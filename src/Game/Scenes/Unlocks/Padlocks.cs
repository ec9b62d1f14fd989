using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Unlocks;

namespace TankIdle.Game.Scenes.Unlocks;

/// <summary>
/// The pieces the gatekeeper shows and hides over the lobby's buttons: the padlock over a dimmed
/// button that takes its tap, the red dot at its top right, and the bobbing hand that points at it.
/// Each is made inside its button's panel and put in the button's place on screen, so it comes and
/// goes with the panel and lies over the button.
/// </summary>
public static class Padlocks
{
    private static readonly Color Shade = new(10, 12, 20, 150);

    /// <summary>
    /// Puts a padlock over <paramref name="button"/> as entry <paramref name="entry"/> of
    /// <paramref name="group"/>; a tap on it calls <paramref name="method"/> of the gatekeeper with <paramref name="code"/>.
    /// </summary>
    public static GameObject Gate(Lobby_Unlock_UI_Script unlocks, LockGroup group, int entry, Button button, string method, int code,
        Vector2? lockAt = null)
    {
        var padlock = Over(unlocks, button, method, code, lockAt);
        group.Put(entry, padlock, button);
        return padlock;
    }

    /// <summary>
    /// The padlock alone: a shade over the button with the lock at <paramref name="lockAt"/> (by
    /// default at its left edge, the button's caption moved beside it while locked), sending
    /// <paramref name="method"/>(<paramref name="code"/>) when tapped.
    /// </summary>
    public static GameObject Over(Lobby_Unlock_UI_Script unlocks, Button button, string method, int code, Vector2? lockAt = null)
    {
        var world = button.World;
        var size = button.Size;
        var shade = Ui.Fill(world, button.GameObject.Name + " Padlock", Vector2.Zero, size, Shade, button.Transform);
        shade.GameObject.AddComponent<MessageButton>(b =>
        {
            b.Size = size;
            b.Target = unlocks.GameObject;
            b.MethodName = method;
            b.Argument = code;
        });
        float side = lockAt is null ? MathF.Min(30, size.Y * 0.6f) : MathF.Min(40, size.Y * 0.5f);
        // By default the lock stands at the left edge, the caption beside it.
        var at = lockAt ?? new Vector2(-size.X / 2 + side / 2 + 4, size.Y * 0.1f);
        Ui.Sprite(world, "eq_lock", "eq_lock", at, new Vector2(side, side), shade.Transform);
        if (lockAt is null) ClearCorner(shade.GameObject, button, side);
        return PutLike(shade.GameObject, button.GameObject);
    }

    /// <summary>While the padlock shows, the button's own caption stands right of a lock at its left edge.</summary>
    private static void ClearCorner(GameObject padlock, Button button, float side)
    {
        foreach (var child in button.Transform.Children)
            if (child.GameObject.GetComponent<Label>() is { } caption && child.GameObject.Name.EndsWith(" Caption", StringComparison.Ordinal))
                padlock.AddComponent<CaptionBesideLock>(c =>
                {
                    c.Caption = caption;
                    c.LockRoom = side + 4;
                });
    }

    /// <summary>
    /// A red dot at the top right of <paramref name="target"/> (of <paramref name="size"/>), entry
    /// <paramref name="entry"/> of <paramref name="group"/>: on the corner itself, clear of a caption
    /// that fills the face, or inside it where the face's edge has no room round it (the tab bar).
    /// </summary>
    public static void Badge(BadgeGroup group, int entry, GameObject target, Vector2 size, bool inside = false) =>
        group.Put(entry, Dot(target, size, inside));

    /// <summary>
    /// A red dot at the top right of <paramref name="target"/> standing for several
    /// <paramref name="entries"/>: shown when any of them is set.
    /// </summary>
    public static void Summary(Lobby_Unlock_UI_Script unlocks, GameObject target, Vector2 size, params (BadgeGroup Group, int Entry)[] entries) =>
        unlocks.RedIcon_Summaries.Add(new BadgeSummary(Dot(target, size), entries));

    /// <summary>A red dot on tab face <paramref name="face"/> of <paramref name="faces"/> as entry <paramref name="entry"/>; a face not there is skipped.</summary>
    public static void FaceBadge(BadgeGroup group, int entry, Sprite[] faces, int face)
    {
        if ((uint)face < (uint)faces.Length && faces[face] is { IsAlive: true } f) Badge(group, entry, f.GameObject, f.Size);
    }

    /// <summary>A red dot on tab face <paramref name="face"/> standing for several <paramref name="entries"/>; a face not there is skipped.</summary>
    public static void FaceSummary(Lobby_Unlock_UI_Script unlocks, Sprite[] faces, int face, params (BadgeGroup Group, int Entry)[] entries)
    {
        if ((uint)face < (uint)faces.Length && faces[face] is { IsAlive: true } f) Summary(unlocks, f.GameObject, f.Size, entries);
    }

    private static GameObject Dot(GameObject target, Vector2 size, bool inside = false)
    {
        float side = inside ? 24 : 20;
        // On the corner it reaches no further out than the gap between two rows of tabs.
        var at = inside ? new Vector2(size.X / 2 - side / 2 - 2, size.Y / 2 - side / 2 - 2) : new Vector2(size.X / 2 - 2, size.Y / 2 - 2);
        var dot = Ui.Sprite(target.World, "Red Dot", "red_dot", at, new Vector2(side, side), target.Transform);
        // Shown only when the gatekeeper says so.
        dot.GameObject.SetActive(false);
        return PutLike(dot.GameObject, target);
    }

    /// <summary>Where a pointer stands against its target.</summary>
    public enum From { Below, Above }

    /// <summary>
    /// A bobbing hand in <paramref name="target"/>'s panel pointing at it from <paramref name="from"/>,
    /// its tip on the target's edge at its right quarter, so the target's caption stays in sight.
    /// </summary>
    public static GameObject Pointer(GameObject target, Vector2 size, From from)
    {
        var hand = new Vector2(40, 50);
        float side = from == From.Below ? -1 : 1;
        var at = target.Transform.LocalPosition + new Vector2(size.X * 0.3f, side * (size.Y / 2 + hand.Y / 2 - 12));
        var pointer = Ui.Sprite(target.World, "Pointer " + target.Name, from == From.Below ? "tuto_hand" : "tuto_hand_down", at, hand,
            target.Transform.Parent);
        pointer.GameObject.AddComponent<PointerBob>();
        // Shown only when the gatekeeper says so.
        pointer.GameObject.SetActive(false);
        return PutLike(pointer.GameObject, target);
    }

    private static GameObject PutLike(GameObject made, GameObject anchor)
    {
        ScreenLayers.Put(made, ScreenLayers.PlaceOf(anchor));
        return made;
    }
}
