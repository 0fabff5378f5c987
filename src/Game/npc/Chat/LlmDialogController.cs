using DialogNetwork;
using Managers;
using UI;
using util.DialogSystem;
using util.DialogSystem.UI;
using util.NPCSystem;

namespace NPCBehaviorSystem.LlmDialog;

/// <summary>
/// One NPC's free conversation with the NPC-AI service: opens the chat panel with the NPC's opening line, relays the
/// player's messages, moves the NPC's score by each reply's (bounded) change, spends one chat of the shared allowance
/// per answer, and once the player closes the chat stores the service's summary as the NPC's memory. Every failure
/// ends in a line in the panel with the input open again, so the player is never held.
/// </summary>
public sealed class LlmDialogController : Component, INpcLlmChat, ILlmDialog
{
    public const string SystemRole = NpcChatMessage.SystemRole;
    public const string UserRole = NpcChatMessage.UserRole;
    public const string AssistantRole = NpcChatMessage.AssistantRole;
    public const string Topic = "General";

    private const string Channel = "AI Dialogue";

    private DialogPanel? panel;
    private ChatHistoryEntry? context;

    public NpcController? NpcController { get; private set; }

    /// <summary>The player's and the NPC's lines of the chat now open, oldest first; the context is kept apart, once.</summary>
    public List<ChatHistoryEntry> SessionMessages { get; private set; } = [];

    public event Action? OnConversationSummarized;

    public DialogActor? DialogUser => NpcController?.dialogController?.DialogUser;

    private NPCRecord? Record => NpcController?.Record;

    public void Init(NpcController npcController)
    {
        ArgumentNullException.ThrowIfNull(npcController);
        NpcController = npcController;
        SessionMessages = [];
        context = null;
    }

    void INpcPart.Bind(NpcController controller) => Init(controller);

    public void Activate()
    {
    }

    public void Deactivate()
    {
    }

    /// <summary>The chats left of the shared allowance, without refilling it.</summary>
    public int GetRemainingChats() => LlmChatAllowance.GetData()?.remainingChats ?? 0;

    /// <summary>Opens the chat and lets the NPC speak first; started and not awaited.</summary>
    public void RequestLine() => RequestLineAsync().Forget("opening a free conversation");

    /// <summary>The player's message; the reply, a greeting or an error line comes back to the panel.</summary>
    public async Task SendMessage(string message)
    {
        ShowWaiting();
        if (!HasChatsLeft())
        {
            SayFallbackLine();
            return;
        }

        try
        {
            var history = BuildHistory(); // before the message is stored: the service gets it on its own
            var reply = await SendToService(message ?? "", history);
            PresentLine(HandleReply(reply));
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            // The error's type only: its message may quote what the player typed or the service sent.
            Log.Warning($"The free conversation of {GetNpcId()} failed to send ({e.GetType().Name})");
            PresentLine(ErrorLine(WebRequestResult.DataProcessingError));
        }
    }

    /// <summary>The player closed the chat: hides it and has the conversation summarized; started and not awaited.</summary>
    public void Summarize() => SummarizeAsync().Forget("summarizing a free conversation");

    public string GetNpcId() => Record?.aiNpcId ?? "";

    public static string GetTopic() => Topic;

    /// <summary>The current language's English name ("English", "German"); its code when the platform has no such culture.</summary>
    public static string GetLanguage()
    {
        try
        {
            return CultureInfo.GetCultureInfo(Localization.Language).EnglishName;
        }
        catch (CultureNotFoundException)
        {
            return Localization.Language;
        }
    }

    internal async Task RequestLineAsync()
    {
        OpenPanel();
        if (!HasChatsLeft())
        {
            SayFallbackLine();
            return;
        }

        try
        {
            var reply = await NpcAiService.StartConversation(GetNpcId(), GetLanguage(), GetTopic(), BuildHistory());
            PresentLine(HandleReply(reply));
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            // The panel must not keep waiting on an opening line that never comes.
            Log.Warning($"The free conversation of {GetNpcId()} failed to open ({e.GetType().Name})");
            PresentLine(ErrorLine(WebRequestResult.DataProcessingError));
        }
    }

    internal async Task SummarizeAsync()
    {
        try
        {
            if (GetPanel() is { } shown && IsPanelBound(shown))
                shown.HideAndReset();
            var history = SessionMessages.Where(e => !string.IsNullOrWhiteSpace(e.content)).ToList();
            bool spoken = history.Count > 0;
            if (spoken && context is not null)
                history.Add(context);
            SessionMessages = [];
            context = null;
            OnConversationSummarized?.Invoke();
            if (!spoken)
                return;

            string npcId = GetNpcId();
            string language = GetLanguage();
            var reply = await NpcAiService.SummarizeConversation(npcId, language, GetTopic(), history);
            if (KeepSummary(reply))
                return;
            LogChannel.Warning(Channel, string.Format(CultureInfo.InvariantCulture, "Summary failed: {0} {1}", reply.status, reply.text));
            reply = await NpcAiService.SummarizeConversation(npcId, language, GetTopic(), history);
            if (!KeepSummary(reply))
                LogChannel.Warning(Channel, string.Format(CultureInfo.InvariantCulture, "Retry summary failed: {0} {1}", reply.status, reply.text));
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            Log.Warning($"The summary of {GetNpcId()}'s conversation failed ({e.GetType().Name})");
        }
    }

    /// <summary>
    /// The conversation sent with a request: the NPC's memory, the lines of this chat, and the context as the last
    /// entry. Only the newest context is kept, so the history does not grow by one context line per request.
    /// </summary>
    internal List<ChatHistoryEntry> BuildHistory()
    {
        var history = new List<ChatHistoryEntry>();
        if (Record?.ChatHistory is { } saved)
            history.AddRange(saved.messages.Where(m => !m.isContext).Select(m => new ChatHistoryEntry(m.role, m.message)));
        history.AddRange(SessionMessages.Where(e => !string.IsNullOrWhiteSpace(e.content)));
        context = new ChatHistoryEntry(SystemRole, Record?.BuildContextSummary() ?? "");
        history.Add(context);
        return history;
    }

    internal ChatHistoryEntry HandleReply(NpcAiReply reply)
    {
        if (reply.IsSuccess)
        {
            var entry = new ChatHistoryEntry(AssistantRole, reply.text);
            AddSessionEntry(entry);
            LlmChatAllowance.Consume();
            return entry;
        }

        LogChannel.Warning(Channel, string.Format(CultureInfo.InvariantCulture, "{0}, {1}", reply.status, reply.text));
        return ErrorLine(reply.status);
    }

    private static ChatHistoryEntry ErrorLine(long status)
    {
        string key = status switch
        {
            WebRequestResult.ConnectionError => DialogTexts.ConnectionError,
            WebRequestResult.ProtocolError => DialogTexts.ProtocolError,
            WebRequestResult.NotConfigured => DialogTexts.NotSetUpError,
            _ => DialogTexts.DataProcessingError,
        };
        return new ChatHistoryEntry(AssistantRole, Localization.Translate(key));
    }

    private async Task<NpcAiReply> SendToService(string message, List<ChatHistoryEntry> history)
    {
        var reply = await NpcAiService.SendConversation(GetNpcId(), GetLanguage(), GetTopic(), message, history);
        AddSessionEntry(new ChatHistoryEntry(UserRole, message));
        // The client bounds the change already; the clamp keeps one reply from ever moving the score far.
        float delta = float.IsFinite(reply.socialScoreDelta)
            ? Math.Clamp(reply.socialScoreDelta, -NpcAiService.MaxSocialScoreDelta, NpcAiService.MaxSocialScoreDelta)
            : 0f;
        if (delta != 0f && Record is { } record)
        {
            record.social.AddSocialScore(delta);
            record.RaiseChanged();
        }

        return reply;
    }

    private bool KeepSummary(NpcAiReply reply)
    {
        if (!reply.IsSuccess)
            return false;
        if (!string.IsNullOrWhiteSpace(reply.text))
            Record?.ChatHistory.AddMessage(SystemRole, reply.text); // already cut to the client's summary size
        return true;
    }

    private bool HasChatsLeft() => LlmChatAllowance.CanChat();

    // The session is cut from the oldest line, as the client would send no more than that anyway.
    private void AddSessionEntry(ChatHistoryEntry entry)
    {
        SessionMessages.Add(entry);
        if (SessionMessages.Count > NpcAiService.MaxHistoryEntries)
            SessionMessages.RemoveRange(0, SessionMessages.Count - NpcAiService.MaxHistoryEntries);
    }

    private void SayFallbackLine()
    {
        string key = Record?.llmGreetings.PickRandom() ?? "";
        PresentLine(new ChatHistoryEntry(AssistantRole, key.Length > 0 ? Localization.Translate(key) : ""));
    }

    private void PresentLine(ChatHistoryEntry entry)
    {
        var statement = new Statement(entry.content);
        ForwardSubtitles(new SubtitlesRequestInfo(DialogUser, statement, entry.content, OnLinePresented));
    }

    private static void OnLinePresented()
    {
    }

    private DialogPanel? GetPanel()
    {
        if (panel is not null)
            return panel;
        if (ServiceLocator.Get<IUIManager>() is { } ui && ui.HasUI(nameof(DialogPanel)))
            panel = ui.GetUI(nameof(DialogPanel)) as DialogPanel;
        return panel;
    }

    private bool IsPanelBound(DialogPanel? shown) =>
        shown is not null && ReferenceEquals(shown.LlmDialog, this) && shown.SceneObject.ActiveInHierarchy;

    private void OpenPanel()
    {
        if (GetPanel() is not { } shown)
        {
            Log.Error($"There is no {nameof(DialogPanel)} for {GetNpcId()}'s free conversation.");
            return;
        }

        shown.Show();
        shown.BindLlmDialog(this);
        shown.ResetReplyState();
    }

    private void ShowWaiting()
    {
        if (IsPanelBound(GetPanel()))
            panel!.DisableInput(); // bound means found
    }

    private void ForwardSubtitles(SubtitlesRequestInfo info)
    {
        if (IsPanelBound(GetPanel()))
            panel!.ShowSubtitles(info); // bound means found
    }
}
