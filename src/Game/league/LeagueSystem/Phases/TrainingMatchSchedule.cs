using Newtonsoft.Json;
using Quarn.Utilities.Reward;
using SaveLoadSystem;

namespace TrainingSystem.TrainingMatch;

/// <summary>
/// When the weekly training match is played and how long it takes. The league's training-day schedule runs
/// <see cref="Graph"/> with the variables <see cref="MatchTimeVariable"/>, <see cref="SetupVariable"/> and
/// <see cref="DayOfWeekVariable"/>; the graph leads the player into the world <see cref="SetupId"/>.
/// </summary>
public sealed class TrainingMatchSchedule
{
    public const string ResourcePath = "TrainingMatch/TrainingMatchSchedule";

    public const string MatchTimeVariable = "MatchTime";
    public const string SetupVariable = "Setup";
    public const string DayOfWeekVariable = "Day Of Week";

    /// <summary>The world set-up of the training match.</summary>
    public const string SetupId = TimeSave.SceneNames.ClubFacility;

    public SerializableDateTime MatchDate { get; set; } = new();

    public DayOfWeek Weekday { get; set; } = DayOfWeek.Thursday;

    /// <summary>Game hours a training match takes; the clock jumps by them when the player leaves the result panel.</summary>
    public int Hours { get; set; } = 4;

    /// <summary>The schedule graph's resource path, as stored.</summary>
    public string GraphPath { get; set; } = "";

    /// <summary>Applied when the player leaves a training match before it ends.</summary>
    public List<RelationshipReward> LeavePenalties { get; set; } = [];

    [JsonIgnore]
    public GraphAsset? Graph
    {
        get => graph ??= GraphPath.Length > 0 ? GraphAssets.Load(GraphPath) : null;
        set => graph = value;
    }

    private GraphAsset? graph;

    /// <summary>The variables the schedule's graph is started with.</summary>
    public List<Variable> GraphVariables() =>
    [
        new(MatchTimeVariable, typeof(SerializableDateTime), MatchDate),
        new(SetupVariable, typeof(string), SetupId),
        new(DayOfWeekVariable, typeof(DayOfWeek), Weekday),
    ];

    /// <summary>The authored schedule; the defaults (logged by the resources) when the file is missing or unreadable.</summary>
    public static TrainingMatchSchedule Load() => Resources.Load<TrainingMatchSchedule>(ResourcePath) ?? new TrainingMatchSchedule();
}
