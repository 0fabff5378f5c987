namespace DialogNetwork;

/// <summary>The time service's answer; <see cref="StatusCode"/> is 200 when it was read, else the failed exchange's status.</summary>
public sealed record ServerTimeResponse
{
    public long StatusCode { get; init; }

    public DateTime UtcNow { get; init; }

    public long Timestamp { get; init; }

    public string? YourIp { get; init; }
}
