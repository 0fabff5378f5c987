namespace Managers;

/// <summary>A banner of the primary SDK at the bottom of the screen and its events (raised on the main thread).</summary>
public interface IBannerView
{
    event Action? Loaded;
    event Action<AdError>? LoadFailed;
    event Action<AdValue>? Paid;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? FullScreenOpened;
    event Action? FullScreenClosed;

    /// <summary>What the network answered to the last load, or null.</summary>
    string? ResponseInfo { get; }

    void Load();
    void Show();
    void Hide();
    void Destroy();
}
