using TankIdle.Engine;

namespace TankIdle.Game.Services.OldAdvert;

/// <summary>Answers whether the device has a network connection, from the device's reachability.</summary>
public sealed class Connect_Manager : Published<Connect_Manager>
{
    /// <summary>A scene value; it has no effect.</summary>
    public bool Always_Connected;

    public bool IsInterneted() => World.Device.Reachability != NetworkReachability.NotReachable;
}
