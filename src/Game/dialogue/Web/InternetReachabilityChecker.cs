using DialogNetwork;

namespace NetworkChecker;

/// <summary>
/// Probes the NPC-AI service's own health endpoint every 5 seconds while the game has the focus; the chat shows the
/// result as its connection indicator. No other address is asked, so nothing leaves for a third party.
/// </summary>
public sealed class InternetReachabilityChecker : NetworkMonitor, IInternetReachability
{
    /// <summary>The health endpoint under the NPC-AI service's address.</summary>
    public const string HealthPath = "health";

    private const int ProbeTimeoutSeconds = 4;

    private static readonly Dictionary<string, string> probeHeaders = new() { ["Accept"] = "application/json" };

    private readonly int checkIntervalMs = 5000;
    private bool isReachable;

    /// <summary>Raised with the new result when a probe's result differs from the last one.</summary>
    public event Action<bool>? ReachabilityChanged;

    protected override float IntervalSeconds => checkIntervalMs / 1000f;

    protected override bool IsConfigured => NpcAiSettings.Current.IsNpcAiConfigured;

    protected override string What => "NPC-AI health probe";

    public bool IsReachable() => isReachable;

    public async Task<bool> CheckNow()
    {
        isReachable = await Probe();
        return isReachable;
    }

    /// <summary>Whether the health endpoint answers 200 within 4 seconds; any other answer, or none, is false.</summary>
    public static async Task<bool> Probe()
    {
        var settings = NpcAiSettings.Current;
        if (!settings.IsNpcAiConfigured)
            return false;
        var result = await WebRequestHelper.Get(settings.NpcAiBaseUrl, HealthPath, probeHeaders, "", ProbeTimeoutSeconds, quiet: true);
        return result.status == 200;
    }

    protected override async Task Round(CancellationToken token)
    {
        bool result = await Probe();
        token.ThrowIfCancellationRequested();
        if (result == isReachable)
            return;
        isReachable = result;
        Quarn.Utilities.LogChannel.Info("AI Dialogue", result ? "The NPC-AI service is reachable." : "The NPC-AI service is not reachable.");
        ReachabilityChanged?.Invoke(result);
    }
}
