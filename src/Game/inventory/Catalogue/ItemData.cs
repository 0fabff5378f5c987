using Newtonsoft.Json;
using SaveLoadSystem;

namespace InventorySystem;

/// <summary>
/// One catalogue item. Owned by the catalogue and shared by every user: read-only once loaded.
/// Stash, vending and decoration name it by <see cref="Guid"/>; quests, finance texts and translations by <see cref="ItemName"/>.
/// </summary>
public sealed class ItemData
{
    public const double DefaultPrice = 1000;
    public const string NameKeyPrefix = "Items/";
    public const string DescriptionKeyPrefix = "Items/Description/";

    public ItemData(string itemName)
    {
        ArgumentNullException.ThrowIfNull(itemName);
        ItemName = itemName;
    }

    public ItemData(string itemName, string displayName, string description)
        : this(itemName)
    {
        DisplayName = displayName;
        Description = description;
    }

    public ItemData(string itemName, int maxStack)
        : this(itemName)
    {
        MaxStack = maxStack;
        IsStackable = maxStack > 1;
    }

    public ItemData(string itemName, string displayName, string description, int maxStack)
        : this(itemName, displayName, description)
    {
        MaxStack = maxStack;
        IsStackable = maxStack > 1;
    }

    public ItemData(
        string itemName, string displayName, string description, string? icon, double price, int maxStack,
        ItemCategory category, string? instanceTemplate, ItemDefinition? definition)
        : this(itemName, displayName, description, maxStack)
    {
        Icon = icon;
        Price = price;
        Category = category;
        InstanceTemplate = instanceTemplate;
        Definition = definition;
    }

    // The catalogue file: a missing price or stack size takes the defaults of the constructors above.
    [JsonConstructor]
    private ItemData(string itemName, string? displayName, string? description, double? price, int? maxStack)
        : this(itemName, displayName ?? "", description ?? "", maxStack ?? 1)
    {
        Price = price ?? DefaultPrice;
    }

    /// <summary>The unique key, also used in texts and the translation key "Items/" + name.</summary>
    public string ItemName { get; }

    /// <summary>Fallback display text when the translation is missing.</summary>
    public string DisplayName { get; init; } = "";

    public string Description { get; init; } = "";

    /// <summary>The sprite name of the icon in lists, slots and rows.</summary>
    public string? Icon { get; init; }

    public double Price { get; init; } = DefaultPrice;

    public bool IsStackable { get; init; }

    public int MaxStack { get; init; } = 1;

    public ItemCategory Category { get; init; } = ItemCategory.World;

    /// <summary>The object template of a <see cref="ItemCategory.World"/> item, by resource path.</summary>
    public string? InstanceTemplate { get; init; }

    /// <summary>The behaviour of the item (food, shoes, celebration).</summary>
    public ItemDefinition? Definition { get; init; }

    /// <summary>Identity of the item everywhere; the catalogue file fixes it, so saves keep finding the item.</summary>
    public SerializableGuid Guid { get; init; } = SerializableGuid.NewGuid();

    /// <summary>Free tags; the game tests "goal", "celebration", "shoes", "vehicle", "car".</summary>
    public IReadOnlyList<string> Labels { get; init; } = [];

    /// <summary>The translation key of the item's name.</summary>
    public string NameKey => NameKeyPrefix + ItemName;

    /// <summary>The translation key of the item's description.</summary>
    public string DescriptionKey => DescriptionKeyPrefix + ItemName;

    public bool HasLabel(string label) => Labels.Contains(label, StringComparer.Ordinal);

    /// <summary>The translation of "Items/" + <see cref="ItemName"/>, or <see cref="DisplayName"/> when there is none.</summary>
    public string GetLocalizedDisplayName() => Localization.TryTranslate(NameKey, out string text) ? text : DisplayName;

    /// <summary>The translation of the description key, or <see cref="Description"/> when there is none.</summary>
    public string GetLocalizedDescription() => Localization.TryTranslate(DescriptionKey, out string text) ? text : Description;

    public override string ToString() => ItemName;
}
