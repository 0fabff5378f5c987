using Managers;

namespace UI.Widgets;

/// <summary>Shows the game's version on the text of its object.</summary>
public sealed class VersionLabel : Component
{
    protected override void Awake() => GetComponent<UIText>()?.Localize(WidgetTexts.VersionNumber, GameVersion.Text);
}
