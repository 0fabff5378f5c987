namespace Engine.Navigation;

/// <summary>How a walkable area is built: the grid's cell and the walker it is built for.</summary>
public sealed record NavSettings
{
    /// <summary>Side of one grid cell in metres.</summary>
    public float CellSize { get; init; } = 0.25f;

    /// <summary>How far the walker's centre keeps from an edge or an obstacle, in metres.</summary>
    public float AgentRadius { get; init; } = 0.3f;

    /// <summary>The free height a surface needs above it to be walked on, in metres.</summary>
    public float AgentHeight { get; init; } = 1.8f;

    /// <summary>The highest step between two neighbouring cells that can be walked, in metres.</summary>
    public float MaxStep { get; init; } = 0.35f;
}
