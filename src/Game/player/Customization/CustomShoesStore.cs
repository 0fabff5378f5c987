using InventorySystem;
using Managers;
using Newtonsoft.Json;
using SaveLoadSystem;

namespace PlayerSystem.CustomizationSystem;

/// <summary>
/// Every customized pair of the career, in the order their designs were first created. The store holds its own
/// copies of the records: what a caller hands in or gets out for editing never changes the stored design.
/// </summary>
public sealed class CustomShoesStore : SaveRecord
{
    [JsonRequired]
    public List<CustomizationItemRef> entries = [];

    protected override string ContainerId => CustomShoesDatas.ContainerId;

    /// <summary>The store of the loaded career, or null when its container is not loaded or holds none.</summary>
    public static CustomShoesStore? Find() =>
        ServiceLocator.Get<IDataManager>()?.GetContainer(CustomShoesDatas.ContainerId)?.GetEntry<CustomShoesStore>(nameof(CustomShoesStore));

    /// <summary>The starting design of a shoe model: each part's default choices.</summary>
    public static Dictionary<string, CustomizationRecord> DefaultDesign(ShoesItemDefinition shoes)
    {
        ArgumentNullException.ThrowIfNull(shoes);
        var parts = new Dictionary<string, CustomizationRecord>(StringComparer.Ordinal);
        foreach (var part in shoes.ShoeParts)
            parts.TryAdd(part.PartName, CustomizationRecord.DefaultFor(part.Options));
        return parts;
    }

    /// <summary>The first design whose <see cref="CustomizationItemRef.Id"/> equals <paramref name="id"/> exactly, or null.</summary>
    public CustomizationItemRef? Get(string id) => entries.Find(e => string.Equals(e.Id, id, StringComparison.Ordinal));

    /// <summary>The stored design of <paramref name="id"/>; the first time, a copy of <paramref name="defaultDesign"/> is appended and the store updated.</summary>
    public CustomizationItemRef GetOrAdd(string id, IReadOnlyDictionary<string, CustomizationRecord> defaultDesign)
    {
        ArgumentNullException.ThrowIfNull(defaultDesign);
        if (Get(id) is { } stored)
            return stored;
        var added = new CustomizationItemRef { Id = id, Parts = CustomizationItemRef.Copy(defaultDesign) };
        entries.Add(added);
        Update();
        return added;
    }

    /// <summary>Replaces the stored records of <paramref name="id"/> by copies of <paramref name="parts"/> (adding the design when new), then updates the store.</summary>
    public void SaveDesign(string id, IReadOnlyDictionary<string, CustomizationRecord> parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        var stored = Get(id);
        if (stored is null)
            entries.Add(stored = new CustomizationItemRef { Id = id });
        stored.Parts = CustomizationItemRef.Copy(parts);
        Update();
    }

    /// <summary>A working copy of the design of <paramref name="id"/>, starting from its stored records (or the default the first time).</summary>
    public ShoeDesignDraft Edit(string id, IReadOnlyDictionary<string, CustomizationRecord> defaultDesign) => new(this, GetOrAdd(id, defaultDesign).Id);

    /// <summary>A design is added only for a pair that has none, so each pair's id is listed once.</summary>
    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        if (entries is null)
            return; // a file without the list fails to read before this
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i]?.Id is { } id && !seen.Add(id))
                check.Fail($"{nameof(entries)}[{i}]", $"is a second design of the pair \"{id}\"");
        }
    }
}
