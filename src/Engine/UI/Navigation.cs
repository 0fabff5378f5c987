namespace Engine.UI;

/// <summary>How navigation leaves a selectable: its mode, and for <see cref="NavigationMode.Explicit"/> the neighbour each way.</summary>
/// <param name="Mode">How neighbours are found.</param>
public readonly record struct Navigation(NavigationMode Mode)
{
    /// <summary>Automatic navigation.</summary>
    public static Navigation Automatic => new(NavigationMode.Automatic);

    /// <summary>No navigation to or from it.</summary>
    public static Navigation None => new(NavigationMode.None);

    /// <summary>The neighbour above (explicit mode).</summary>
    public Selectable? Up { get; init; }

    /// <summary>The neighbour below (explicit mode).</summary>
    public Selectable? Down { get; init; }

    /// <summary>The neighbour to the left (explicit mode).</summary>
    public Selectable? Left { get; init; }

    /// <summary>The neighbour to the right (explicit mode).</summary>
    public Selectable? Right { get; init; }

    /// <summary>The explicit neighbour in <paramref name="direction"/>.</summary>
    public Selectable? Towards(MoveDirection direction) => direction switch
    {
        MoveDirection.Up => Up,
        MoveDirection.Down => Down,
        MoveDirection.Left => Left,
        _ => Right,
    };
}
