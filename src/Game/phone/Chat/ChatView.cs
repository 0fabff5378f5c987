using Managers;

namespace Quarn.PhoneSystem;

/// <summary>
/// One thread of a conversation on screen: bound to a conversation and a partner, it shows their lines while open,
/// follows what the conversation files and sends the answer area's replies to the partner.
/// </summary>
public abstract class ChatView : Component, IChatView
{
    private const string Channel = "Messenger";

    private IConversation? subscribed;
    private AnswerAreaView? listenedArea;

    /// <summary>The lines on screen, newest first.</summary>
    public ObservableList<IChatEntry> Entries { get; } = new();

    public IConversation? Conversation { get; private set; }

    public string? Partner { get; private set; }

    public AnswerAreaView? AnswerArea { get; set; }

    public bool IsOpen { get; private set; }

    public event Action? Closed;

    public event Action? Opened;

    public void Bind(IConversation conversation, string? source)
    {
        ArgumentNullException.ThrowIfNull(conversation);
        Conversation = conversation;
        Partner = source;
    }

    public void Open()
    {
        if (Conversation is not { } conversation)
        {
            LogChannel.Warning(Channel, $"The chat '{SceneObject.Path}' opened without a conversation; bind it first.");
            return;
        }

        if (IsOpen)
        {
            // Bound again while open (another partner): start over without telling the owner it closed.
            Unsubscribe();
            OnClosed();
        }

        SceneObject.SetActive(true);
        Entries.InsertRange(0, conversation.GetMessages(Partner ?? "", 0, -1)); // newest first, without list events
        Subscribe(conversation);
        IsOpen = true;
        OnOpened();
        Opened?.Invoke();
    }

    public virtual void Close()
    {
        if (!IsOpen)
            return;
        Unsubscribe();
        IsOpen = false;
        Closed?.Invoke();
        SceneObject.SetActive(false);
        OnClosed();
        Entries.Clear();
    }

    /// <summary>Sends <paramref name="message"/> from the conversation's owner to the partner.</summary>
    public void SendReply(IMessage message)
    {
        ArgumentNullException.ThrowIfNull(message);
        if (Conversation is not { } conversation || Partner is null)
            return;
        if (ServiceLocator.Get<IMessageManager>() is not { } messenger)
        {
            LogChannel.Warning(Channel, $"No messenger is running; the reply '{message.Text}' to {Partner} is not sent.");
            return;
        }

        messenger.Send(conversation.Owner, Partner, conversation.Channel, message);
    }

    protected abstract void OnOpened();

    protected virtual void OnClosed() => Entries.Clear();

    /// <summary>A line the conversation filed: kept when it belongs to this chat's partner.</summary>
    protected virtual void OnMessageAdded(IChatEntry entry, string source)
    {
        if (IsPartner(entry.Source))
            Entries.Insert(0, entry);
    }

    protected abstract void OnTypingChanged(string sender, bool isTyping);

    protected override void OnDestroy() => Unsubscribe();

    protected bool IsPartner(string? party) => Partner is not null && party == Partner;

    private void Subscribe(IConversation conversation)
    {
        Unsubscribe();
        subscribed = conversation;
        conversation.MessageAdded += OnMessageAdded;
        conversation.TypingChanged += OnTypingChanged;
        listenedArea = AnswerArea;
        if (listenedArea != null)
            listenedArea.MessageSubmitted += SendReply;
    }

    private void Unsubscribe()
    {
        if (subscribed != null)
        {
            subscribed.MessageAdded -= OnMessageAdded;
            subscribed.TypingChanged -= OnTypingChanged;
            subscribed = null;
        }

        if (listenedArea != null)
            listenedArea.MessageSubmitted -= SendReply;
        listenedArea = null;
    }
}
