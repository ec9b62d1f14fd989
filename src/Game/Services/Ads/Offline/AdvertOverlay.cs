using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Services.Ads.Offline;

/// <summary>What an offline advert plays as.</summary>
public enum AdvertKind
{
    /// <summary>Counts down 5 s; Skip ends it unpaid.</summary>
    Rewarded,
    /// <summary>Counts down 3 s and closes itself.</summary>
    Interstitial,
}

/// <summary>
/// An advert played by the offline networks: a full-screen cover that counts down in real time,
/// takes every tap and the back key, and holds the input lock while it plays. The lock is given
/// back before the advert reports how it ended, so the reward it pays can open its pop-up.
/// </summary>
public sealed class AdvertOverlay : Behaviour
{
    public const float RewardedSeconds = 5f;
    public const float InterstitialSeconds = 3f;

    public AdvertKind Kind;
    /// <summary>The countdown's label; its text changes only when the whole second does.</summary>
    public Label? Countdown;
    /// <summary>Told once how the advert ended: true when it was watched to the end.</summary>
    public event Action<bool>? Finished;

    private float left;
    private int shownSecond = -1;
    private bool skipAsked;
    private bool reported;

    public float SecondsLeft => left;

    protected override void Awake() =>
        left = Kind == AdvertKind.Rewarded ? RewardedSeconds : InterstitialSeconds;

    protected override void Start()
    {
        if (State_Manager.In(World) is { } state) state.UI_ACTIVE = false;
        ShowCountdown();
    }

    /// <summary>The Skip button of a rewarded advert: it ends on the next frame, unpaid.</summary>
    public void toskip()
    {
        if (Kind == AdvertKind.Rewarded) skipAsked = true;
    }

    protected override void Update()
    {
        if (reported) return;
        // A skip asked in an earlier frame ends the advert now, so the press that asked for it
        // is not seen again by a screen behind once the lock is free.
        if (skipAsked)
        {
            End(watched: false);
            return;
        }
        if (World.Input.BackPressed) toskip();
        left -= World.Time.UnscaledDeltaTime;
        if (left <= 0)
        {
            End(watched: true);
            return;
        }
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        int second = (int)MathF.Ceiling(left);
        if (second == shownSecond || Countdown is null) return;
        shownSecond = second;
        Countdown.Text = Kind == AdvertKind.Rewarded
            ? "Reward in " + second.ToString(System.Globalization.CultureInfo.InvariantCulture) + " s"
            : "Closes in " + second.ToString(System.Globalization.CultureInfo.InvariantCulture) + " s";
    }

    private void End(bool watched)
    {
        reported = true;
        if (State_Manager.In(World) is { } state) state.UI_ACTIVE = true;
        World.Destroy(GameObject);
        Finished?.Invoke(watched);
    }

    // Taken down with its scene before it ended: the lock goes back and nothing is paid.
    protected override void OnDestroy()
    {
        if (reported) return;
        reported = true;
        if (State_Manager.In(World) is { } state) state.UI_ACTIVE = true;
        Finished?.Invoke(false);
    }
}
