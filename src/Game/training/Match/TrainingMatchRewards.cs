using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;

namespace TrainingSystem.TrainingMatch;

/// <summary>
/// Applies the stat and relationship changes of a training match, keeps their totals for the result panel, and writes
/// each give as coloured text for the toast.
/// </summary>
public sealed class TrainingMatchRewards
{
    private readonly Action<string> onGave;

    public TrainingMatchRewards(Action<string> onGave)
    {
        ArgumentNullException.ThrowIfNull(onGave);
        this.onGave = onGave;
    }

    /// <summary>The total given per stat, in the order the stats were first given.</summary>
    public Dictionary<IStat, float> StatTally { get; } = [];

    public Dictionary<RelationshipKind, float> RelationshipTally { get; } = [];

    /// <summary>Applies the changes and tallies them; unknown stat names are skipped. Nothing at all when both maps are empty.</summary>
    public void Give(IReadOnlyDictionary<string, float>? stats, IReadOnlyDictionary<RelationshipKind, float>? relationships)
    {
        var given = new List<(IStat Stat, float Value)>();
        if (stats is { Count: > 0 })
        {
            var registry = ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry;
            foreach (var (name, value) in stats)
            {
                if (registry?.GetStatByName(name) is not FloatStat stat)
                {
                    Log.Warning($"The training match names no float stat '{name}'; its change of {value} is skipped.");
                    continue;
                }

                stat.AddValue(value);
                StatTally[stat] = StatTally.GetValueOrDefault(stat) + value;
                given.Add((stat, value));
            }
        }

        if (relationships is { Count: > 0 })
        {
            var football = ServiceLocator.Get<IFootballManager>();
            foreach (var (kind, value) in relationships)
            {
                football?.IncreaseRelationship(kind, value);
                RelationshipTally[kind] = RelationshipTally.GetValueOrDefault(kind) + value;
            }
        }

        if (stats is not { Count: > 0 } && relationships is not { Count: > 0 })
            return;
        onGave(Describe(given, relationships?.Select(r => (r.Key, r.Value)) ?? []));
    }

    /// <summary>Every stat and relationship given in the match with its total; totals of 0 are left out.</summary>
    public string GetSummary() =>
        Describe(StatTally.Select(s => (s.Key, s.Value)), RelationshipTally.Select(r => (r.Key, r.Value)));

    /// <summary>The value as the toast writes it: yellow with a plus above 0, red otherwise, in its shortest form.</summary>
    public static string Coloured(float value) => value > 0f
        ? "<color=yellow>+" + Number(value) + "</color>"
        : "<color=red>" + Number(value) + "</color>";

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Describe(IEnumerable<(IStat Stat, float Value)> stats, IEnumerable<(RelationshipKind Kind, float Value)> relationships)
    {
        var text = new StringBuilder();
        var statEntries = stats.Where(s => s.Value != 0f).Select(s => s.Stat.DisplayName + ": " + Coloured(s.Value)).ToList();
        if (statEntries.Count > 0)
            text.Append(string.Join('\t', statEntries)).Append('\n');
        text.AppendJoin('\t', relationships.Where(r => r.Value != 0f).Select(r => RelationshipIcons.GetLabel(r.Kind) + ": " + Coloured(r.Value)));
        return text.ToString();
    }
}
