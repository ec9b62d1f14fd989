using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Pooling;

namespace TankIdle.Game.Battle.Words;

/// <summary>
/// A floating word: its text, and its place on the interface over a world point (the battle camera
/// takes the point to the screen, the interface camera from there onto the interface). The place is
/// set again at the end of the word's first frame, so a first step of its motion cannot move it off.
/// It rises and fades over its life, then goes back to the battle pool.
/// </summary>
public sealed class UI_TEXT_Ingame : Behaviour
{
    public Label? Label_TEXT;
    /// <summary>The place on the interface, as set.</summary>
    public Vector2 PosThis;
    /// <summary>Seconds it shows, and the canvas units it rises meanwhile.</summary>
    public float Life_Time = 0.6f, Rise = 70f;
    /// <summary>Scale at its first instant; it settles to 1 within the first fifth of its life.</summary>
    public float Pop_Scale = 1.35f;

    private float age;
    private bool placeAgain;

    public float Age => age;

    protected override void OnEnable()
    {
        age = 0;
        Apply();
    }

    /// <summary>Receiver of "SetUI_Text".</summary>
    public void SetUI_Text(string? text)
    {
        if (Label_TEXT is not null) Label_TEXT.Text = text ?? "";
    }

    /// <summary>Receiver of "SetPOS": the world point the word floats over.</summary>
    public void SetPOS(Vector2 worldPoint)
    {
        var words = EFUI_Manager.In(World);
        var screen = words?.Worldcam is { IsAlive: true } battle ? battle.WorldToScreen(worldPoint) : worldPoint;
        PosThis = words?.UIcam is { IsAlive: true } ui ? ui.ScreenToWorld(screen) : screen;
        Transform.Position = PosThis;
        age = 0;
        placeAgain = true;
        Apply();
    }

    protected override void Update()
    {
        age += Time.DeltaTime;
        if (age >= Life_Time)
        {
            BattlePool.Of(World).Release(GameObject);
            return;
        }
        Apply();
    }

    protected override void LateUpdate()
    {
        if (!placeAgain) return;
        placeAgain = false;
        Transform.Position = PosThis;
    }

    private void Apply()
    {
        float t = Life_Time <= 0 ? 1 : Math.Clamp(age / Life_Time, 0, 1);
        Transform.Position = PosThis + new Vector2(0, Rise * (1 - (1 - t) * (1 - t)));
        float pop = t < 0.2f ? Pop_Scale + (1 - Pop_Scale) * (t / 0.2f) : 1f;
        Transform.LocalScale = new Vector2(pop, pop);
        if (Label_TEXT is not null) Label_TEXT.Alpha = t < 0.6f ? 1f : 1f - (t - 0.6f) / 0.4f;
    }
}
