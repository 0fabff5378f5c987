namespace Varlone;

/// <summary>A reel's symbol order as the stop draw sees it: the reel's own list, so a reloaded order counts at once.</summary>
public sealed class ReelOrderInfo
{
    public ReelOrderInfo(List<int>? order) => Order = order;

    public List<int>? Order { get; }

    /// <summary>The order's length; 0 without a list.</summary>
    public int Count => Order?.Count ?? 0;
}
