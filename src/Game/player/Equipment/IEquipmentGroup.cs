using InventorySystem;
using Managers;
using PlayerSystem.EffectSystem;
using SaveLoadSystem;

namespace PlayerSystem.EquipmentSystem;

/// <summary>
/// One equipment group: the item GUIDs equipped in it, in the order they were equipped, up to <see cref="MaxCount"/>.
/// Equipping an item whose definition carries effects applies them; taking it off removes them.
/// </summary>
public interface IEquipmentGroup
{
    /// <summary>The group's display key.</summary>
    string Name { get; set; }

    int MaxCount { get; set; }

    /// <summary>Duplicates are not prevented.</summary>
    List<SerializableGuid> Equipped { get; set; }

    /// <summary>Appends the item and applies its effects; false, and no change, when the group is full.</summary>
    bool Equip(SerializableGuid equipId)
    {
        if (Equipped.Count >= MaxCount)
            return false;
        Equipped.Add(equipId);
        if (CarrierOf(equipId) is { } carrier && EffectManagerOrNull() is { } effects)
            carrier.ApplyEffects(effects);
        return true;
    }

    /// <summary>Removes the first occurrence of the item, then its effects (whether or not it was equipped).</summary>
    void Unequip(SerializableGuid equipId)
    {
        Equipped.Remove(equipId);
        if (CarrierOf(equipId) is { } carrier && EffectManagerOrNull() is { } effects)
            carrier.RemoveEffects(effects);
    }

    /// <summary>Removes every item's effects in order, then empties the group.</summary>
    void UnequipAll()
    {
        foreach (var id in Equipped)
        {
            if (CarrierOf(id) is { } carrier && EffectManagerOrNull() is { } effects)
                carrier.RemoveEffects(effects);
        }

        Equipped.Clear();
    }

    // An item the catalogue does not know stays in the list; it just has no effects.
    private static IEffectCarrier? CarrierOf(SerializableGuid id) =>
        ServiceLocator.Get<IItemDataContainer>() is { } catalogue && catalogue.TryGetItem(id, out var item)
            ? item.Definition as IEffectCarrier
            : null;

    private static EffectManager? EffectManagerOrNull() => ServiceLocator.Get<IPlayerManager>()?.GetEffectScheduler()?.Manager;
}
