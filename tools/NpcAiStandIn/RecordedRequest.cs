namespace NpcAiStandIn;

/// <summary>A request the stand-in received, for tests to read back.</summary>
public sealed record RecordedRequest(string Method, string Path, string Query, IReadOnlyDictionary<string, string> Headers, string Body);
