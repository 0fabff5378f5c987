using Newtonsoft.Json;
using SaveLoadSystem;

namespace PlayerSystem.EffectSystem;

/// <summary>The persistent active effects of the career, an entry of <c>GeneralData</c>; each effect is written with its type name.</summary>
public sealed class EffectsData : SaveRecord
{
    public const string EntryName = "PlayerEffects";

    [JsonRequired]
    public List<PlayerEffect> effects = [];

    public string Id { get; set; } = EntryName;

    protected override string ContainerId => nameof(GeneralData);

    /// <summary>Only persistent effects are written: the others are granted again by their sources.</summary>
    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        if (effects is null)
            return; // a file without the list fails to read before this
        for (int i = 0; i < effects.Count; i++)
        {
            if (effects[i] is { persistent: false } effect)
                check.Fail($"{nameof(effects)}[{i}]", $"is the effect \"{effect.id}\", which is not persistent");
        }
    }
}
