namespace Quarn.Utilities.Reward;

/// <summary>
/// What speaks a scenario's dialogue line whose rewards a graph claims (the match scene, a cut-scene): the reward lists
/// of the line being spoken.
/// </summary>
public interface IDialogueRewardSource
{
    /// <summary>The reward lists of the current line, in their authored order; null while no line is spoken.</summary>
    IReadOnlyList<IReadOnlyList<IReward>>? CurrentRewardContainers { get; }
}
