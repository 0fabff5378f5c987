namespace Varlone;

/// <summary>An odometer over the reels' stop positions, from all zeros, the last reel turning fastest.</summary>
public sealed class ReelStopCounter(IEnumerable<int> stopCounts) : Varlo.ReelStopCounter(stopCounts);
