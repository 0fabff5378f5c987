using Newtonsoft.Json;

namespace PlayerSystem.ModifierSystem;

/// <summary>A value modifier of a float stat; its line shows the sign and number in green or red.</summary>
public class FloatStatModifier : GenericStatModifier<float>
{
    [JsonIgnore]
    public override string Description => ModifierText.Describe(this, coloured: true);
}
