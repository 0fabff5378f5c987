namespace League.Finance;

/// <summary>A credit the player holds: three amounts and its schedule.</summary>
public sealed class Credit
{
    public string Id { get; set; } = "";

    public float ValueA { get; set; }

    public float ValueB { get; set; }

    public float ValueC { get; set; }

    public CreditSchedule Schedule { get; set; } = new();
}
