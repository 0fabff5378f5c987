namespace Engine.Graphs;

/// <summary>Who advances the graph of a <see cref="GraphOwner"/>.</summary>
public enum GraphUpdateMode
{
    /// <summary>The owner, every frame, by scaled time.</summary>
    EveryFrame,
    /// <summary>The owner, every frame, by real time.</summary>
    EveryFrameUnscaled,
    /// <summary>The owner's caller, through <see cref="GraphOwner.UpdateBehaviour"/>.</summary>
    Manual,
}
