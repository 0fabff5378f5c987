using Newtonsoft.Json;

namespace PlayerSystem.ModifierSystem;

/// <summary>The authored form of <see cref="FloatStatModifier"/>; its line has no colour.</summary>
public class FloatStatModifierSO : GenericStatModifierSO<float>
{
    [JsonIgnore]
    public override string Description => ModifierText.Describe(this, coloured: false);
}
