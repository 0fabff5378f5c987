using Engine.UI;
using UI;

namespace TrainingSystem.TrainingMatch;

/// <summary>The end of a training match: what the player gained, and a continue button that works once.</summary>
public sealed class TrainingMatchResultPanel : ActivatedPanel
{
    public UIText? Text { get; set; }

    public UIButton? ContinueButton { get; set; }

    public Action? OnContinueAction { get; private set; }

    public override UIKind Kind => UIKind.Panel;

    public override string Id => nameof(TrainingMatchResultPanel);

    protected override void Awake()
    {
        if (ContinueButton != null)
            ContinueButton.Clicked += OnContinue;
    }

    /// <summary>Shows <paramref name="text"/> (empty: the panel says nothing was gained); continue calls <paramref name="onContinue"/>.</summary>
    public void Show(string text, Action onContinue)
    {
        OnContinueAction = onContinue;
        if (Text != null)
            Text.Text = string.IsNullOrWhiteSpace(text) ? Localization.Translate(TrainingMatchTexts.ResultNothing) : text;
        if (ContinueButton != null)
            ContinueButton.Interactable = true;
        Show();
    }

    private void OnContinue()
    {
        if (ContinueButton is { Interactable: false })
            return;
        if (ContinueButton != null)
            ContinueButton.Interactable = false;
        OnContinueAction?.Invoke();
    }
}
