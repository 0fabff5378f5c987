using util.RequirementSystem;

namespace TrainingSystem.TrainingMatch;

/// <summary>One position a phase can draw: the graph that plays it and what must hold for it to be drawn.</summary>
public sealed class TrainingMatchPositionEntry
{
    /// <summary>All must hold for the position to be eligible; empty means always.</summary>
    public List<Requirement> Requirements { get; set; } = [];

    /// <summary>The graph's resource path ("Graphs/TrainingMatch/…"), as stored.</summary>
    public string GraphPath { get; set; } = "";

    /// <summary>The position's state machine; read from <see cref="GraphPath"/> on first use unless set in code.</summary>
    [Newtonsoft.Json.JsonIgnore]
    public GraphAsset? Graph
    {
        get => graph ??= GraphPath.Length > 0 ? GraphAssets.Load(GraphPath) : null;
        set => graph = value;
    }

    private GraphAsset? graph;

    public bool IsEligible() => Requirements.Count == 0 || Requirements.All(r => r is null || r.IsMet());

    public override string ToString() => GraphPath.Length > 0 ? GraphPath : graph?.Name ?? "(no graph)";
}
