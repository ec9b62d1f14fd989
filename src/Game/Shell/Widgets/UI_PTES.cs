using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Data.AppConstants;

namespace TankIdle.Game.Shell.Widgets;

/// <summary>
/// An interface marker that follows a world object: each frame the object's place on the world
/// camera's screen becomes its own place under the interface camera. Its two developer lines go to
/// the log only in a test build (otherwise they would be two lines a frame, 120 a second).
/// </summary>
public sealed class UI_PTES : Behaviour
{
    public GameObject? OB_OBB;
    public Camera? Worldcam, UIcam;

    protected override void Update()
    {
        if (OB_OBB is not { IsAlive: true } target || Worldcam is null || UIcam is null) return;
        var world = target.Transform.Position;
        var screen = Worldcam.WorldToScreen(world);
        Transform.Position = UIcam.ScreenToWorld(screen);
        if (Global_GameData.In(World) is not { Bool_Test_Build: true }) return;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"position 3d: {world}"));
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"position ui: {screen}"));
    }
}
