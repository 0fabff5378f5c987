using Newtonsoft.Json;
using SaveLoadSystem;

namespace PlayerSystem.EquipmentSystem;

/// <summary>The career's equipment, an entry of <c>GeneralData</c>: each group under its type's name, created on first use.</summary>
public sealed class EquipmentData : SaveRecord
{
    [JsonRequired]
    public Dictionary<string, IEquipmentGroup> groups = new(StringComparer.Ordinal);

    protected override string ContainerId => nameof(GeneralData);

    public T? GetGroup<T>() where T : class, IEquipmentGroup => groups.GetValueOrDefault(typeof(T).Name) as T;

    /// <summary>Equips into the stored group, or into a new group of <typeparamref name="T"/> that is then stored.</summary>
    public bool Equip<T>(SerializableGuid equipment) where T : class, IEquipmentGroup, new()
    {
        if (GetGroup<T>() is { } group)
            return group.Equip(equipment);
        IEquipmentGroup created = new T();
        bool equipped = created.Equip(equipment);
        groups[typeof(T).Name] = created;
        return equipped;
    }

    public void Unequip<T>(SerializableGuid equipment) where T : class, IEquipmentGroup => GetGroup<T>()?.Unequip(equipment);

    public void UnequipAll<T>() where T : class, IEquipmentGroup => GetGroup<T>()?.UnequipAll();

    public void SetGroup<T>(T group) where T : class, IEquipmentGroup
    {
        ArgumentNullException.ThrowIfNull(group);
        groups[typeof(T).Name] = group;
    }

    public void RemoveGroup<T>() where T : class, IEquipmentGroup => groups.Remove(typeof(T).Name);

    public override void Check(SaveCheck check)
    {
        // Only the rules every record follows: each group states its own.
    }
}
