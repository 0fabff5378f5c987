/*
 * Keeps a credit's amounts and schedule, and checks its id and schedule through the save check.
 */
using SaveLoadSystem;

namespace League.Finance;

/// <summary>A credit the player holds: three amounts and its schedule.</summary>
public sealed class Credit : ISaveChecked
{
    public string Id { get; set; } = "";

    public float ValueA { get; set; }

    public float ValueB { get; set; }

    public float ValueC { get; set; }

    public CreditSchedule Schedule { get; set; } = new();

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.NotEmpty(Id, nameof(Id));
        // The three amounts are not tested here, so negative ones raise no complaint.
        check.Required(Schedule, nameof(Schedule));
    }
}
