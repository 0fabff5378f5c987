namespace Varlone;

/// <summary>A binary odometer over a list's entries: <see cref="Varlo.RadixCounter.Next"/> visits every non-empty subset once.</summary>
public sealed class RadixCounter(List<int> source) : Varlo.RadixCounter(source);
