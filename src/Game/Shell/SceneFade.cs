using System.Collections;
using TankIdle.Engine;

namespace TankIdle.Game.Shell;

/// <summary>The kind of a scene fade; <see cref="R3"/> and <see cref="R4"/> no longer fade.</summary>
public enum TYPE
{
    FadeIn = 0,
    FadeOut = 1,
    R3 = 2,
    R4 = 3,
}

/// <summary>
/// A sprite that fades in or out and then loads the next scene. The sprite is drawn with its
/// colour at start and the alpha <see cref="AlphaFloat"/> every frame; what is under the sprite
/// fades with it.
/// </summary>
public abstract class SceneFade : Behaviour
{
    public Sprite? ThisSprite;
    /// <summary>Seconds of one fade.</summary>
    public float TransTime;
    /// <summary>Seconds held after a fade-out, before the next scene.</summary>
    public float WaitTime;
    public string NextScne = "";
    public TYPE ThisType;
    public Color ThisColor;
    public float AlphaFloat;
    /// <summary>The fade has ended.</summary>
    public bool UseIt;

    protected Sprite FadingSprite => ThisSprite ?? throw new InvalidOperationException($"'{Name}' has no sprite to fade");

    protected override void Start()
    {
        ThisColor = FadingSprite.Color;
        UseIt = false;
        AlphaFloat = ThisType switch
        {
            TYPE.FadeIn => 0,
            TYPE.FadeOut => 1,
            _ => AlphaFloat,
        };
    }

    protected override void Update()
    {
        float step = TransTime > 0 ? Time.DeltaTime / TransTime : float.PositiveInfinity;
        if (ThisType == TYPE.FadeOut) AlphaFloat -= step;
        else if (ThisType == TYPE.FadeIn) AlphaFloat += step;
        Draw();
        if (UseIt) return;
        if (ThisType == TYPE.FadeOut && AlphaFloat <= 0)
        {
            UseIt = true;
            Log.Info($"fade of '{Name}' ended");
            OnFadedOut();
        }
        else if (ThisType == TYPE.FadeIn && AlphaFloat >= 1)
        {
            UseIt = true;
            Log.Info($"fade of '{Name}' ended");
            OnFadedIn();
        }
    }

    /// <summary>Shows the sprite with the colour it started with and the current alpha.</summary>
    protected virtual void Draw()
    {
        var sprite = FadingSprite;
        sprite.Color = ThisColor;
        sprite.Alpha = Math.Clamp(AlphaFloat, 0, 1);
    }

    protected abstract void OnFadedOut();
    protected abstract void OnFadedIn();

    /// <summary>Stops fading, holds <see cref="WaitTime"/> seconds of game time, then loads the scene chosen.</summary>
    protected IEnumerator HoldThenLoad(Func<string> nextScene)
    {
        ThisType = TYPE.R3;
        yield return new WaitSeconds(WaitTime);
        World.Scenes.Load(nextScene());
    }
}
