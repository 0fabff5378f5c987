using SaveLoadSystem;

namespace PlayerSystem.StatSystem;

/// <summary>One owned vehicle: its catalogue item and the garage spot it stands in (empty for none).</summary>
public sealed class OwnedVehicleEntry : ISaveChecked
{
    public SerializableGuid ItemId { get; set; }

    public string SpotId { get; set; } = "";

    public void Check(SaveCheck check)
    {
        // Only the rules every record follows: a vehicle the catalogue no longer knows is kept, as stash items are.
    }
}
