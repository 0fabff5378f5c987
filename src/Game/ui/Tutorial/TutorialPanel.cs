using Engine.UI;

namespace UI.Tutorial;

/// <summary>The HUD panel that shows a tutorial step's heading and body.</summary>
public sealed class TutorialPanel : UI.ActivatedPanel
{
    public const string PanelId = nameof(TutorialPanel);

    public UIText? Heading { get; set; }

    public UIText? Body { get; set; }

    public override UI.UIKind Kind => UI.UIKind.HUD;

    public override string Id => PanelId;

    /// <summary>Shows the step's texts, which are localization keys, in the current language and again after a change of it.</summary>
    public void SetTexts(TutorialText text)
    {
        ArgumentNullException.ThrowIfNull(text);
        Heading?.Localize(text.heading);
        Body?.Localize(text.body);
    }
}
