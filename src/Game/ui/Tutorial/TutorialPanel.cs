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

    public void SetTexts(TutorialText text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (Heading != null)
            Heading.Text = text.heading;
        if (Body != null)
            Body.Text = text.body;
    }
}
