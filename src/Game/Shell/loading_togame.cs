using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell;

/// <summary>
/// The loading screen between the lobby and the dungeon battle: after <see cref="Time_Next"/>
/// seconds it loads the battle (<see cref="Bool_To_Game"/>) or the lobby; its bar shows the time
/// passed over <see cref="Time_Next"/>, which passes 1 while the next scene loads.
/// </summary>
public sealed class loading_togame : Behaviour
{
    public bool Bool_To_Game;
    public float Time_Next;
    public ProgressBar? persent_bar;

    public float streamtime;
    public bool boolscene;

    protected override void Start()
    {
        Time.TimeScale = 1;
        streamtime = 0;
        boolscene = true;
        var state = State_Manager.In(World);
        if (state is not null) state.State_Scene_This = STATE_SCENE.LOADING;
    }

    protected override void Update()
    {
        streamtime += Time.DeltaTime;
        if (Time_Next <= streamtime && boolscene)
        {
            boolscene = false;
            var scenes = Scene_Manager.In(World) ?? throw new InvalidOperationException("no Scene_Manager is running");
            if (Bool_To_Game) scenes.toLoadScene_togame();
            else scenes.toLoadScene_tolobby();
        }
        var bar = persent_bar ?? throw new InvalidOperationException("the loading screen has no bar");
        bar.Value = streamtime / Time_Next;
    }
}
