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
    private Vector2? home;
    private Vector2? fullSize;
    private float sincePlaced;

    // How far from its own place the line may move to cover nothing, in reference pixels (up is negative), and aside.
    private static readonly float[] sideways = [0f, -350f, 350f];
    private static readonly float[] lifts = [.. Enumerable.Range(0, 14).Select(i => i * -50f), .. Enumerable.Range(1, 6).Select(i => i * 50f)];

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
        PlaceClear();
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

    // A panel opening under the line, or leaving its own place, moves it; on the real clock, as time may stand still.
    protected override void Update()
    {
        sincePlaced += Time.UnscaledDelta;
        if (open && sincePlaced > 0.25f)
            PlaceClear();
    }

    // Its own place unless it would cover another panel there (toasts that give way move off it); else the first clear one going up, then down, each
    // also tried a little to the left and the right.
    private void PlaceClear()
    {
        if (background?.SceneObject.GetComponent<UIRect>() is not { } rect || EngineLoop.Current is not { } loop || SceneObject.GetComponent<Canvas>() is not { } canvas)
            return;
        sincePlaced = 0f;
        home ??= rect.AnchoredPosition;
        fullSize ??= rect.SizeDelta;
        // The strip is as wide as its text needs, up to the width of a short line, and a long text breaks into lines:
        // it covers no more than it must.
        if (message != null)
        {
            message.Wrap = true;
            float width = Math.Clamp(message.PreferredSize(0f, loop.Backend.Text).X + 96f, 300f, MathF.Min(fullSize.Value.X, 640f));
            float height = MathF.Max(fullSize.Value.Y, message.PreferredSize(width - 48f, loop.Backend.Text).Y + 48f);
            rect.SizeDelta = new Vector2(width, height);
        }

        var screen = loop.Backend.Window.Size;
        float scale = canvas.ScaleFor(screen);
        foreach (var lift in lifts.SelectMany(y => sideways.Select(x => new Vector2(x, y))))
        {
            var at = home.Value + lift;
            var centre = new Vector2(screen.X * rect.AnchorMin.X, screen.Y * rect.AnchorMin.Y) + (at * scale);
            var area = new ScreenRect(centre - (rect.SizeDelta * scale / 2f), rect.SizeDelta * scale);
            if (loop.UI.Canvases.IsClear(area, screen, canvas, overGivingWay: true))
            {
                rect.AnchoredPosition = at;
                return;
            }
        }

        rect.AnchoredPosition = home.Value;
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
