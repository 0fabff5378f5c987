using Newtonsoft.Json;
using Res = Engine.Resources.Resources;

namespace Casino;

/// <summary>
/// Every bet spot of one wheel's table layout, read from <see cref="ResourcePath"/> under the wheel's name. A spot
/// naming a number the wheel lacks, or repeating another spot, is logged and left out; an unreadable file gives an empty
/// layout (and a log line), so the table takes no bets rather than wrong ones.
/// </summary>
public sealed class RouletteLayout
{
    public const string ResourcePath = "casino/RouletteLayout";

    private readonly Dictionary<string, RouletteSpot> byId;

    public RouletteLayout(RouletteWheel wheel, IEnumerable<RouletteSpot> spots)
    {
        ArgumentNullException.ThrowIfNull(wheel);
        ArgumentNullException.ThrowIfNull(spots);
        Wheel = wheel;
        var kept = new List<RouletteSpot>();
        byId = [];
        foreach (var spot in spots)
        {
            if (spot.Numbers.Count == 0 || spot.Numbers.Any(n => !wheel.HasPocket(n)) || spot.Numbers.Distinct().Count() != spot.Numbers.Count)
                Log.Warning($"The roulette spot '{spot.Id}' covers numbers the {wheel.Name} wheel lacks or repeats; it is left out.");
            else if (!byId.TryAdd(spot.Id, spot))
                Log.Warning($"The roulette spot '{spot.Id}' appears twice on the {wheel.Name} layout; the second is left out.");
            else
                kept.Add(spot);
        }

        Spots = kept;
    }

    public RouletteWheel Wheel { get; }

    /// <summary>The spots in layout order.</summary>
    public IReadOnlyList<RouletteSpot> Spots { get; }

    public RouletteSpot? Find(string id) => byId.GetValueOrDefault(id);

    /// <summary>The shipped layout of <paramref name="wheel"/>.</summary>
    public static RouletteLayout Load(RouletteWheel wheel)
    {
        ArgumentNullException.ThrowIfNull(wheel);
        if (Res.Load<string>(ResourcePath) is not { } json)
            return new RouletteLayout(wheel, []);
        try
        {
            var file = JsonConvert.DeserializeObject<Dictionary<string, List<SpotEntry>>>(json);
            if (file?.GetValueOrDefault(wheel.Name) is not { } entries)
            {
                Log.Error($"'{ResourcePath}' has no layout for the {wheel.Name} wheel; its table takes no bets.");
                return new RouletteLayout(wheel, []);
            }

            return new RouletteLayout(wheel, entries.Select(e => new RouletteSpot(e.Kind, e.Numbers ?? [])));
        }
        catch (JsonException e)
        {
            Log.Error($"The roulette layout '{ResourcePath}' could not be read ({e.Message}); the {wheel.Name} table takes no bets.");
            return new RouletteLayout(wheel, []);
        }
    }

    private sealed class SpotEntry
    {
        [JsonRequired]
        public RouletteBetKind Kind { get; set; }

        public List<int>? Numbers { get; set; }
    }
}
