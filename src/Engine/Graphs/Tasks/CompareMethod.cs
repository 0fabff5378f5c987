namespace Engine.Graphs.Tasks;

/// <summary>How a condition compares two values.</summary>
public enum CompareMethod
{
    /// <summary>a = b (floats within the smallest positive float).</summary>
    EqualTo,
    /// <summary>a ≠ b.</summary>
    NotEqualTo,
    /// <summary>a &gt; b.</summary>
    GreaterThan,
    /// <summary>a &lt; b.</summary>
    LessThan,
    /// <summary>a ≥ b.</summary>
    GreaterOrEqualTo,
    /// <summary>a ≤ b.</summary>
    LessOrEqualTo,
}
