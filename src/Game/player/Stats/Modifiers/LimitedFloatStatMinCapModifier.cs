using Newtonsoft.Json;

namespace PlayerSystem.ModifierSystem;

/// <summary>Moves the lower limit of a limited stat.</summary>
public sealed class LimitedFloatStatMinCapModifier : GenericStatModifier<float>
{
    [JsonIgnore]
    public override string Description => ModifierText.Describe(this, coloured: false);
}
