using SaveLoadSystem;

namespace InventorySystem;

/// <summary>
/// The stock of one vending machine, in the order of its list. A sale needs the money for the price and a payment
/// that goes through; only then is a unit taken. Nothing of it is saved: a machine starts full whenever it is built.
/// </summary>
public sealed class VendingMachineModel
{
    public const string EmptyReason = "Vending machine is empty.";
    public const string NoMoneyReason = "Not enough money.";
    public const string ExistsReason = "Item already exists.";
    public const string FullReason = "Vending machine is full.";
    public const string NotFoundReason = "Item not found.";

    private readonly Dictionary<SerializableGuid, VendingSlot> slots = [];
    private readonly List<SerializableGuid> order = [];
    private readonly Dictionary<SerializableGuid, double> prices = [];
    private readonly Func<double> getMoney;
    private readonly Func<double, SerializableGuid, bool> pay;

    /// <param name="capacity">How many different items the machine holds at most.</param>
    /// <param name="getMoney">The player's money now, cents included.</param>
    /// <param name="pay">Pays (price, item) and hands the item over; false when either was refused.</param>
    public VendingMachineModel(int capacity, Func<double> getMoney, Func<double, SerializableGuid, bool> pay)
    {
        ArgumentNullException.ThrowIfNull(getMoney);
        ArgumentNullException.ThrowIfNull(pay);
        Capacity = capacity;
        this.getMoney = getMoney;
        this.pay = pay;
    }

    public VendingMachineModel(int capacity, Func<double> getMoney, Func<double, SerializableGuid, bool> pay, IEnumerable<VendingSlot> slots)
        : this(capacity, getMoney, pay)
    {
        ArgumentNullException.ThrowIfNull(slots);
        foreach (var slot in slots)
            Store(slot);
    }

    /// <summary>Every item of <paramref name="vendor"/> with <paramref name="initialAmount"/> units; its capacity is the list's length.</summary>
    public VendingMachineModel(ItemListAsset vendor, int initialAmount, Func<double> getMoney, Func<double, SerializableGuid, bool> pay)
        : this(vendor?.Entries.Count ?? 0, getMoney, pay)
    {
        ArgumentNullException.ThrowIfNull(vendor);
        foreach (var item in vendor.GetItems())
            AddSlot(item.Guid, initialAmount, item.Price);
    }

    public int Capacity { get; }

    public int SlotCount => slots.Count;

    public bool HasSlots => SlotCount > 0;

    /// <summary>The model's log line for <paramref name="reason"/>.</summary>
    public static string Message(string reason) => "<b><color=red>ERROR:</color> <color=yellow>VendingMachine</color> " + reason + "</b>";

    public IEnumerable<VendingSlot> GetSlots() => order.Select(g => slots[g]);

    public bool TryGetSlot(SerializableGuid guid, [NotNullWhen(true)] out VendingSlot? slot) => slots.TryGetValue(guid, out slot);

    public VendingSlot? GetSlot(SerializableGuid guid) => slots.GetValueOrDefault(guid);

    /// <summary>Sells one unit of <paramref name="guid"/>; a sold-out slot is taken out of the machine and sells nothing.</summary>
    public bool Sell(SerializableGuid guid)
    {
        if (!slots.TryGetValue(guid, out var slot))
            return Refuse(EmptyReason);
        if (getMoney() < slot.Price)
            return Refuse(NoMoneyReason);
        if (slot.Amount <= 0)
        {
            Remove(guid);
            return false;
        }

        if (!pay(slot.Price, guid))
            return false;
        slot.Pop();
        return true;
    }

    public VendingSlot? AddSlot(SerializableGuid guid, int amount, double price)
    {
        if (slots.ContainsKey(guid))
        {
            Refuse(ExistsReason);
            return null;
        }

        var slot = new VendingSlot(guid, amount, price);
        Store(slot);
        return slot;
    }

    /// <summary>
    /// Adds <paramref name="amount"/> units: to the item's slot, or, for an item this machine sold out or was built
    /// with, to a new slot at its price while the machine has room for another item.
    /// </summary>
    public bool Restock(SerializableGuid itemGuid, int amount)
    {
        if (amount < 1)
            return Refuse("Amount must be greater than 0.");
        if (slots.TryGetValue(itemGuid, out var slot))
        {
            slot.Add(amount);
            return true;
        }

        if (!prices.TryGetValue(itemGuid, out double price))
            return Refuse(NotFoundReason);
        if (SlotCount >= Capacity)
            return Refuse(FullReason);
        AddSlot(itemGuid, amount, price);
        return true;
    }

    public void SetAmount(SerializableGuid itemGuid, int amount)
    {
        if (slots.TryGetValue(itemGuid, out var slot))
            slot.Set(amount);
        else
            Refuse(NotFoundReason);
    }

    public bool RemoveSlot(SerializableGuid guid) => Remove(guid) || Refuse(NotFoundReason);

    /// <summary>Whether the machine has units of <paramref name="guid"/> left.</summary>
    public bool TryGetAmount(SerializableGuid guid, out int amount)
    {
        amount = slots.TryGetValue(guid, out var slot) ? slot.Amount : 0;
        return amount > 0;
    }

    public void Clear()
    {
        slots.Clear();
        order.Clear();
    }

    private void Store(VendingSlot slot)
    {
        slots[slot.Guid] = slot;
        order.Add(slot.Guid);
        prices[slot.Guid] = slot.Price;
    }

    private bool Remove(SerializableGuid guid)
    {
        if (!slots.Remove(guid))
            return false;
        order.Remove(guid);
        return true;
    }

    private static bool Refuse(string reason)
    {
        Log.Info(Message(reason));
        return false;
    }
}
