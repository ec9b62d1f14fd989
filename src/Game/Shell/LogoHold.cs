using TankIdle.Engine;

namespace TankIdle.Game.Shell;

/// <summary>
/// The first picture of the game: the logo shows alone for <see cref="Seconds"/>, then it goes and
/// the title begins (its own fade then takes the start on).
/// </summary>
public sealed class LogoHold : Behaviour
{
    public float Seconds = 2f;
    public GameObject? Logo;
    public GameObject? Title;

    public float streamtime;
    public bool TitleShown;

    protected override void Start()
    {
        streamtime = 0;
        TitleShown = false;
        Logo?.SetActive(true);
        Title?.SetActive(false);
    }

    protected override void Update()
    {
        if (TitleShown) return;
        streamtime += Time.DeltaTime;
        if (streamtime < Seconds) return;
        TitleShown = true;
        Logo?.SetActive(false);
        Title?.SetActive(true);
    }
}
