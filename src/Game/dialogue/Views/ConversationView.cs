using Managers;
using UI.Input;

namespace util.DialogSystem.UI;

/// <summary>
/// The shared conversation panel. The first line after a start, a choice or a repeating line comes up by itself; each
/// further line waits for the player's interact, and an interact while a line is typed completes it. After the last
/// line the panel stays until one more interact. Choices show as numbered buttons, with the time left when limited.
/// Without a typewriter a line is set at once and the tree moves on as if it had been typed.
/// </summary>
public sealed partial class ConversationView : DialogViewBase
{
    private readonly List<DialogChoiceButton> choiceButtons = [];
    private readonly Stack<DialogChoiceButton> pooledButtons = new();
    private bool initialized;
    private bool autoShow;
    private float lineSpeed = 50f;
    private SubtitlesRequestInfo? pendingSubtitle;
    private MultipleChoiceRequestInfo? pendingChoices;
    private double choicesShownAt;
    private IDialogManager? dialogManager;
    private Action? pendingEndAction;
    private bool lineShown;
    private InputAction? interactAction;
    private InputAction? clickAction;
    private string repeatingText = "";
    private bool closePending;
    private long advancedInFrame = -1;
    private bool textBesidePortrait = true;

    public override string Id => nameof(ConversationView);

    public bool UseTypewriter { get; set; } = true;

    public TypewriterText? Typewriter { get; set; }

    public UIText? LineText { get; set; }

    public UIText? SpeakerNameText { get; set; }

    public UIImage? SpeakerIcon { get; set; }

    /// <summary>The score as a share of 100; its object's parent is the whole score display.</summary>
    public UIProgressBar? SocialScoreSlider { get; set; }

    public UIText? SocialScoreText { get; set; }

    /// <summary>Characters per second of a line; the typewriter's own speed until set.</summary>
    public float LineSpeed
    {
        get => lineSpeed;
        set => lineSpeed = value;
    }

    /// <summary>Characters per second of a repeating line.</summary>
    public float RepeatingLineSpeed { get; set; } = 3f;

    public Colour DefaultNameColor { get; set; } = Colour.White;

    public Colour NpcNameColor { get; set; } = Colour.White;

    public UIRect? ChoicesContainer { get; set; }

    /// <summary>Makes one choice button under the given container.</summary>
    public Func<Transform, DialogChoiceButton>? ChoiceButtonTemplate { get; set; }

    /// <summary>The time left to choose, shown only for a limited choice; its object is hidden otherwise.</summary>
    public UIProgressBar? ChoiceTimer { get; set; }

    public UIText? ChoiceTimerText { get; set; }

    public UIButton? CloseButton { get; set; }

    public UIButton? ContinueIndicator { get; set; }

    public IReadOnlyList<DialogChoiceButton> ChoiceButtons => choiceButtons;

    /// <summary>The player completed a line that was still being typed.</summary>
    public event Action? TypingSkipped;

    /// <summary>Whether the last line stays up until the player's next interact, which closes the view.</summary>
    public bool IsClosePending => closePending;

    public bool IsLineShown => lineShown;

    public override void Initialize()
    {
        if (initialized)
            return;
        initialized = true;
        dialogManager = ServiceLocator.Get<IDialogManager>();
        var actions = ServiceLocator.Get<IInputManager>()?.Actions;
        interactAction = actions?.Player.Interact_1;
        clickAction = actions?.UI.Click;
        if (interactAction != null)
            interactAction.Performed += OnInteract;
        if (clickAction != null)
            clickAction.Performed += OnInteract;
        if (CloseButton != null)
            CloseButton.Clicked += OnCloseClicked;
        if (ContinueIndicator != null)
        {
            ContinueIndicator.Clicked += OnClicked;
            ContinueIndicator.SceneObject.SetActive(false);
        }

        if (Typewriter != null)
            lineSpeed = Typewriter.GetSpeed();
        ShowTimer(false);
    }

    protected override void Start() => Initialize();

    protected override void Update() => UpdateChoiceTimer();

    protected override void OnDestroy()
    {
        if (interactAction != null)
            interactAction.Performed -= OnInteract;
        if (clickAction != null)
            clickAction.Performed -= OnInteract;
        if (CloseButton != null)
            CloseButton.Clicked -= OnCloseClicked;
        if (ContinueIndicator != null)
            ContinueIndicator.Clicked -= OnClicked;
    }

    public override void Bind(DialogController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        Initialize();
        base.Bind(controller);
        ShowSpeaker(controller.actor);
        AdsController.Instance?.HideBannerAd();
    }

    public override void Hide()
    {
        StopListening();
        base.Hide();
    }

    public override void Close(Action? endAction)
    {
        if (autoShow)
        {
            base.Close(endAction);
            ClearChoices();
            return;
        }

        pendingEndAction = endAction;
        closePending = true;
    }

    /// <summary>Closes at once, running the end action a pending close was given.</summary>
    public void CloseNow()
    {
        var endAction = pendingEndAction;
        pendingEndAction = null;
        closePending = false;
        base.Close(endAction);
        ClearChoices();
    }

    public void SetAutoShow(bool autoShow) => this.autoShow = autoShow;

    public override void OnDialogueStarted(DialogueTree tree)
    {
        closePending = false;
        autoShow = true;
        pendingChoices = null;
        pendingSubtitle = null;
        pendingEndAction = null;
        lineShown = false;
        ClearChoices();
    }

    public override void OnDialoguePaused(DialogueTree tree)
    {
    }

    public override void OnDialogueFinished(DialogueTree tree)
    {
    }

    public override void OnSubtitles(SubtitlesRequestInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        ClearChoices(); // a choice that ran out of time leaves its buttons behind
        lineShown = true;
        ShowSocialScore(info.Actor);
        pendingSubtitle = info;
        if (!autoShow)
            return;
        autoShow = false;
        ShowLine(info);
    }

    public void ShowPendingLine() => ShowLine(pendingSubtitle);

    public override void OnMultipleChoice(MultipleChoiceRequestInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        ClearChoices();
        pendingChoices = info;
        autoShow = true;
        ContinueIndicator?.SceneObject.SetActive(false);
        if (info.Actor is ISocialSpeaker)
            UpdateSocialScore(info.Actor);
        else
            ShowScoreDisplay(false);
        for (int i = 0; i < info.Options.Count; i++)
        {
            var option = info.Options[i];
            if (TakeButton() is not { } button)
                break;
            choiceButtons.Add(button);
            button.Setup(this, option.Statement, option.Text, option.Index, i + 1);
        }

        choicesShownAt = Time.SinceStart;
        ShowTimer(info.AvailableTime > 0f && choiceButtons.Count > 0);
        UpdateChoiceTimer();
    }

    public override void OnChoice(Statement statement, int index)
    {
        var choices = pendingChoices;
        pendingChoices = null;
        // Cleared first: the answer may bring the next choice at once, whose buttons must stay.
        ClearChoices();
        if (choices is { IsAnswered: false })
            choices.SelectOption(index);
    }

    public override void ShowRepeatingLine(SubtitlesRequestInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        pendingSubtitle = info;
        autoShow = true;
        if (UseTypewriter && Typewriter != null)
        {
            repeatingText = info.Text;
            RepeatTyping();
        }
        else if (LineText != null)
        {
            LineText.Text = info.Text;
        }
    }

    /// <summary>The player's interact (also the click of the continue indicator).</summary>
    public void OnClicked()
    {
        Engine.Diagnostics.Log.Info("OnClicked");
        Advance();
    }

    public void Advance()
    {
        if (!SceneObject.ActiveSelf)
            return;
        // One press can reach the view by several routes (the interact action, the UI click, the indicator).
        if (advancedInFrame == Time.FrameCount)
            return;
        advancedInFrame = Time.FrameCount;
        if (closePending)
        {
            CloseNow();
            return;
        }

        if (!lineShown)
            return;
        if (!UseTypewriter || Typewriter is null || !Typewriter.IsTyping)
            ShowLine(pendingSubtitle);
        else
        {
            Typewriter.SkipToEnd();
            TypingSkipped?.Invoke();
        }
    }

    private void OnInteract(InputActionContext context) => Advance();

    private void OnCloseClicked()
    {
        dialogManager?.Stop();
        CloseNow();
    }
}
