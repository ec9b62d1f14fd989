using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell;

#pragma warning disable CS8981 // the scene behaviour keeps its lower-case name
/// <summary>The plain timed loader; it also lets the lobby music play again ("bgm" = 0).</summary>
public sealed class loading : Logo_Script
#pragma warning restore CS8981
{
    protected override void Start()
    {
        base.Start();
        World.Settings.SetInt(SettingKeys.LobbyMusicMuted, 0);
    }
}
