namespace Engine.Graphs.Tasks;

/// <summary>The comparisons and operations of the number tasks, shared with the game's own tasks.</summary>
public static class GraphMath
{
    /// <summary>Compares <paramref name="a"/> with <paramref name="b"/> by <paramref name="method"/>; equality allows the smallest positive float.</summary>
    public static bool Compare(double a, CompareMethod method, double b) => method switch
    {
        CompareMethod.EqualTo => Math.Abs(a - b) <= float.Epsilon,
        CompareMethod.NotEqualTo => Math.Abs(a - b) > float.Epsilon,
        CompareMethod.GreaterThan => a > b,
        CompareMethod.LessThan => a < b,
        CompareMethod.GreaterOrEqualTo => a >= b,
        CompareMethod.LessOrEqualTo => a <= b,
        _ => throw new ArgumentOutOfRangeException(nameof(method), method, null),
    };

    /// <summary><paramref name="a"/> changed by <paramref name="b"/>; a division by zero gives <paramref name="a"/>.</summary>
    public static T Operate<T>(T a, OperationMethod method, T b) where T : INumber<T> => method switch
    {
        OperationMethod.Set => b,
        OperationMethod.Add => a + b,
        OperationMethod.Subtract => a - b,
        OperationMethod.Multiply => a * b,
        OperationMethod.Divide => T.IsZero(b) ? a : a / b,
        _ => throw new ArgumentOutOfRangeException(nameof(method), method, null),
    };
}
