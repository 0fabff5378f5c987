namespace Casino.Chips;

/// <summary>
/// The chips of one bet in the order they were laid, so the last can be taken back. It only counts; the table
/// refunds what <see cref="UndoLast"/> and <see cref="Clear"/> hand back.
/// </summary>
public sealed class BetBuilder
{
    private readonly Stack<float> stakes = new();

    public float Total { get; private set; }

    public bool IsEmpty => stakes.Count == 0;

    public void Push(float value)
    {
        stakes.Push(value);
        Total += value;
    }

    /// <summary>The last chip's value, or 0 when the bet is empty.</summary>
    public float UndoLast()
    {
        if (!stakes.TryPop(out float value))
            return 0f;
        Total -= value;
        return value;
    }

    /// <summary>Empties the bet and returns its whole amount.</summary>
    public float Clear()
    {
        float total = Total;
        stakes.Clear();
        Total = 0f;
        return total;
    }
}
