/*
 * Holds the owned stacks in a list and changes them one unit at a time. Calls by name are first
 * resolved to a GUID through the catalogue, then both kinds meet in AddItem or RemoveItem, which
 * check the rules before touching the list and raise Changed afterwards. Initialize must run
 * before anything that reads the catalogue. Load and CreateSaveData convert between the live lists
 * and the save record, carrying entries for unknown items through unchanged.
 */
using SaveLoadSystem;

namespace InventorySystem;

/// <summary>
/// The player's stash, on the inventory service's object. Saved entries whose item the catalogue no longer holds
/// are kept aside and written back with the stash, so a career never fails to load over one and never loses it.
/// </summary>
public sealed class ItemStash : Component, IItemStash, IParameterInitializable
{
    private readonly List<ItemStack> stacks = [];
    /// <summary>
    /// Saved entries whose GUID the catalogue lacks. They are hidden from GetStacks and
    /// TryGetStack, and CreateSaveData writes them after the known stacks.
    /// </summary>
    private readonly List<SerializedStashItem> unknown = [];
    private IItemDataContainer? catalogue;

    public event Action? Changed;

    /// <summary>
    /// Throws a plain InvalidOperationException, not an ItemStashException, so a missing setup step
    /// is not mistaken for a refused operation.
    /// </summary>
    private IItemDataContainer Catalogue =>
        catalogue ?? throw new InvalidOperationException($"The stash has no catalogue; call {nameof(Initialize)} with the {nameof(IItemDataContainer)} first.");

    public void Initialize(object? parameter)
    {
        ArgumentNullException.ThrowIfNull(parameter);
        catalogue = parameter as IItemDataContainer ?? throw new ArgumentException("Parameter must be of type IItemDataContainer.", nameof(parameter));
    }

    public ItemData GetItemData(SerializableGuid guid) =>
        Catalogue.Contains(guid)
            ? Catalogue.GetByGuid(guid)
            : throw new ItemStashException($"Item with GUID {guid.ToHexString()} not found in the item data container.");

    /// <summary>
    /// Returns the live list, so a caller that adds or removes items while enumerating it breaks
    /// its own loop; copy it first.
    /// </summary>
    public IReadOnlyList<ItemStack> GetStacks() => stacks;

    public bool TryGetStack(SerializableGuid guid, [NotNullWhen(true)] out ItemStack? stack)
    {
        stack = stacks.Find(s => s.ItemGuid == guid);
        return stack != null;
    }

    public void Use(object? user, SerializableGuid guid)
    {
        // Throws when the catalogue lacks the item or the player owns none, so a definition is
        // used just for an owned item.
        var stack = FindStack(guid);
        if (stack.Item.Category == ItemCategory.Virtual)
            stack.Item.Definition?.Use(user, this);
        else
            Log.Info($"{stack.Item.ItemName} is a world item; it is used through its object in the world.");
    }

    public void Add(SerializableGuid guid) => AddItem(GetItemData(guid));

    public void Add(string itemName) => AddItem(GetItemData(GuidOf(itemName)));

    public bool Remove(SerializableGuid guid) => RemoveItem(guid);

    public bool Remove(string itemName) => RemoveItem(GuidOf(itemName));

    /// <summary>"Item {name} added to the stash.", or the catalogue's refusal.</summary>
    public string AddWithMessage(string itemName)
    {
        // An unknown name is answered with text instead of an exception. Refusals from Add itself,
        // such as a full stack, still reach the caller as ItemStashException.
        if (!Catalogue.TryGetGuid(itemName, out _))
            return NameNotFound(itemName);
        Add(itemName);
        return "Item " + itemName + " added to the stash.";
    }

    public string RemoveWithMessage(string itemName)
    {
        if (!Catalogue.TryGetGuid(itemName, out _))
            return NameNotFound(itemName);
        Remove(itemName);
        return "Item " + itemName + " removed from the stash.";
    }

    public string DescribeCatalogue() => Catalogue.Describe();

    public string DescribeStash()
    {
        if (stacks.Count == 0)
            return "Stash is empty.";
        var text = new StringBuilder("Stash Items:\n------------\n");
        foreach (var stack in stacks)
            text.Append(stack).Append('\n');
        return text.Append("------------").ToString();
    }

    /// <summary>
    /// Copies each entry into a new record, so later changes to the stacks do not alter a snapshot
    /// already handed over.
    /// </summary>
    public StashSaveData CreateSaveData() => new()
    {
        Name = StashSaveData.ContainerName,
        Items =
        [
            .. stacks.Select(s => new SerializedStashItem { Guid = s.ItemGuid, Quantity = s.Quantity }),
            .. unknown.Select(u => new SerializedStashItem { Guid = u.Guid, Quantity = u.Quantity }),
        ],
    };

    /// <summary>Replaces every stack by the saved ones, in saved order, without raising <see cref="Changed"/>.</summary>
    public void Load(StashSaveData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        // Both lists are emptied first, otherwise a second Load would treat the earlier stacks as
        // duplicates and skip the saved ones.
        stacks.Clear();
        unknown.Clear();
        foreach (var entry in data.Items)
        {
            if (entry is null)
                continue;
            if (!Catalogue.Contains(entry.Guid))
            {
                LogChannel.Warning("Inventory", $"The saved stash holds the item {entry.Guid.ToHexString()} (x{entry.Quantity}), which the item catalogue does not know; it is skipped and kept in the save.");
                unknown.Add(entry);
            }
            else if (TryGetStack(entry.Guid, out _))
            {
                LogChannel.Warning("Inventory", $"The saved stash lists {Catalogue.GetByGuid(entry.Guid).ItemName} twice; the second entry is skipped.");
            }
            else
            {
                stacks.Add(new ItemStack(Catalogue.GetByGuid(entry.Guid), entry.Quantity));
            }
        }
    }

    private static string NameNotFound(string itemName) => "Item with Name : " + itemName + " not found in the item data container.";

    private SerializableGuid GuidOf(string itemName) =>
        Catalogue.TryGetGuid(itemName, out var guid) ? guid : throw new ItemStashException(NameNotFound(itemName));

    /// <summary>
    /// Checks the catalogue first, so the error tells an unknown item from a known one that is not
    /// in the stash.
    /// </summary>
    private ItemStack FindStack(SerializableGuid guid)
    {
        var item = GetItemData(guid);
        return TryGetStack(guid, out var stack)
            ? stack
            : throw new ItemStashException($"Item with Name : {item.ItemName}, GUID {guid.ToHexString()} not found in the stash.");
    }

    /// <summary>
    /// Both limits are tested before the change, so a refusal leaves the stash as it was. With
    /// MaxStack 5, a stack of 4 goes to 5 and the next add throws. A first unit skips the limits
    /// and starts a new stack at the end of the list.
    /// </summary>
    private void AddItem(ItemData item)
    {
        if (TryGetStack(item.Guid, out var stack))
        {
            if (!item.IsStackable)
                throw new ItemStashException("Item is not stackable.");
            if (stack.Quantity >= item.MaxStack)
                throw new ItemStashException("Item stack is full.");
            stack.Add(1);
        }
        else
        {
            stacks.Add(new ItemStack(item, 1));
        }

        // Raised last, because the listener takes its snapshot from the lists as they stand now.
        Changed?.Invoke();
    }

    private bool RemoveItem(SerializableGuid guid)
    {
        var stack = FindStack(guid);
        bool removed = true;
        // An item that does not stack leaves whole, whatever its saved quantity.
        if (!stack.Item.IsStackable)
        {
            stacks.Remove(stack);
        }
        else if (stack.Quantity < 1)
        {
            stacks.Remove(stack);
            removed = false;
        }
        else
        {
            // From 2 units the stack stays with 1; from 1 it reaches 0 and is dropped, so no empty
            // stack remains listed.
            stack.TryRemove(1);
            if (stack.Quantity == 0)
                stacks.Remove(stack);
        }

        if (removed)
            Changed?.Invoke();
        return removed;
    }
}
