namespace PlayerSystem.CustomizationSystem;

/// <summary>A scene object's authored customization options.</summary>
public class CustomizationOptionHost : Component, ICustomizationOptionSource
{
    public List<CustomizationOption> options = [];

    public IReadOnlyList<CustomizationOption> Options => options;
}
