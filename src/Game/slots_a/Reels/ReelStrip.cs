namespace Varlo;

/// <summary>A reel's strip as the stop draw sees it: the reel's own list, so later changes of the strip count.</summary>
public sealed class ReelStrip
{
    public ReelStrip(List<int>? list) => List = list;

    public List<int>? List { get; }

    /// <summary>The strip's length; 0 without a list.</summary>
    public int Count => List?.Count ?? 0;
}
