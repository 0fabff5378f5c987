using Newtonsoft.Json;

namespace Varlo;

/// <summary>A row of the scatter table: pays when exactly <see cref="scatterCount"/> scatter symbols stand anywhere in the window.</summary>
public sealed class ScatterPay
{
    /// <summary>The exact count that pays; a row below 1 never pays.</summary>
    public int scatterCount = 3;

    /// <summary>A factor of the total bet.</summary>
    public int pay;

    public int freeSpins;
    public int payMult = 1;
    public int freeSpinsMult = 1;

    /// <summary>Raised for the scatter win after it has been paid; listeners are bound by the scene.</summary>
    [JsonIgnore]
    public ListenerList<Action> WinEvent { get; init; } = new(allowDuplicates: true);
}
