using Newtonsoft.Json;
using SaveLoadSystem;

namespace PlayerSystem.CustomizationSystem;

/// <summary>The career's shoe designs, the file "CustomShoesDatas.json" in the profile folder; its one entry is the <see cref="CustomShoesStore"/>.</summary>
public sealed class CustomShoesDatas : SaveContainer, ISaveChecked
{
    public const string ContainerId = nameof(CustomShoesDatas);

    public CustomShoesDatas()
        : base(null)
    {
    }

    [JsonConstructor]
    public CustomShoesDatas(Dictionary<string, ISaveData>? _datas)
        : base(_datas)
    {
    }

    public override string Id => ContainerId;

    /// <summary>A new career starts with an empty store.</summary>
    public override void SeedDefaults()
    {
        if (GetEntry<CustomShoesStore>(nameof(CustomShoesStore)) is not null)
            return;
        var store = new CustomShoesStore();
        Register(store);
        Update(store);
    }

    public void Check(SaveCheck check)
    {
        // Only the rules every record follows: the read refuses a record map that is not whole, and the store states its own.
    }
}
