using FootballSystem.LeagueSystem;
using Managers;
using Newtonsoft.Json;
using Quarn.Utilities.Reward;
using util.RequirementSystem;
using Res = Engine.Resources.Resources;

namespace FootbalSystem.MatchEngine;

/// <summary>A sequence of scenarios the stadium may play in one phase of the visit, offered while its requirements hold.</summary>
public sealed class MatchScenarioSet
{
    /// <summary>Played in this order; a path that does not load is logged and left out.</summary>
    [JsonProperty(ItemConverterType = typeof(ScenarioReferenceConverter))]
    public List<ScenarioData?> Scenarios { get; set; } = [];

    /// <summary>The requirement set as JSON, each requirement with its kind.</summary>
    public string RequirementText { get; set; } = "";

    /// <summary>Read from <see cref="RequirementText"/> by <see cref="Prepare"/>.</summary>
    [JsonIgnore]
    public RequirementSet Requirements { get; private set; } = new();

    /// <summary>Reads the requirements through the game's requirement kinds; text that does not read makes a set that is never offered.</summary>
    public void Prepare(string owner)
    {
        Requirements = RequirementSet.FromJson(RequirementText, owner);
        Scenarios.RemoveAll(s => s is null);
    }
}

/// <summary>The stadium's authored scenario sets with the two scenarios its controller names.</summary>
public sealed class MatchScenarioSets
{
    public const string AssetPath = "Match Configs/MatchScenarioSets";

    public List<MatchScenarioSet?> Sets { get; set; } = [];

    /// <summary>The context a dialogue scenario's catalog is asked with when its set is picked.</summary>
    [JsonConverter(typeof(ScenarioReferenceConverter))]
    public ScenarioData? ReferenceScenario { get; set; }

    [JsonConverter(typeof(ScenarioReferenceConverter))]
    public ScenarioData? ManOfTheMatchScenario { get; set; }

    /// <summary>Only the player's league matches play the sets and the man of the match; a preset match plays bare.</summary>
    public bool LeagueMatchesOnly { get; set; } = true;

    /// <summary>The authored asset with its sets prepared; null (logged by the resources) when it is missing.</summary>
    public static MatchScenarioSets? Load()
    {
        if (Res.Load<MatchScenarioSets>(AssetPath) is not { } asset)
            return null;
        for (int i = 0; i < asset.Sets.Count; i++)
        {
            if (asset.Sets[i] is { } set)
                set.Prepare($"{AssetPath} set {i}");
            else
                MatchLog.Error($"{AssetPath}: set {i} does not read; it is left out.");
        }

        asset.Sets.RemoveAll(s => s is null);
        return asset;
    }

    /// <summary>Whether the player's league schedule has a fixture of the player being played now.</summary>
    public static bool IsLeagueMatchOn() =>
        ServiceLocator.Get<IFootballManager>()?.LeagueManager?.Runners
            .Any(r => (r.CurrentPhase as HalfPhase)?.Schedule is PlayerLeagueSchedule { MatchInProgress: true, Current: not null }) == true;
}
