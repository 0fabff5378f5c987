namespace Engine.Graphs.Tasks;

/// <summary>How an action changes a number.</summary>
public enum OperationMethod
{
    /// <summary>a = b.</summary>
    Set,
    /// <summary>a = a + b.</summary>
    Add,
    /// <summary>a = a − b.</summary>
    Subtract,
    /// <summary>a = a × b.</summary>
    Multiply,
    /// <summary>a = a ÷ b; a division by zero leaves a as it is.</summary>
    Divide,
}
