using Newtonsoft.Json;
using Quarn.Utilities.Reward;
using util.DialogSystem;

namespace Quarn.PhoneSystem;

/// <summary>A post the player can make about a topic, and what it earns him.</summary>
public sealed class MediaPost
{
    public string key = "";

    /// <summary>Each reward in data names its kind ("StatReward", "RelationshipReward", "MoneyReward").</summary>
    [JsonProperty(ItemConverterType = typeof(KindJsonConverter<IReward>))]
    public List<IReward> rewards = [];

    /// <summary>The post's localization key, filled in when the post is offered.</summary>
    [JsonIgnore]
    public string fullKey = "";
}
