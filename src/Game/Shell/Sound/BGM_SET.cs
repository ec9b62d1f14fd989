using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell.Sound;

public enum State_BGM
{
    TOGAME = 0,
    TOLOBBY = 1,
}

/// <summary>
/// The marker of a scene on the way into a battle (the lobby music goes on muted: "bgm" = 1) or
/// back to the lobby ("bgm" = 0: it plays again), applied to the kept lobby music before the
/// scene's first frame.
/// </summary>
public sealed class BGM_SET : Behaviour
{
    public State_BGM STATE_BGM_;

    protected override void Start()
    {
        if (STATE_BGM_ == State_BGM.TOLOBBY) World.Settings.SetInt(SettingKeys.LobbyMusicMuted, 0);
        else if (STATE_BGM_ == State_BGM.TOGAME) World.Settings.SetInt(SettingKeys.LobbyMusicMuted, 1);
        BGM_MANAGER.In(World)?.SetBgm();
    }
}
