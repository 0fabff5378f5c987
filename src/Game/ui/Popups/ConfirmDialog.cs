namespace UI;

/// <summary>
/// A plain confirmation with the caller's own texts. Open it with <see cref="IUIManager.OpenUI{T}"/>, then
/// <see cref="Setup"/>; a button runs its action (if any) and closes the dialog, and actions never survive a close.
/// </summary>
public sealed class ConfirmDialog : ActivatedPanel
{
    private UIButton? cancelButton;
    private UIButton? continueButton;
    private UIText? messageText;
    private UIText? cancelText;
    private UIText? continueText;
    private Action? cancelAction;
    private Action? continueAction;

    public override UIKind Kind => UIKind.Popup;

    public override string Id => UIIds.ConfirmDialog;

    /// <summary>The message shown now.</summary>
    public string Message => messageText?.Text ?? "";

    /// <summary>Wires the template's buttons and texts; the buttons answer for the dialog's whole life.</summary>
    public void Bind(UIButton cancel, UIButton cont, UIText message, UIText cancelCaption, UIText continueCaption)
    {
        ArgumentNullException.ThrowIfNull(cancel);
        ArgumentNullException.ThrowIfNull(cont);
        if (cancelButton != null)
            cancelButton.Clicked -= OnCancel;
        if (continueButton != null)
            continueButton.Clicked -= OnContinue;
        cancelButton = cancel;
        continueButton = cont;
        messageText = message;
        cancelText = cancelCaption;
        continueText = continueCaption;
        cancelButton.Clicked += OnCancel;
        continueButton.Clicked += OnContinue;
    }

    /// <summary>Writes the three texts as given and keeps the two actions; it does not open the dialog.</summary>
    public void Setup(string message, string cancel, string cont, Action? cancelAction, Action? continueAction)
    {
        SetText(messageText, message);
        SetText(cancelText, cancel);
        SetText(continueText, cont);
        this.cancelAction = cancelAction;
        this.continueAction = continueAction;
    }

    public override void Hide()
    {
        cancelAction = null;
        continueAction = null;
        RaiseHidden();
        SceneObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (cancelButton != null)
            cancelButton.Clicked -= OnCancel;
        if (continueButton != null)
            continueButton.Clicked -= OnContinue;
    }

    private void OnCancel() => PanelAnswer.Run(cancelAction, Hide);

    private void OnContinue() => PanelAnswer.Run(continueAction, Hide);

    private static void SetText(UIText? label, string text)
    {
        if (label != null)
            label.Text = text ?? "";
    }
}
