using Managers;
using UI.Widgets;

namespace util.DialogSystem.UI;

/// <summary>
/// A one-liner floating over its speaker: the bubble follows the speaker's dialogue position on screen, continues the
/// tree at once and hides <see cref="DisplayDuration"/> seconds after each line; only the start of a dialog cancels a
/// pending hide. Choices take the first option.
/// </summary>
public sealed class SpeechBubbleView : DialogViewBase
{
    private readonly List<CancellationTokenSource> hideTimers = [];
    private IDialogueActor? speaker;

    public string UiId { get; set; } = nameof(SpeechBubbleView);

    public override string Id => UiId;

    public float DisplayDuration { get; set; } = 5f;

    /// <summary>The bubble placed over the speaker; the view's canvas is its parent.</summary>
    public UIRect? WorldCanvas { get; set; }

    public bool UseTypewriter { get; set; } = true;

    public TypewriterText? Typewriter { get; set; }

    public UIText? LineText { get; set; }

    public UIText? SpeakerNameText { get; set; }

    public Camera? ViewCamera { get; private set; }

    /// <summary>How far above the speaker's dialogue position the bubble's tip sits, in reference pixels.</summary>
    public float ScreenLift { get; set; } = 24f;

    public override void Initialize()
    {
        ViewCamera = ServiceLocator.Get<global::UI.Cameras.ICameraManager>()?.MainCamera;
        Hide();
    }

    protected override void Start() => Initialize();

    protected override void LateUpdate() => FaceCamera();

    protected override void OnDestroy() => CancelHideTimers();

    public override void Show()
    {
        base.Show();
        FaceCamera();
    }

    public override void Bind(DialogController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        speaker = controller.actor;
        Show();
        CancelHideTimers();
    }

    public override void OnSubtitles(SubtitlesRequestInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        speaker = info.Actor ?? speaker;
        if (UseTypewriter && Typewriter != null)
        {
            Typewriter.StartTyping(info.Text, 0);
        }
        else if (LineText != null)
        {
            LineText.MaxVisibleCharacters = -1;
            LineText.Text = info.Text;
        }

        if (SpeakerNameText != null && info.Actor != null)
            SpeakerNameText.Text = info.Actor.Name;
        info.Continue();
        HideLater().Forget("hiding a speech bubble");
    }

    public override void OnMultipleChoice(MultipleChoiceRequestInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        if (info.Options.Count > 0)
            info.SelectOption(info.Options[0].Index);
    }

    /// <summary>Ends the dialog at once; the bubble stays until its timer hides it.</summary>
    public override void Close(Action? endAction) => endAction?.Invoke();

    public override void ShowRepeatingLine(SubtitlesRequestInfo info)
    {
    }

    public override void OnChoice(Statement statement, int index)
    {
    }

    public override void OnDialogueFinished(DialogueTree tree)
    {
    }

    public override void OnDialoguePaused(DialogueTree tree)
    {
    }

    public override void OnDialogueStarted(DialogueTree tree)
    {
    }

    /// <summary>Keeps the bubble over its speaker as the camera sees it; hidden while the speaker is behind the camera.</summary>
    public void FaceCamera()
    {
        if (WorldCanvas is null || speaker is null || EngineLoop.Current is not { } loop)
            return;
        // The camera the frame is drawn with; the camera service's own only when none draws.
        var camera = loop.Rendering.MainCamera ?? (ViewCamera is { IsActiveAndEnabled: true } ? ViewCamera : null);
        if (camera is null)
            return;
        var screen = loop.Backend.Window.Size;
        var p = ScreenProjection.WorldToScreen(camera, speaker.DialoguePosition, screen);
        bool inFront = p.Z > 0f;
        WorldCanvas.SceneObject.SetActive(inFront);
        if (!inFront)
            return;
        float scale = WorldCanvas.Canvas?.ScaleFor(screen) ?? 1f;
        var size = WorldCanvas.OffsetMax - WorldCanvas.OffsetMin;
        var tip = (new Vector2(p.X, p.Y) / scale) - new Vector2(0f, ScreenLift + (size.Y / 2f));
        WorldCanvas.Place(Vector2.Zero, tip, size);
    }

    private async Task HideLater()
    {
        var timer = CancellationTokenSource.CreateLinkedTokenSource(DestroyCancellation);
        hideTimers.Add(timer);
        try
        {
            await Wait.Seconds(DisplayDuration, timer.Token);
            Hide();
        }
        catch (OperationCanceledException)
        {
        }
        finally
        {
            hideTimers.Remove(timer);
            timer.Dispose();
        }
    }

    private void CancelHideTimers()
    {
        foreach (var timer in hideTimers.ToArray())
            timer.Cancel();
    }
}
