using TankIdle.Engine;

namespace TankIdle.Game.Shell;

/// <summary>A timed loader: <see cref="NextScene"/> is asked for once, <see cref="Time_Next"/> seconds after the scene starts.</summary>
public class Logo_Script : Behaviour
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
