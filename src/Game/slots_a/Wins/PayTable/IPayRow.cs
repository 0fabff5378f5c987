namespace Varlo;

/// <summary>What the line search reads of a pay row, so both kits' rows go through one search.</summary>
internal interface IPayRow
{
    int[]? Pattern { get; }
    float RowPay { get; }
    int RowFreeSpins { get; }
}
