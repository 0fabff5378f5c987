namespace PlayerSystem.CustomizationSystem;

/// <summary>One customizable option of a scene object, with its control on screen.</summary>
public abstract class CustomizationOption
{
    public UIRect? Visual { get; private set; }

    /// <summary>The option's name on the customization screen, a localization key.</summary>
    public string Label { get; set; } = "";

    public void SetVisual(UIRect? visual) => Visual = visual;

    public abstract void Initialize();

    public abstract void Apply();
}
