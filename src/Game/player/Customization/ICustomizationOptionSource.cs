/*
 * Exposes a set of customization options as a list its readers cannot change through this
 * interface.
 */
namespace PlayerSystem.CustomizationSystem;

public interface ICustomizationOptionSource
{
    IReadOnlyList<CustomizationOption> Options { get; }
}
