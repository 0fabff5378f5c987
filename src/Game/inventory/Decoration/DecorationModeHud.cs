using Extensions;
using UI;

namespace InventorySystem.Decoration;

/// <summary>The hint shown while the home is in edit mode: how to decorate, with the keys of the current bindings.</summary>
public sealed class DecorationModeHud : ActivatedPanel
{
    public UIText? descriptionLabel;

    public override UIKind Kind => UIKind.Panel;

    public override string Id => UIIds.DecorationModeHud;

    public override void Show()
    {
        RefreshDescription();
        Localization.LanguageChanged -= RefreshDescription;
        Localization.LanguageChanged += RefreshDescription;
        base.Show();
    }

    public override void Hide()
    {
        Localization.LanguageChanged -= RefreshDescription;
        base.Hide();
    }

    public void RefreshDescription()
    {
        if (descriptionLabel != null)
            descriptionLabel.Text = NumberFormat.FormatLocalized(Localization.Translate(DecorationTexts.HudDescription), DecorationTexts.KeyOf("Shortcuts", "EditMode"));
    }

    protected override void OnDestroy() => Localization.LanguageChanged -= RefreshDescription;
}
