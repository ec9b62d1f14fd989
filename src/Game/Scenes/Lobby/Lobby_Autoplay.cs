using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;

namespace TankIdle.Game.Scenes.Lobby;

/// <summary>
/// The scripted player of the lobby battle, awake only when the host was started with it: it
/// keeps the fire button held and presses the to-boss button whenever it is shown.
/// </summary>
public sealed class Lobby_Autoplay : Behaviour
{
    private bool on;

    protected override void Start() =>
        on = HostOptions.Find(World) is { Autoplay: true };

    protected override void Update()
    {
        if (!on || GameScript_KDV.In(World) is not { } lobby) return;
        if (lobby.Player_Tank is { Touching: false }) lobby.toclick_attack_on();
        if (lobby.On_Btn_toboss is { ActiveInHierarchy: true } shown) shown.GetComponent<Button>()?.SimulateClick();
    }
}
