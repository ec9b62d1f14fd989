using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell;

#pragma warning disable CS8981 // the scene behaviour keeps its lower-case name
/// <summary>The plain timed loader; it also lets the lobby music play again ("bgm" = 0).</summary>
public sealed class loading : Behaviour
#pragma warning restore CS8981
{
    public int Time_Next;
    public string NextScene = "";

    public float streamtime;
    public bool boolscene;

    protected override void Start()
    {
        Time.TimeScale = 1;
        streamtime = 0;
        boolscene = true;
        World.Settings.SetInt(SettingKeys.LobbyMusicMuted, 0);
    }

    protected override void Update()
    {
        streamtime += Time.DeltaTime;
        if (streamtime >= Time_Next && boolscene)
        {
            World.Scenes.Load(NextScene);
            boolscene = false;
        }
    }
}
