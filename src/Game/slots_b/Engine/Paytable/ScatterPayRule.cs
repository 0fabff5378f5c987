using Newtonsoft.Json;

namespace Varlone;

/// <summary>A row of the scatter table: pays when exactly <see cref="scatterCount"/> scatter symbols show anywhere.</summary>
public sealed class ScatterPayRule
{
    /// <summary>A row below 1 never pays.</summary>
    public int scatterCount = 3;

    /// <summary>Coins per line bet.</summary>
    public int pay;

    public int freeSpins;
    public int payMultiplier = 1;
    public int freeSpinsMultiplier = 1;

    [JsonIgnore]
    public ListenerList<Action> winEvent = new(allowDuplicates: true);
}
