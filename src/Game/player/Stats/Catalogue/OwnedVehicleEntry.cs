using SaveLoadSystem;

namespace PlayerSystem.StatSystem;

/// <summary>One owned vehicle: its catalogue item and the garage spot it stands in (empty for none).</summary>
public sealed class OwnedVehicleEntry
{
    public SerializableGuid ItemId { get; set; }

    public string SpotId { get; set; } = "";
}
