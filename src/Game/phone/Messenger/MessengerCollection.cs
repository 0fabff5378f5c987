using Newtonsoft.Json;
using SaveLoadSystem;

namespace Quarn.PhoneSystem;

/// <summary>The messenger's own file of the career, "MessengerCollection.json" in the profile folder: every conversation's threads.</summary>
public sealed class MessengerCollection : SaveContainer
{
    public const string ContainerId = nameof(MessengerCollection);

    public MessengerCollection()
        : base(null)
    {
    }

    [JsonConstructor]
    public MessengerCollection(Dictionary<string, ISaveData>? _datas)
        : base(_datas)
    {
    }

    public override string Id => ContainerId;
}
