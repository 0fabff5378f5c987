using Newtonsoft.Json;

namespace PlayerSystem.ModifierSystem;

/// <summary>Moves the upper limit of a limited stat.</summary>
public sealed class LimitedFloatStatMaxCapModifier : GenericStatModifier<float>
{
    [JsonIgnore]
    public override string Description => ModifierText.Describe(this, coloured: false);
}
