using Newtonsoft.Json;
using PlayerSystem.ModifierSystem;

namespace PlayerSystem.StatSystem;

/// <summary>The ids of the houses the player owns. Callers that change the list in place announce it with <c>SetBaseValue</c> of the same list.</summary>
public sealed class OwnedHousesStat : Stat<List<string>, GenericStatModifier<List<string>>>
{
    [JsonConstructor]
    public OwnedHousesStat(List<string>? baseValue)
        : base(baseValue ?? [])
    {
    }

    /// <summary>Works on a copy of the given list, which is also the modified value.</summary>
    public override void Initialize()
    {
        BaseValue = [.. BaseValue];
        base.Initialize();
    }

    public override IStat Clone() => new OwnedHousesStat([.. BaseValue]);
}
