using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.LevelUp;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Lobby;

/// <summary>
/// The scripted player of the lobby battle, awake only when the host was started with it: it
/// keeps the fire button held and presses the to-boss button whenever it is shown. Twice a second
/// it closes the level-up and tutorial cards as their OK would, and goes back to the main view when
/// a tutorial opened a tab (or the review request showed), so the levels keep rising.
/// </summary>
public sealed class Lobby_Autoplay : Behaviour
{
    private const int CardCheckFrames = 30;
    private bool on;

    protected override void Start() =>
        on = HostOptions.Find(World) is { Autoplay: true };

    protected override void Update()
    {
        if (!on || GameScript_KDV.In(World) is not { } lobby) return;
        if (lobby.Player_Tank is { Touching: false }) lobby.toclick_attack_on();
        if (lobby.On_Btn_toboss is { ActiveInHierarchy: true } shown) shown.GetComponent<Button>()?.SimulateClick();
        if (World.Time.Frame % CardCheckFrames == 0 && !CloseCards()) BackToMainView();
    }

    /// <summary>Closes every open card; true when one was open.</summary>
    private bool CloseCards()
    {
        bool any = false;
        var objects = World.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (!o.IsAlive || !o.ActiveSelf) continue;
            if (o.GetComponent<UI_LV_Up>() is { Closed: false } card) { card.DesThis(); any = true; }
            else if (o.GetComponent<UI_Tuto_Popup>() is { Closed: false } tutorial) { tutorial.DesThis(); any = true; }
        }
        return any;
    }

    private void BackToMainView()
    {
        if (GameScript_UI.In(World) is { GAME_STATE_ALL: LobbyOverlay.TabPanel or LobbyOverlay.ReviewRequest } view
            && State_Manager.In(World) is { UI_ACTIVE: true })
            view.CloseUI();
    }
}
