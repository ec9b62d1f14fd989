using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Frame;

/// <summary>
/// Keeps its object over the whole canvas, one unit one pixel, wherever its parent lies or moves:
/// the dim behind a pop-up that is built inside a page.
/// </summary>
public sealed class CanvasCover : Behaviour
{
    protected override void OnEnable() => Cover();
    protected override void LateUpdate() => Cover();

    private void Cover()
    {
        Transform.Position = Vector2.Zero;
        if (Transform.Parent is not { } parent) return;
        var s = parent.LossyScale;
        var scale = new Vector2(s.X != 0 ? 1 / s.X : 1, s.Y != 0 ? 1 / s.Y : 1);
        if (Transform.LocalScale != scale) Transform.LocalScale = scale;
    }
}
