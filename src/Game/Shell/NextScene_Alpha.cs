using TankIdle.Engine;

namespace TankIdle.Game.Shell;

/// <summary>
/// The generic fade loader over the sprite on its own object: a fade-in that reaches full
/// alpha loads <see cref="SceneFade.NextScne"/> at once; a fade-out holds <see cref="SceneFade.WaitTime"/> first.
/// Kinds that no longer fade draw the sprite clear.
/// </summary>
public sealed class NextScene_Alpha : SceneFade
{
    protected override void Start()
    {
        ThisSprite = GetComponent<Sprite>();
        base.Start();
    }

    protected override void Draw()
    {
        if (ThisType is TYPE.R3 or TYPE.R4) AlphaFloat = 0;
        base.Draw();
    }

    protected override void OnFadedOut() => StartRoutine(HoldThenLoad(() => NextScne));

    protected override void OnFadedIn() => World.Scenes.Load(NextScne);
}
