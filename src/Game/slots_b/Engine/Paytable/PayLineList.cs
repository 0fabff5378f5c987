namespace Varlone;

/// <summary>A list of pay lines with its count, as the tools hand it around.</summary>
public sealed class PayLineList
{
    public List<PayLine> list = [];

    public int count;
}
