using TankIdle.Engine;

namespace TankIdle.Game.Shell;

/// <summary>The back key (Escape) loads <see cref="BackScene"/>, after the click sound.</summary>
public sealed class ToBackBtn : Behaviour
{
    public string BackScene = "";

    protected override void Update()
    {
        if (!World.Input.BackPressed) return;
        ClickSound.Play(World);
        World.Scenes.Load(BackScene);
    }
}
