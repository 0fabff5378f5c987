namespace UI;

/// <summary>
/// The standard yes/no confirmation. Open it with <see cref="IUIManager.OpenUI{T}"/>, then <see cref="Ask"/>;
/// a button runs its action (if any) and closes the popup, and actions never survive a close.
/// </summary>
public sealed class AreYouSurePopup : ActivatedPanel
{
    public const string StandardMessage = "Are you sure?";
    public const string StandardCancel = "Cancel";
    public const string StandardContinue = "Continue";

    private UIModalWindow? window;
    private UIText[] cancelLabels = [];
    private UIText[] continueLabels = [];
    private UIButton? cancelButton;
    private UIButton? continueButton;
    private (Vector2 Min, Vector2 Max) continueOffsets;
    private Action? cancelAction;
    private Action? continueAction;

    public override UIKind Kind => UIKind.Popup;

    public override string Id => UIIds.AreYouSurePopup;

    /// <summary>The message text shown now.</summary>
    public string Message => Window.Message?.Text ?? "";

    internal UIModalWindow Window => window ?? throw new InvalidOperationException($"{nameof(AreYouSurePopup)} has no window; build it with {nameof(AreYouSurePopupTemplate)}.");

    /// <summary>Wires the template's parts: the window and the captions of its cancel and continue buttons.</summary>
    public void Bind(UIModalWindow modal, UIText[] cancelTexts, UIText[] continueTexts)
    {
        ArgumentNullException.ThrowIfNull(modal);
        window = modal;
        cancelLabels = cancelTexts ?? [];
        continueLabels = continueTexts ?? [];
    }

    /// <summary>Wires the two buttons, so a message with one answer can hide the cancel button and centre the other.</summary>
    public void BindButtons(UIButton cancel, UIButton cont)
    {
        ArgumentNullException.ThrowIfNull(cancel);
        ArgumentNullException.ThrowIfNull(cont);
        cancelButton = cancel;
        continueButton = cont;
        if (cont.SceneObject.GetComponent<UIRect>() is { } rect)
            continueOffsets = (rect.OffsetMin, rect.OffsetMax);
    }

    public override void Initialize()
    {
        SetLabels(cancelLabels, Upper(CommonTexts.Cancel));
        SetLabels(continueLabels, Upper(CommonTexts.Continue));
    }

    /// <summary>Fills the popup without opening it; the standard English texts are replaced by their translations.</summary>
    public void Ask(string message, string cancel, string cont, Action? cancelAction, Action? continueAction)
    {
        message ??= "";
        cancel ??= "";
        cont ??= "";
        if (message == StandardMessage)
            message = Localization.Translate(CommonTexts.AreYouSure);
        if (cancel == StandardCancel)
            cancel = Upper(CommonTexts.Cancel);
        if (cont == StandardContinue)
            cont = Upper(CommonTexts.Continue);
        if (Window.Message is { } text)
            text.Text = message;
        SetLabels(cancelLabels, cancel);
        SetLabels(continueLabels, cont);
        this.cancelAction = cancelAction;
        this.continueAction = continueAction;
        SetSingleAnswer(false);
    }

    /// <summary>Fills the popup with a message and one answer; closing it any way runs <paramref name="onClose"/>.</summary>
    public void Tell(string message, string ok, Action? onClose)
    {
        Ask(message, "", ok, onClose, onClose);
        SetSingleAnswer(true);
    }

    private void SetSingleAnswer(bool single)
    {
        cancelButton?.SceneObject.SetActive(!single);
        if (continueButton?.SceneObject.GetComponent<UIRect>() is not { } rect)
            return;
        var (min, max) = continueOffsets;
        var shift = single ? new Vector2((min.X + max.X) / 2, 0) : Vector2.Zero;
        rect.OffsetMin = min - shift;
        rect.OffsetMax = max - shift;
    }

    public override void Show()
    {
        Window.Cancelled += OnCancel;
        Window.Confirmed += OnContinue;
        SceneObject.SetActive(true);
        Window.Open();
        RaiseShown();
    }

    public override void Hide()
    {
        Window.Cancelled -= OnCancel;
        Window.Confirmed -= OnContinue;
        Window.Close();
        cancelAction = null;
        continueAction = null;
        RaiseHidden();
        SceneObject.SetActive(false);
    }

    public override void Dispose()
    {
        cancelAction = null;
        continueAction = null;
        base.Dispose();
    }

    private void OnCancel() => PanelAnswer.Run(cancelAction, Hide);

    private void OnContinue() => PanelAnswer.Run(continueAction, Hide);

    private static string Upper(string key) => Localization.Translate(key).ToUpper(Localization.Culture);

    private static void SetLabels(UIText[] labels, string text)
    {
        foreach (var label in labels)
            label.Text = text;
    }
}
