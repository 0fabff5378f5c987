using DialogNetwork;
using Managers;

namespace NetworkChecker;

/// <summary>The server-time poller: the time service's last good answer, asked again every few seconds while the game has the focus.</summary>
public interface IServerTimeService : IManager
{
    DateTime GetServerUtc();

    /// <summary>The server's timestamp from the last good answer; 0 before the first one.</summary>
    long GetServerTimestamp();

    string GetClientIp();

    Task<ServerTimeResponse> FetchServerTime();
}
