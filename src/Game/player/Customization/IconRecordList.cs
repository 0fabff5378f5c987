using Newtonsoft.Json;

namespace PlayerSystem.CustomizationSystem;

public sealed class IconRecordList
{
    public IconCategory category;

    /// <summary>
    /// The converter applies to each element, because the abstract IconRecord cannot be created
    /// directly.
    /// </summary>
    [JsonProperty(ItemConverterType = typeof(IconRecordConverter))]
    public List<IconRecord> records = [];
}
