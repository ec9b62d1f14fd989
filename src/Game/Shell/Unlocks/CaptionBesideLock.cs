using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Shell.Unlocks;

/// <summary>
/// On a padlock whose lock sits at its button's left edge: while the padlock shows, the button's
/// caption stands in the room right of the lock (shrinking if it must), and goes back when the
/// padlock goes.
/// </summary>
public sealed class CaptionBesideLock : Behaviour
{
    public Label? Caption;
    /// <summary>The width the lock takes from the caption's left.</summary>
    public float LockRoom;

    private Vector2 size, at;
    private bool moved;

    protected override void OnEnable()
    {
        if (Caption is not { IsAlive: true } caption || moved) return;
        (size, at, moved) = (caption.Size, caption.Transform.LocalPosition, true);
        float width = MathF.Max(1, size.X - LockRoom);
        caption.Size = new Vector2(width, size.Y);
        caption.Transform.LocalPosition = at + new Vector2(size.X / 2 - width / 2, 0);
    }

    protected override void OnDisable()
    {
        if (Caption is not { IsAlive: true } caption || !moved) return;
        caption.Size = size;
        caption.Transform.LocalPosition = at;
        moved = false;
    }
}
