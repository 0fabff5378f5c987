using FootballSystem.Database;
using Newtonsoft.Json;
using SaveLoadSystem;

namespace PlayerSystem.StatSystem;

/// <summary>The career's stats, an entry of <c>GeneralData</c>; each stat is written with its stable type name.</summary>
public sealed class StatsData : SaveRecord, IStatSource, ISaveReferencesChecked
{
    [JsonRequired]
    public List<IStat> Stats { get; set; } = [];

    public string Id { get; set; } = nameof(StatsData);

    protected override string ContainerId => nameof(GeneralData);

    /// <summary>Each stat class is listed once: the registry adds a class only when it has none, and reads only the first.</summary>
    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        if (Stats is null)
            return; // a file without the list fails to read before this
        var seen = new HashSet<Type>();
        for (int i = 0; i < Stats.Count; i++)
        {
            if (Stats[i] is { } stat && !seen.Add(stat.GetType()))
                check.Fail($"{nameof(Stats)}[{i}]", $"is a second {stat.GetType().Name}");
        }
    }

    /// <summary>The player's club is one of the career's clubs.</summary>
    public void CheckReferences(SaveCheck check, IDataManager data)
    {
        ArgumentNullException.ThrowIfNull(check);
        ArgumentNullException.ThrowIfNull(data);
        int index = Stats.FindIndex(s => s is TeamStat);
        if (index < 0 || data.GetContainer(nameof(TeamCollection))?.GetEntry<TeamDatabase>(nameof(TeamDatabase)) is not { } teams)
            return; // a career without its clubs is refused by the clubs' own file
        check.Known(((TeamStat)Stats[index]).BaseValue, teams.Teams.ContainsKey, $"{nameof(Stats)}[{index}]", "club");
    }
}
