using TankIdle.Engine;

namespace TankIdle.Game.Shell.Debug;

/// <summary>
/// The reward log's scene: its labels list the log's ten lines; the back key returns to
/// <see cref="BackScene"/>, and <see cref="Toback"/> stops drawing the log over the scenes.
/// </summary>
public sealed class RewardScene : Behaviour
{
    public string BackScene = "";
    public string[] REWARDSTRING = new string[RewardManager.Lines];
    public Label[] Label_Reard = [];

    protected override void Start() => SetUI();

    public void SetUI()
    {
        var log = RewardManager.In(World);
        for (int i = 0; i < RewardManager.Lines; i++)
        {
            REWARDSTRING[i] = log?.DebugText[i] ?? "";
            if (i < Label_Reard.Length) Label_Reard[i].Text = log?.ShownLine(i) ?? "";
        }
    }

    protected override void Update()
    {
        if (World.Input.BackPressed && BackScene.Length > 0) World.Scenes.Load(BackScene);
    }

    /// <summary>Stops drawing the log over the scenes; it loads no scene.</summary>
    public void Toback()
    {
        if (RewardManager.In(World) is { } log) log.ShowText = false;
    }
}
