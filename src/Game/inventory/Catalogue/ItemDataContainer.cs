using SaveLoadSystem;

namespace InventorySystem;

/// <summary>
/// The authored catalogue: its items in order and its label list, with three indexes built on first use (and again
/// while they hold nothing). The catalogue is read-only at run time.
/// </summary>
public sealed class ItemDataContainer : IItemDataContainer
{
    private readonly Dictionary<SerializableGuid, ItemData> byGuid = [];
    private readonly Dictionary<string, SerializableGuid> byName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<SerializableGuid>> byLabel = new(StringComparer.Ordinal);

    public ItemDataContainer(IReadOnlyList<ItemData> items, IReadOnlyList<string>? labels = null)
    {
        ArgumentNullException.ThrowIfNull(items);
        Items = items;
        Labels = labels ?? [];
    }

    public IReadOnlyList<ItemData> Items { get; }

    public IReadOnlyList<string> Labels { get; }

    /// <summary>The input with every white-space character and every decimal digit removed.</summary>
    public static string RemoveSpacesAndDigits(string input)
    {
        ArgumentNullException.ThrowIfNull(input);
        var text = new StringBuilder(input.Length);
        foreach (char c in input)
        {
            if (!char.IsWhiteSpace(c) && !char.IsDigit(c))
                text.Append(c);
        }

        return text.ToString();
    }

    public bool Contains(SerializableGuid guid) => GuidIndex().ContainsKey(guid);

    public bool TryGetGuid(string itemName, out SerializableGuid guid)
    {
        if (itemName != null && NameIndex().TryGetValue(itemName, out guid))
            return true;
        guid = SerializableGuid.Empty;
        return false;
    }

    public bool HasLabel(string label) => LabelIndex().ContainsKey(label);

    public ItemData GetByGuid(SerializableGuid guid) => GuidIndex()[guid];

    public ItemData GetByName(string itemName) => GetByGuid(NameIndex()[itemName]);

    public ItemData? GetByGuidString(string hashString) =>
        Items.FirstOrDefault(item => string.Equals(item.Guid.ToHexString(), hashString, StringComparison.Ordinal));

    public IReadOnlyList<SerializableGuid> GetGuidsByLabel(string label) => LabelIndex()[label];

    public IEnumerable<ItemData> GetItemsByLabel(string label) => GetGuidsByLabel(label).Select(GetByGuid);

    public IReadOnlyList<ItemData> GetAll() => Items;

    public string Describe()
    {
        var text = new StringBuilder();
        text.Append("Item Details\n------------\n");
        foreach (var item in Items)
            text.Append(item.ItemName).Append('\n');
        text.Append("------------");
        return text.ToString();
    }

    public IReadOnlyList<string> GetLabels() => Labels;

    // Two items with one GUID or name are a content error the content check reports; here the first one wins.
    private Dictionary<SerializableGuid, ItemData> GuidIndex()
    {
        if (byGuid.Count > 0)
            return byGuid;
        foreach (var item in Items)
        {
            if (!byGuid.TryAdd(item.Guid, item))
                Log.Error($"The item catalogue lists the GUID {item.Guid.ToHexString()} twice ({byGuid[item.Guid].ItemName}, {item.ItemName}); {item.ItemName} is left out.");
        }

        return byGuid;
    }

    private Dictionary<string, SerializableGuid> NameIndex()
    {
        if (byName.Count > 0)
            return byName;
        foreach (var item in Items)
        {
            if (!byName.TryAdd(item.ItemName, item.Guid))
                Log.Error($"The item catalogue lists the name {item.ItemName} twice; the second is left out.");
        }

        return byName;
    }

    // Keys come from the item names with spaces and digits removed, so "goal_celebration_1" and "_2" share one key.
    private Dictionary<string, List<SerializableGuid>> LabelIndex()
    {
        if (byLabel.Count > 0 || Labels.Count == 0)
            return byLabel;
        foreach (var item in Items)
        {
            string key = RemoveSpacesAndDigits(item.ItemName).ToLower(CultureInfo.InvariantCulture);
            if (!byLabel.TryGetValue(key, out var guids))
                byLabel[key] = guids = [];
            if (!guids.Contains(item.Guid))
                guids.Add(item.Guid);
        }

        return byLabel;
    }
}
