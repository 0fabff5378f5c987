namespace Managers;

/// <summary>The second advertising network on a machine without one: it never initialises, and a show fails.</summary>
public sealed class UnavailableAdNetwork : IAdNetwork
{
    public const string Channel = "Ad network";

    public bool IsInitialized => false;

    public bool LogOutput { get; set; } = true;

    private IAdNetworkListener? listener;
    private bool said;

    public void Initialize(string gameId, bool testMode, IAdNetworkListener listener)
    {
        this.listener = listener;
        Say($"Cannot initialise '{gameId}': {UnavailableAdsSdk.NoNetwork.Message}");
        AdsMainThread.Post(() => listener.OnInitializationFailed(UnavailableAdsSdk.NoNetwork));
    }

    public void Load(string placementId) => Say($"Cannot load '{placementId}': not initialised.");

    public void Show(string placementId)
    {
        Say($"Cannot show '{placementId}': not initialised.");
        if (listener is { } told)
            AdsMainThread.Post(() => told.OnShowFailed(placementId, UnavailableAdsSdk.NoNetwork));
    }

    // Nothing here ever works, so only the first failure is told.
    private void Say(string line)
    {
        if (!LogOutput || said)
            return;
        said = true;
        LogChannel.Info(Channel, line + " Later requests fail the same way.");
    }
}
