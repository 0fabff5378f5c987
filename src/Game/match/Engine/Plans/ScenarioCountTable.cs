namespace FootbalSystem.MatchEngine;

/// <summary>How many moments a player gets: easy ones, and a total in [min, max).</summary>
public sealed class ScenarioCountEntry
{
    public int EasyCount { get; set; } = 1;

    public int MinCount { get; set; } = 2;

    public int MaxCount { get; set; } = 4;
}

/// <summary>The moment counts by the player's positioning: the first threshold above the stat selects its entry.</summary>
public sealed class ScenarioCountTable
{
    public const string ResourceName = "Match Configs/ScenarioCountTable";

    /// <summary>Threshold of <c>PositioningStat</c> to entry, in authored order.</summary>
    public List<ScenarioCountRow> Rows { get; set; } = [];

    public static ScenarioCountTable Load() => Resources.Load<ScenarioCountTable>(ResourceName) ?? new ScenarioCountTable();
}

public sealed class ScenarioCountRow
{
    public int Threshold { get; set; }

    public ScenarioCountEntry Entry { get; set; } = new();
}

/// <summary>When a player starts on the bench and when he comes on (minutes, upper end excluded).</summary>
public sealed class SubstitutionConfig
{
    public const string ResourceName = "Match Configs/SubstitutionConfig";

    public int ConditionThreshold { get; set; } = 60;

    public SubstitutionMinuteRange MinuteRange { get; set; } = new();

    public static SubstitutionConfig Load() => Resources.Load<SubstitutionConfig>(ResourceName) ?? new SubstitutionConfig();
}

public sealed class SubstitutionMinuteRange
{
    public int Min { get; set; } = 55;

    public int Max { get; set; } = 70;
}
