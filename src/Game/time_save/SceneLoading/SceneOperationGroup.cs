namespace TimeSave;

/// <summary>The pending scene operations of one group load.</summary>
public sealed class SceneOperationGroup
{
    public List<SceneOperation> Operations { get; } = [];

    public bool AllDone => Operations.All(o => o.IsDone);

    public float AverageProgress => Operations.Count == 0 ? 1f : Operations.Average(o => o.Progress);
}
