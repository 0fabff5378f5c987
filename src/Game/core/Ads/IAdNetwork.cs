namespace Managers;

/// <summary>The second advertising network, the fallback for interstitial and rewarded ads.</summary>
public interface IAdNetwork
{
    bool IsInitialized { get; }

    /// <summary>Whether the network writes log lines of its own.</summary>
    bool LogOutput { get; set; }

    void Initialize(string gameId, bool testMode, IAdNetworkListener listener);

    void Load(string placementId);

    void Show(string placementId);
}
