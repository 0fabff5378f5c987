using FootbalSystem.MatchEngine;
using FootballSystem.Contracts;
using PlayerSystem;
using PlayerSystem.StatSystem;

namespace FootballSystem.LeagueSystem;

/// <summary>
/// Keeps the three standard goals on the player's team contract (play matches, score goals, win match moments) and
/// adds each league match's progress to them. The contract is read once, when the builder is made.
/// </summary>
public sealed class ContractQuestBuilder
{
    private readonly TeamContract? contract;
    private readonly Database.League league;

    public ContractQuestBuilder(IPlayerManager? player, Database.League league)
    {
        this.league = league ?? throw new ArgumentNullException(nameof(league));
        string teamId = player?.GetStatRules()?.Registry.GetStat<TeamStat>()?.BaseValue ?? "";
        contract = teamId.Length == 0 ? null : player?.GetContractManager()?.GetContract<TeamContract>(teamId);
        ProgressTerms = contract?.GetTerms<ProgressTerm>();
        EnsureTerms();
    }

    /// <summary>The contract's goals; null without a contract.</summary>
    public IReadOnlyList<ProgressTerm>? ProgressTerms { get; private set; }

    /// <summary>Replaces any other goals by the three standard ones, starting from the league's statistics; a contract that has them keeps them.</summary>
    public void EnsureTerms()
    {
        if (contract is null || ProgressTerms is null || ProgressTerms.Any(t => t is ReachGoalTerm))
            return;
        contract.Terms.RemoveAll(t => t is ProgressTerm);
        var played = league.PlayerStats;
        var standard = StandardContractGoals.Create(played?.Matches ?? 0, played?.Goals ?? 0, played?.Matches ?? 0);
        contract.Terms.AddRange(standard);
        ProgressTerms = standard;
    }

    /// <summary>One match played, its goals, and its succeeded match moments.</summary>
    public void Apply(MatchStats stats)
    {
        ArgumentNullException.ThrowIfNull(stats);
        if (ProgressTerms is null)
            return;
        foreach (var term in ProgressTerms)
        {
            int amount = term switch
            {
                PlayMatchTerm => 1,
                ReachGoalTerm => stats.Performance.Goals,
                ReachPositionTerm => stats.Performance.ScenariosSucceeded,
                _ => 0,
            };
            if (amount != 0)
                term.Value.AddProgress(amount);
        }
    }
}
