using Managers;
using UI;
using UI.Input;
using util.NPCSystem;

namespace util.DialogSystem.UI;

/// <summary>
/// The chat window of a free conversation with an NPC: its name, portrait and score, the messages of both sides, the
/// player's input with a send button and the chats left with the time to the next one. The conversation's controller
/// shows it, binds itself and sends each reply as a subtitle; the input is closed while a reply is awaited. Remote
/// text is shown as written: the messages never read markup. While it is open it holds the UI's input group, so no
/// game key (the phone, the inventory, walking) acts behind it; its own copy of the interact key skips a typed reply.
/// </summary>
public sealed partial class DialogPanel : ActivatedPanel
{
    private bool replyShown;
    private InputAction? interactAction;
    private bool initialized;
    private string? inputCommandId;

    public override UIKind Kind => UIKind.Panel;

    public override string Id => nameof(DialogPanel);

    /// <summary>Makes the player's message under the given container.</summary>
    public Func<Transform, UIText>? PlayerMessageTemplate { get; set; }

    /// <summary>Makes the NPC's message under the given container; a typewriter on it types the reply.</summary>
    public Func<Transform, UIText>? NpcMessageTemplate { get; set; }

    public AutoScrollRect? AutoScroll { get; set; }

    public UIText? SpeakerNameText { get; set; }

    public UIImage? SpeakerIcon { get; set; }

    /// <summary>The raw social score, so its range must suit 0 to 100.</summary>
    public UIProgressBar? SocialScoreSlider { get; set; }

    public UIText? SocialScoreText { get; set; }

    public UIRect? MessageContainer { get; set; }

    public UIInputField? InputField { get; set; }

    public UIButton? CloseButton { get; set; }

    public UIButton? SendButton { get; set; }

    /// <summary>Shown while the NPC's reply is awaited.</summary>
    public SceneObject? WaitingIndicator { get; set; }

    /// <summary>Whether the NPC's replies are typed out by the message's typewriter.</summary>
    public bool TypeReplies { get; set; }

    /// <summary>Tinted by whether the input holds text.</summary>
    public UIImage? SendIndicator { get; set; }

    public Colour InputReadyColor { get; set; }

    public Colour InputEmptyColor { get; set; }

    public ILlmDialog? LlmDialog { get; private set; }

    /// <summary>The typewriter of the last NPC message, when it was typed.</summary>
    public TypewriterText? ReplyTypewriter { get; private set; }

    public bool IsReplyShown => replyShown;

    public bool IsWaiting => WaitingIndicator?.ActiveSelf == true;

    /// <summary>The message texts in the order they were added.</summary>
    public IReadOnlyList<UIText> Messages =>
        MessageContainer is null ? [] : [.. MessageContainer.Transform.Children.Select(c => c.SceneObject.GetComponent<UIText>()).OfType<UIText>()];

    public override void Initialize()
    {
        if (initialized)
            return;
        // A copy: the panel's input group leaves the player's map off.
        interactAction = ServiceLocator.Get<IInputManager>()?.Actions?.Player.Interact_1.Clone();
        if (interactAction != null)
            interactAction.Performed += OnInteract;
        if (CloseButton != null)
            CloseButton.Clicked += OnCloseClicked;
        if (SendButton != null)
            SendButton.Clicked += OnSendClicked;
        if (InputField != null)
        {
            InputField.Submitted += OnSubmitted;
            InputField.ValueChanged += ShowSendReady;
        }

        initialized = true;
        ShowSendReady(InputField?.Text ?? "");
        if (MaxChatsText != null)
            MaxChatsText.Text = "/" + LlmChatAllowance.MaxChats.ToString(Localization.Culture);
    }

    protected override void OnDisable()
    {
        StopPulse();
        ReleaseInput();
    }

    protected override void OnDestroy()
    {
        ReleaseInput();
        if (interactAction != null)
        {
            interactAction.Performed -= OnInteract;
            interactAction.Disable();
        }

        if (CloseButton != null)
            CloseButton.Clicked -= OnCloseClicked;
        if (SendButton != null)
            SendButton.Clicked -= OnSendClicked;
        if (InputField != null)
        {
            InputField.Submitted -= OnSubmitted;
            InputField.ValueChanged -= ShowSendReady;
        }

        StopRefillTimer();
    }

    public override void Show()
    {
        Initialize();
        SceneObject.SetActive(true);
        ClaimInput();
        SetInputOpen(false);
        ClearMessages();
        DisableInput();
        RaiseShown();
    }

    public override void Hide()
    {
        ReplyTypewriter?.SkipToEnd();
        StopRefillTimer();
        ReleaseInput();
        SceneObject.SetActive(false);
        RaiseHidden();
    }

    public override void HideSilently() => Hide();

    public override void ApplyMask(WorldSetupSystem.WorldSetupOptions uIMask) => Hide();

    public void HideAndReset() => Hide();

    public void ResetReplyState() => replyShown = false;

    public void BindLlmDialog(ILlmDialog controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        LlmDialog = controller;
        if (controller.DialogUser is not { } user)
            return;
        UpdateSocialScore(user);
        ShowSpeaker(user);
        StartRefillTimer();
        ShowRemainingChats(LlmChatAllowance.GetData()?.remainingChats ?? 0, animate: false);
    }

    /// <summary>Closes the input while the NPC's reply is awaited.</summary>
    public void DisableInput()
    {
        if (InputField != null)
        {
            InputField.DeactivateInputField();
            InputField.Interactable = false;
        }

        WaitingIndicator?.SetActive(true);
    }

    /// <inheritdoc cref="DisableInput()"/>
    public void DisableInput(string waitText) => DisableInput();

    /// <summary>Shows the NPC's line (a reply, a greeting or an error line) and opens the input again.</summary>
    public void ShowSubtitles(SubtitlesRequestInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        WaitingIndicator?.SetActive(false);
        ShowLine(info);
        OpenInput();
    }

    private void ShowLine(SubtitlesRequestInfo info)
    {
        replyShown = true;
        if (info.Actor is DialogActor actor)
        {
            UpdateSocialScore(actor);
            ShowSpeaker(actor);
        }

        if (LlmDialog != null)
            ShowRemainingChats(LlmDialog.GetRemainingChats(), animate: true);
        if (AddMessage(NpcMessageTemplate) is not { } message)
            return;
        if (TypeReplies && message.GetComponent<TypewriterText>() is { IsActiveAndEnabled: true } typewriter)
        {
            ReplyTypewriter = typewriter;
            typewriter.StartTyping(info.Text, 0);
        }
        else
        {
            message.Text = info.Text;
        }

        ScrollToBottom();
    }

    /// <summary>Sends the player's message, unless it is blank; started and not awaited.</summary>
    public void Send(string reply) => SendAsync(reply).Forget("sending a chat message");

    private async Task SendAsync(string typed)
    {
        // What is shown, sent and kept is the line as the player text rules clean it; one that shows nothing is not sent.
        string reply = PlayerText.Clean(typed, PlayerText.ChatLine);
        if (!PlayerText.HasVisible(reply))
            return;
        if (InputField != null)
        {
            InputField.Text = "";
            InputField.DeactivateInputField();
        }

        if (SendButton != null)
            SendButton.Interactable = false;
        if (AddMessage(PlayerMessageTemplate) is { } message)
            message.Text = reply;
        ScrollToBottom();
        if (LlmDialog is not { } dialog)
        {
            OpenInput(); // no conversation to wait on
            return;
        }

        try
        {
            await dialog.SendMessage(reply);
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            // A failed send must not leave the player waiting on a reply that never comes.
            Log.Exception("The chat message could not be sent", e);
            if (SceneObject.ActiveSelf)
                ShowSubtitles(new SubtitlesRequestInfo(dialog.DialogUser, new Statement(), Localization.Translate(DialogTexts.DataProcessingError), static () => { }));
        }
    }

    private void ClaimInput()
    {
        interactAction?.Enable();
        if (inputCommandId != null)
            return;
        inputCommandId = ServiceLocator.Get<IInputManager>()?.PushInputGroup(InputGroupNames.UIPanelGroup, NoExitHint);
    }

    private void ReleaseInput()
    {
        interactAction?.Disable();
        if (inputCommandId is null)
            return;
        ServiceLocator.Get<IInputManager>()?.PopInputGroup(inputCommandId);
        inputCommandId = null;
    }

    // The chat closes by its button: the exit key has nothing to do here.
    private static Dictionary<string, List<InputActionOverride>> NoExitHint => new()
    {
        ["UI"] = [new InputActionOverride("Exit", false, PromptAnchor.Bottom, false, "", false)],
    };

    private void OnInteract(InputActionContext context)
    {
        if (!SceneObject.ActiveInHierarchy)
            return;
        if (replyShown && ReplyTypewriter is { IsTyping: true } typewriter)
            typewriter.SkipToEnd();
    }

    private void OnCloseClicked()
    {
        if (LlmDialog is { } dialog)
            dialog.Summarize();
        else
            Hide(); // nothing to end: the player is not kept in an unbound chat
    }

    private void OnSendClicked() => Send(InputField?.Text ?? "");

    private void OnSubmitted(string text) => Send(text);

    private void ShowSendReady(string text)
    {
        if (SendIndicator != null)
            SendIndicator.Colour = string.IsNullOrWhiteSpace(text) ? InputEmptyColor : InputReadyColor;
    }

    private void OpenInput()
    {
        if (InputField != null)
        {
            InputField.Interactable = true;
            InputField.Text = "";
        }

        SetInputOpen(true);
        InputField?.ActivateInputField();
    }

    private void SetInputOpen(bool open)
    {
        if (SendButton != null)
            SendButton.Interactable = open;
        if (InputField is null)
            return;
        InputField.Interactable = open;
        if (!open)
            InputField.DeactivateInputField();
    }
}
