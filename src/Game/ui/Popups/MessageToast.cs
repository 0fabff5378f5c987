using Engine.Tweening;
using Engine.UI;
using Managers;

namespace UI;

/// <summary>
/// The shared short message line. <see cref="ApplyData"/> sets an already translated text, then <see cref="Show"/>
/// fades it in and hides it 2.5 s later; a new show restarts the timing with the new text (there is no queue).
/// </summary>
public sealed class MessageToast : ActivatedPanel
{
    private UIText? message;
    private UIImage? background;
    private Sequence textSequence;
    private Sequence backgroundSequence;
    private bool open;

    public override UIKind Kind => UIKind.Panel;

    public override string Id => UIIds.MessageToast;

    /// <summary>Open from a show until its fade has run out or it is hidden.</summary>
    public override bool IsOpen => open;

    /// <summary>The text shown now.</summary>
    public string Message => message?.Text ?? "";

    /// <summary>Wires the template's text and background; both start transparent.</summary>
    public void Bind(UIText text, UIImage backdrop)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(backdrop);
        message = text;
        background = backdrop;
        message.Colour = message.Colour with { A = 0 };
        background.Colour = background.Colour with { A = 0 };
    }

    /// <summary>Shows the text of <paramref name="key"/> on the shared toast; nothing when the UI service or the toast is missing.</summary>
    public static void ShowText(string key)
    {
        if (ServiceLocator.Get<IUIManager>() is { } ui && ui.HasUI(UIIds.MessageToast))
            ui.OpenUI<MessageToast>(UIIds.MessageToast).ApplyData(Localization.Translate(key));
    }

    public void ApplyData(string text)
    {
        if (message != null)
            message.Text = text ?? "";
    }

    public override void Show()
    {
        KillSequences();
        open = true;
        base.Show();
        if (background != null)
        {
            backgroundSequence = Tweens.Sequence()
                .Append(background.FadeTo(0.8f, 0.2f))
                .AppendInterval(1f)
                .Append(background.FadeTo(0f, 1f))
                .LinkTo(background.SceneObject);
        }

        if (message != null)
        {
            textSequence = Tweens.Sequence()
                .Append(message.FadeTo(1f, 0.5f))
                .AppendInterval(1f)
                .Append(message.FadeTo(0f, 1f))
                .OnComplete(Close)
                .LinkTo(message.SceneObject);
        }
    }

    public override void Hide()
    {
        if (!open)
            return;
        KillSequences();
        Close();
    }

    public override void HideSilently()
    {
        KillSequences();
        open = false;
        base.HideSilently();
    }

    public override void Dispose()
    {
        KillSequences();
        base.Dispose();
    }

    protected override void OnDestroy() => KillSequences();

    private void Close()
    {
        if (!open)
            return;
        open = false;
        RaiseHidden();
        SceneObject.SetActive(false);
    }

    private void KillSequences()
    {
        textSequence.Kill();
        backgroundSequence.Kill();
    }
}
