namespace TankIdle.Game.Services.Ads;

/// <summary>How a shown advert of the second network ended.</summary>
public enum AdShowCompletion
{
    Skipped,
    Completed,
    Unknown,
}

/// <summary>Hears how loading a placement of the second network went.</summary>
public interface IAdLoadListener
{
    void OnAdLoaded(string placement);
    void OnAdLoadFailed(string placement, string errorName, string message);
}

/// <summary>Hears how showing a placement of the second network went.</summary>
public interface IAdShowListener
{
    void OnAdShowFailed(string placement, string errorName, string message);
    void OnAdShowStarted(string placement);
    void OnAdClicked(string placement);
    void OnAdShowComplete(string placement, AdShowCompletion completion);
}

/// <summary>The second advertising network: rewarded placements loaded and shown by id, each with its listener.</summary>
public interface ISecondAdNetwork
{
    void Load(string placement, IAdLoadListener listener);
    void Show(string placement, IAdShowListener listener);
}
