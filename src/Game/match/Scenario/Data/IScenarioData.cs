namespace FootbalSystem.MatchEngine;

/// <summary>What a timeline player reads of a scenario: its timeline, actor records and branches.</summary>
public interface IScenarioData
{
    TimelineAsset? Timeline { get; }

    List<IScenarioBinding>? Bindings { get; }

    List<ScenarioBranch>? Branches { get; }

    /// <summary>
    /// Gives a scenario with a timeline and an empty branch list one branch: index 0, outcome None, every output track
    /// of the timeline audible. A scenario that has a branch, or no timeline or no list, is left as it is.
    /// </summary>
    void EnsureDefaultBranch()
    {
        if (Timeline is not { } timeline || Branches is not { Count: 0 } branches)
            return;
        branches.Add(new ScenarioBranch { Index = 0, Outcome = ScenarioOutcome.None, UnmutedTracks = [.. timeline.Tracks.Select(t => t.Name)] });
    }
}
