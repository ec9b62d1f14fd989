/*
 * Load queues an answer on the shared player that puts the placement in the loaded set, and Show
 * takes it out again, so one load serves at most one show. Queued answers arrive only through the
 * player's Tick.
 */
namespace TankIdle.Game.Services.Ads.Offline;

/// <summary>
/// The second advertising network without a network: a placement loads in 1 s and plays as the
/// offline overlay; every answer comes on a later frame. Tests script
/// <see cref="LoadFailure"/> and <see cref="ShowFailure"/>.
/// </summary>
public sealed class OfflineSecondNetwork(OfflineAdvertPlayer player) : ISecondAdNetwork
{
    public const string NotReadyError = "NOT_READY";
    public const string NoFillError = "NO_FILL";
    public const string ShowFailedError = "SHOW_FAILED";

    private readonly HashSet<string> loaded = new(StringComparer.Ordinal);

    public bool LoadFailure { get; set; }
    public bool ShowFailure { get; set; }

    public bool IsLoaded(string placement) => loaded.Contains(placement);

    public void Load(string placement, IAdLoadListener listener)
    {
        // Read when the load is asked for; switching it later does not change a load already
        // queued.
        if (LoadFailure)
        {
            player.Answer(() => listener.OnAdLoadFailed(placement, NoFillError, "no advert to load"));
            return;
        }
        // Until this answer runs the placement is not loaded: a Show 0.5 s after Load gets
        // NOT_READY.
        player.Answer(() =>
        {
            loaded.Add(placement);
            listener.OnAdLoaded(placement);
        }, OfflineAdvertPlayer.LoadSeconds);
    }

    public void Show(string placement, IAdShowListener listener)
    {
        // Refusal during another advert keeps the placement loaded for a later Show.
        if (!loaded.Contains(placement) || player.Playing)
        {
            player.Answer(() => listener.OnAdShowFailed(placement, NotReadyError, "no advert loaded"));
            return;
        }
        // Spent before the failure check, so a scripted failure also needs a new Load.
        loaded.Remove(placement);
        if (ShowFailure)
        {
            player.Answer(() => listener.OnAdShowFailed(placement, ShowFailedError, "the advert could not be shown"));
            return;
        }
        listener.OnAdShowStarted(placement);
        // An overlay destroyed with its scene reports false, hence Skipped.
        player.Play(AdvertKind.Rewarded, watched =>
            listener.OnAdShowComplete(placement, watched ? AdShowCompletion.Completed : AdShowCompletion.Skipped));
    }
}
