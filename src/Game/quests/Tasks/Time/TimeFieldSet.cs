namespace QuestSystem.Tasks;

/// <summary>The parts of the date a "Set" changes; a unit listed twice counts once, the first time.</summary>
public sealed class TimeFieldSet
{
    public TimeFieldValue[] fields = [];

    /// <summary>The value of the first field of <paramref name="unit"/>, or <paramref name="fallback"/>.</summary>
    public int ValueOf(TimeFieldUnit unit, int fallback) =>
        Array.Find(fields ?? [], f => f is not null && f.unit == unit) is { } field ? field.value : fallback;
}
