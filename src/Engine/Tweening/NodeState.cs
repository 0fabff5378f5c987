namespace Engine.Tweening;

/// <summary>Where a pooled tween or sequence is in its life.</summary>
internal enum NodeState : byte
{
    /// <summary>In the pool.</summary>
    Free,
    Playing,
    Paused,

    /// <summary>Completed or killed; back in the pool at the runner's next compaction.</summary>
    Ended,
}
