namespace FootballSystem;

/// <summary>A team's strength, about 50 (weak) to 90 (strong).</summary>
public sealed class TeamRating
{
    public TeamRating()
    {
    }

    public TeamRating(float value) => Value = value;

    public float Value { get; set; }
}
