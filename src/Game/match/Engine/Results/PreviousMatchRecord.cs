using Managers;
using SaveLoadSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>The short summary of the player's most recent stadium match.</summary>
public sealed class PreviousMatchRecord : ISaveChecked
{
    /// <summary>Names of the scenarios played, each once, in first-played order.</summary>
    public List<string>? PlayedScenarios { get; set; }

    public int Goals { get; set; }

    /// <summary>Shots on target (goals included) plus shots off target.</summary>
    public int Shots { get; set; }

    public MatchResultKind Result { get; set; }

    /// <summary>Succeeded moments over played ones, 0 when none was played.</summary>
    public float SuccessRatio { get; set; }

    public float Rating { get; set; }

    /// <summary>The player's shots that did not go in.</summary>
    public int MissedChances => Math.Max(0, Shots - Goals);

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.AtLeast(Goals, 0, nameof(Goals));
        check.AtLeast(Shots, 0, nameof(Shots));
        check.InRange(SuccessRatio, 0, 1, nameof(SuccessRatio));
        check.AtLeast(Rating, 0, nameof(Rating));
    }

    /// <summary>The record of a finished match.</summary>
    public static PreviousMatchRecord From(MatchStats stats)
    {
        ArgumentNullException.ThrowIfNull(stats);
        var performance = stats.Performance;
        return new PreviousMatchRecord
        {
            PlayedScenarios = [.. stats.PlayedScenarioIds],
            Goals = performance.Goals,
            Shots = performance.ShotsOnTarget + performance.MissedShots,
            Result = stats.GetPlayerResult(),
            // A float division: three of four moments is 0.75, not 0.
            SuccessRatio = performance.ScenariosPlayed > 0 && performance.ScenariosSucceeded > 0
                ? (float)performance.ScenariosSucceeded / performance.ScenariosPlayed
                : 0f,
            Rating = performance.Rating,
        };
    }
}

/// <summary>The saved previous-match record: a generic container of the career's data containers.</summary>
public sealed class PreviousMatchContainer : GenericDataContainer
{
    public const string ContainerName = "PreviousMatchData";

    public PreviousMatchRecord? Record { get; set; }

    /// <summary>Keeps <paramref name="record"/> with the career, under the one name it is also read from.</summary>
    public static void Save(PreviousMatchRecord record)
    {
        if (ServiceLocator.Get<IDataContainerManager>() is not { } containers)
            return;
        containers.UpdateGenericContainer(new PreviousMatchContainer { Name = ContainerName, Record = record });
    }

    /// <summary>The stored record, or null when the career has none.</summary>
    public static PreviousMatchRecord? Load()
    {
        if (ServiceLocator.Get<IDataContainerManager>() is not { } containers
            || !containers.TryGetContainer(ContainerName, true, out var container))
            return null;
        return (container as PreviousMatchContainer)?.Record;
    }
}
