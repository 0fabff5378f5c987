/*
 * Wraps the number Team.GetStarRating turns into stars; it starts at 0, and only Check, not the
 * setter, applies the 0 to 100 range.
 */
using SaveLoadSystem;

namespace FootballSystem;

/// <summary>A team's strength, about 50 (weak) to 90 (strong).</summary>
public sealed class TeamRating : ISaveChecked
{
    public TeamRating()
    {
    }

    public TeamRating(float value) => Value = value;

    public float Value { get; set; }

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.InRange(Value, 0, 100, nameof(Value));
    }
}
