namespace Varlone;

/// <summary>Starts every step at once and completes when each has called back; built for one run. Kit A's runner.</summary>
public sealed class ParallelCallbackRunner : Varlo.ParallelCallbackRunner;
