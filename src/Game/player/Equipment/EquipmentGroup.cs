using Newtonsoft.Json;
using SaveLoadSystem;

namespace PlayerSystem.EquipmentSystem;

/// <summary>The three properties every group supplies, with the group's starting values; the behaviour is <see cref="IEquipmentGroup"/>'s.</summary>
public abstract class EquipmentGroup(string name, int maxCount) : IEquipmentGroup, ISaveChecked
{
    public string Name { get; set; } = name;

    public int MaxCount { get; set; } = maxCount;

    [JsonRequired]
    public List<SerializableGuid> Equipped { get; set; } = [];

    /// <summary>
    /// An equip is refused once the group is full, so it never holds more than <see cref="MaxCount"/>. The items are not
    /// looked up: one the catalogue no longer knows stays equipped without effects.
    /// </summary>
    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.AtLeast(MaxCount, 0, nameof(MaxCount));
        if (Equipped is { } equipped && equipped.Count > MaxCount)
            check.Fail(nameof(Equipped), string.Create(CultureInfo.InvariantCulture, $"holds {equipped.Count} items, more than the {MaxCount} the group takes"));
    }
}
