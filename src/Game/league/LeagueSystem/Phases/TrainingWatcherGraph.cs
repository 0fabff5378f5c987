using Newtonsoft.Json;
using Quarn.Utilities.Reward;

namespace TrainingSystem.TrainingMatch;

/// <summary>A graph the league starts beside the schedule's graph on a training day; its rewards are for the authors.</summary>
public sealed class TrainingWatcherGraph
{
    public const string ResourcePath = "TrainingWatcher/TrainingWatcherGraph";

    public string GraphPath { get; set; } = "";

    public List<RelationshipReward> Rewards { get; set; } = [];

    [JsonIgnore]
    public GraphAsset? Graph => GraphPath.Length > 0 ? GraphAssets.Load(GraphPath) : null;

    /// <summary>The authored asset; an empty one (logged by the resources) when the file is missing or unreadable.</summary>
    public static TrainingWatcherGraph Load() => Resources.Load<TrainingWatcherGraph>(ResourcePath) ?? new TrainingWatcherGraph();
}
