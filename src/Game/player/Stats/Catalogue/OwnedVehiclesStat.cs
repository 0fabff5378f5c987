using Newtonsoft.Json;
using PlayerSystem.ModifierSystem;

namespace PlayerSystem.StatSystem;

/// <summary>The player's vehicles. Callers that change the list in place announce it with <c>SetBaseValue</c> of the same list.</summary>
public sealed class OwnedVehiclesStat : Stat<List<OwnedVehicleEntry>, GenericStatModifier<List<OwnedVehicleEntry>>>
{
    [JsonConstructor]
    public OwnedVehiclesStat(List<OwnedVehicleEntry>? baseValue)
        : base(baseValue ?? [])
    {
    }

    // The entries are copied so that a clone of the definitions never shares them with a career.
    public override IStat Clone() => new OwnedVehiclesStat(BaseValue.ConvertAll(e => new OwnedVehicleEntry { ItemId = e.ItemId, SpotId = e.SpotId }));
}
