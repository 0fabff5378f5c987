namespace FootbalSystem.MatchEngine;

/// <summary>One way a scenario's timeline can go on: the tracks left audible and the outcome taking it means.</summary>
public sealed class ScenarioBranch
{
    /// <summary>The number choices, minigame steps and selectors name the branch by.</summary>
    public int Index { get; set; }

    /// <summary>The localization key of the choice button's text.</summary>
    public string Label { get; set; } = "";

    public ScenarioOutcome Outcome { get; set; }

    /// <summary>Whether the choice panel shows a button for it.</summary>
    public bool OfferedAsChoice { get; set; }

    /// <summary>Seconds on the timeline; timed selection and the choice time-out compare it with the play time.</summary>
    public float Time { get; set; }

    /// <summary>Taking the branch mutes every other output track of the timeline.</summary>
    public string[] UnmutedTracks { get; set; } = [];
}
