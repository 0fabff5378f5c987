using Managers;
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

    // The panel follows the match's talks: it asks for the pointer itself while it is up.
    protected override void OnEnable() => CursorService.RequestPointer(this);

    protected override void OnDisable() => CursorService.ReleasePointer(this);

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
