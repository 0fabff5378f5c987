using SaveLoadSystem;
using Newtonsoft.Json;
namespace FootballSystem.Database;

/// <summary>Every footballer of the career.</summary>
public sealed class FootballerDatabase : SaveRecord
{
    private Dictionary<string, Footballer>? byId;
    private List<Footballer>? indexed;
    private int indexedCount;

    [JsonRequired]
    public List<Footballer> Footballers { get; set; } = [];

    protected override string ContainerId => nameof(FootballerCollection);

    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        if (Footballers.Count == 0)
            check.Fail(nameof(Footballers), "is empty: a career always has its footballers");
    }

    /// <summary>The first footballer with the id.</summary>
    public Footballer? GetFootballer(string id)
    {
        // Squads are read often and the table holds thousands: an index, rebuilt when the list was replaced or changed size.
        if (byId is null || !ReferenceEquals(indexed, Footballers) || indexedCount != Footballers.Count)
            byId = Index();
        return id is null ? null : byId.GetValueOrDefault(id);
    }

    private Dictionary<string, Footballer> Index()
    {
        indexed = Footballers;
        indexedCount = Footballers.Count;
        var index = new Dictionary<string, Footballer>(StringComparer.Ordinal);
        foreach (var footballer in Footballers)
        {
            if (footballer?.Id is { } id)
                index.TryAdd(id, footballer);
        }

        return index;
    }
}
