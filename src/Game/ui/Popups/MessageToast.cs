using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;
using WorldSetupSystem;

namespace UI;

/// <summary>
/// The shared short message line. <see cref="ApplyData"/> sets an already translated text, then <see cref="Show"/>
/// fades it in and hides it 2.5 s later; a new show restarts the timing with the new text (there is no queue).
/// </summary>
public sealed class MessageToast : Component, IUIPanel
{
    private UIText? message;
    private UIImage? background;
    private Sequence textSequence;
    private Sequence backgroundSequence;
    private bool open;

    public UIKind Kind => UIKind.Panel;

    public string Id => UIIds.MessageToast;

    public event Action<IUIPanel>? Shown;

    public event Action<IUIPanel>? Hidden;

    public bool IsOpen => open;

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

    public void Initialize()
    {
    }

    public void ApplyData(string text)
    {
        if (message != null)
            message.Text = text ?? "";
    }

    public void Show()
    {
        KillSequences();
        open = true;
        SceneObject.SetActive(true);
        Shown?.Invoke(this);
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

    public void Hide()
    {
        if (!open)
            return;
        KillSequences();
        Close();
    }

    public void HideSilently()
    {
        KillSequences();
        open = false;
        SceneObject.SetActive(false);
    }

    public void ApplyMask(WorldSetupOptions uIMask)
    {
    }

    public void Dispose()
    {
        KillSequences();
        SceneObject.Destroy(SceneObject);
    }

    protected override void OnDestroy() => KillSequences();

    private void Close()
    {
        if (!open)
            return;
        open = false;
        Hidden?.Invoke(this);
        SceneObject.SetActive(false);
    }

    private void KillSequences()
    {
        textSequence.Kill();
        backgroundSequence.Kill();
    }
}
