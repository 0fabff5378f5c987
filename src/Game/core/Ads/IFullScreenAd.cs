namespace Managers;

/// <summary>A loaded full-screen ad of the primary SDK and its events (raised on the main thread).</summary>
public interface IFullScreenAd
{
    event Action<AdValue>? Paid;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? FullScreenOpened;
    event Action? FullScreenClosed;
    event Action<AdError>? FullScreenFailed;

    /// <summary>Whether the ad is loaded and may be shown now.</summary>
    bool CanShowAd();

    void Destroy();
}
