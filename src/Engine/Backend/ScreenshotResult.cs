namespace Engine.Backend;

/// <summary>What a screenshot came to.</summary>
/// <param name="Saved">Whether the file was written.</param>
/// <param name="DistinctColours">Distinct colours counted in a sample of the picture (1 means blank).</param>
/// <param name="Error">Why it was not written, if it was not.</param>
public sealed record ScreenshotResult(bool Saved, int DistinctColours, string? Error = null);
