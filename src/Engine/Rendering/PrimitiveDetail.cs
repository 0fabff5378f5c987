namespace Engine.Rendering;

/// <summary>How finely a round primitive (sphere, cylinder, capsule) is cut, chosen by its size on screen.</summary>
public enum PrimitiveDetail
{
    /// <summary>The full mesh, for what fills a good part of the screen.</summary>
    High,
    /// <summary>About half the segments.</summary>
    Medium,
    /// <summary>The fewest segments, for what is a few pixels across.</summary>
    Low,
}
