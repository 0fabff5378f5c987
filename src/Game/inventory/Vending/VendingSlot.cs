using SaveLoadSystem;

namespace InventorySystem;

/// <summary>One item a vending machine holds: how many units are left and what one costs, cents included.</summary>
public sealed class VendingSlot(SerializableGuid guid, int amount, double price)
{
    public SerializableGuid Guid { get; } = guid;

    public int Amount { get; private set; } = amount;

    public double Price { get; } = price;

    /// <summary>Raised with the new amount after each change.</summary>
    public event Action<int>? AmountChanged;

    public static VendingSlot CreateFrom(ItemData itemData, int amount)
    {
        ArgumentNullException.ThrowIfNull(itemData);
        return new VendingSlot(itemData.Guid, amount, itemData.Price);
    }

    /// <summary>Sets the units left; a machine holds at least one unit of every slot it keeps.</summary>
    public void Set(int amount)
    {
        if (amount < 1)
            throw new ArgumentOutOfRangeException(nameof(amount), amount, "Amount must be greater than 0.");
        Amount = amount;
        AmountChanged?.Invoke(amount);
    }

    public void Add(int amount) => Set(Amount + amount);

    /// <summary>Takes one unit; false when none is left.</summary>
    public bool Pop()
    {
        if (Amount <= 0)
            return false;
        Amount--;
        AmountChanged?.Invoke(Amount);
        return true;
    }
}
