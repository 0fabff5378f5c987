using Newtonsoft.Json;
using SaveLoadSystem;

namespace PlayerSystem.CustomizationSystem;

/// <summary>The stored design of one pair of shoes: the item's GUID text and a record per shoe part.</summary>
public sealed class CustomizationItemRef : ISaveChecked
{
    /// <summary>The shoe item's GUID as 32 upper-case hexadecimal digits; two pairs of one model have separate designs.</summary>
    public string Id { get; set; } = "";

    [JsonRequired]
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public Dictionary<string, CustomizationRecord> Parts { get; set; } = new(StringComparer.Ordinal);

    /// <summary>Copies of the records, for a working design that must not reach the stored one until it is saved.</summary>
    public Dictionary<string, CustomizationRecord> CopyParts() => Copy(Parts);

    /// <summary>Writes the store that holds this design.</summary>
    public void Save() => CustomShoesStore.Find()?.Update();

    /// <summary>A design is always made for a pair, under the pair's GUID text.</summary>
    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.NotEmpty(Id, nameof(Id));
    }

    internal static Dictionary<string, CustomizationRecord> Copy(IReadOnlyDictionary<string, CustomizationRecord> parts) =>
        parts.Where(p => p.Value is not null).ToDictionary(p => p.Key, p => p.Value.Copy(), StringComparer.Ordinal);
}
