using Engine.Scenes;
using UI;

namespace PlayerSystem.CustomizationSystem;

/// <summary>The customization screen: its options are the host's; a blocker covers them while an option is being changed.</summary>
public sealed class CustomizationPanel : ActivatedPanel
{
    public SceneObject? optionsBlocker;

    public override UIKind Kind => UIKind.Panel;

    public override string Id => nameof(CustomizationPanel);

    public void SetOptions(IReadOnlyList<CustomizationOption> customizationOptions)
    {
    }

    public void SetOptionToggled(bool isOptionToggled) => optionsBlocker?.SetActive(!isOptionToggled);
}
