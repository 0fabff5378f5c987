/*
 * Pairs a catalogue item with a count that changes through Add, SetQuantity and TryRemove, each of
 * which raises QuantityChanged after the change. The stack does not know the list that holds it,
 * so at zero units its owner must drop it.
 */
using SaveLoadSystem;

namespace InventorySystem;

/// <summary>The units of one item the player owns. Changes made here directly reach the save with the stash's next change.</summary>
public sealed class ItemStack : IItemIdentity
{
    public ItemStack(ItemData item, int quantity)
    {
        ArgumentNullException.ThrowIfNull(item);
        Item = item;
        Quantity = quantity;
    }

    public ItemData Item { get; }

    public int Quantity { get; private set; }

    public SerializableGuid ItemGuid => Item.Guid;

    /// <summary>Raised with the new quantity.</summary>
    public event Action<int>? QuantityChanged;

    public void Add(int quantity)
    {
        ThrowIfNegative(quantity);
        Quantity += quantity;
        QuantityChanged?.Invoke(Quantity);
    }

    public void SetQuantity(int quantity)
    {
        ThrowIfNegative(quantity);
        Quantity = quantity;
        QuantityChanged?.Invoke(Quantity);
    }

    /// <summary>
    /// All or nothing: with 3 units, a request for 4 returns false and raises no event, while a
    /// request for 3 leaves 0.
    /// </summary>
    public bool TryRemove(int quantity)
    {
        if (Quantity < quantity)
            return false;
        Quantity -= quantity;
        QuantityChanged?.Invoke(Quantity);
        return true;
    }

    /// <summary>
    /// The count appears from two units up, so 3 units read "Name x3" and a single one reads just
    /// "Name".
    /// </summary>
    public override string ToString() =>
        Quantity >= 2 ? Item.ItemName + string.Format(CultureInfo.InvariantCulture, " x{0}", Quantity) : Item.ItemName;

    private static void ThrowIfNegative(int quantity)
    {
        if (quantity < 0)
            throw new ItemStashException("Quantity cannot be less than zero.");
    }
}
