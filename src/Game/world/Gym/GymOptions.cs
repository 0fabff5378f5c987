using UI.KeyBindings;

namespace GymSystem;

/// <summary>The names of the machines' options; the key-hint display shows the text of "InputActions/" + name.</summary>
[LocalizationKeys(Prefix = KeyBindingRow.ActionPrefix)]
public static class GymOptions
{
    public const string TreadmillUse = "Gym/TreadmillUse";
    public const string DumbbellUse = "Gym/DumbbellUse";
    public const string SkippingRopeUse = "Gym/SkippingRopeUse";
}
