namespace Varlone;

/// <summary>The symbol ids a reel shows at one stop, top row first, and how many stops the reel has besides.</summary>
public sealed class SymbolCombination
{
    public List<int> ordering;
    public int count;

    public SymbolCombination(List<int> ordering, int count)
    {
        ArgumentNullException.ThrowIfNull(ordering);
        this.ordering = ordering;
        this.count = count;
    }

    public override string ToString() => string.Join(", ", ordering);
}
