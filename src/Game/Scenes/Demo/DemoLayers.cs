using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes.Demo;

/// <summary>The demo's layers and the pairs of them that meet.</summary>
public static class DemoLayers
{
    public const int Default = 0;
    public const int Interface = ScreenLayers.Interface;
    public const int Bullets = 8;
    public const int Enemies = 9;
    public const int Pickups = 10;
    public const int Collector = 11;

    public static int WorldMask => LayerMask.Of(Default, Bullets, Enemies, Pickups, Collector);
    public static int InterfaceMask => LayerMask.Of(Interface);

    /// <summary>Bullets meet only enemies; pickups meet only the collector.</summary>
    public static void ApplyCollisionMatrix(Physics2D physics)
    {
        for (int layer = 0; layer < 32; layer++)
        {
            physics.SetLayerCollision(Bullets, layer, layer == Enemies);
            physics.SetLayerCollision(Pickups, layer, layer == Collector);
        }
    }
}
