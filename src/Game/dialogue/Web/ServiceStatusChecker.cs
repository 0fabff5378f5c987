using DialogNetwork;

namespace NetworkChecker;

/// <summary>
/// Asks the time service every 3 seconds while the game has the focus and keeps its last good answer: the NPC-AI
/// request key is built from its timestamp. A failed answer leaves the kept values as they were.
/// </summary>
public sealed class ServiceStatusChecker : NetworkMonitor, IServerTimeService
{
    private readonly int pollIntervalMs = 3000;
    private DateTime serverUtc;
    private long timestamp;
    private string ip = "";
    private long lastFailure = 200;

    /// <summary>Raised with the server's time after each good answer.</summary>
    public event Action<DateTime>? ServerTimeUpdated;

    protected override float IntervalSeconds => pollIntervalMs / 1000f;

    protected override bool IsConfigured => NpcAiSettings.Current.IsTimeServiceConfigured;

    protected override string What => "server time poller";

    public DateTime GetServerUtc() => serverUtc;

    public long GetServerTimestamp() => timestamp;

    public string GetClientIp() => ip;

    public Task<ServerTimeResponse> FetchServerTime() => NpcAiService.GetServerTime();

    protected override async Task Round(CancellationToken token)
    {
        var answer = await NpcAiService.GetServerTime(quiet: true);
        token.ThrowIfCancellationRequested();
        if (answer.StatusCode != 200)
        {
            // Once per change of failure, not every 3 seconds while the service is down.
            if (answer.StatusCode != lastFailure)
                LogChannel.Warning("AI Dialogue", $"status code : {answer.StatusCode}");
            lastFailure = answer.StatusCode;
            return;
        }

        if (lastFailure != 200)
            LogChannel.Info("AI Dialogue", "The time service answers again.");
        lastFailure = 200;
        serverUtc = answer.UtcNow;
        timestamp = answer.Timestamp;
        ip = answer.YourIp ?? "";
        ServerTimeUpdated?.Invoke(serverUtc);
    }
}
