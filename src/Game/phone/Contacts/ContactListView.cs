using Managers;

namespace Quarn.PhoneSystem;

/// <summary>
/// The rows of a channel's conversation: one per partner, holding that partner's newest line, most recent on top.
/// While open it follows the conversation, so a line filed moves its partner's row to the top.
/// </summary>
public abstract class ContactListView : Component, IContactListView
{
    private IMessageManager? messenger;

    public MessengerChannel Channel { get; set; } = MessengerChannel.SMS;

    /// <summary>The channel's conversation, fetched at each opening; null before a career is loaded.</summary>
    public IConversation? Conversation { get; private set; }

    public ObservableList<IChatEntry> Rows { get; } = new();

    public virtual void Open()
    {
        messenger ??= ServiceLocator.Get<IMessageManager>();
        Unsubscribe(); // a second opening must not follow the old conversation, nor the new one twice
        Conversation = messenger?.GetConversation(Channel);
        if (Conversation is null)
            Log.Warning($"{SceneObject.Path}: no {Channel} conversation is loaded; the list stays empty.");
        Rows.Clear();
        SceneObject.SetActive(true);
        foreach (var (partner, entry) in Conversation?.GetLastMessages() ?? [])
        {
            if (entry.Message is { } message)
                Rows.Add(new ChatEntry(partner, message, entry.Source, entry.IsMine));
        }

        OnOpened();
        if (Conversation != null)
            Conversation.MessageAdded += OnMessageAdded;
    }

    public virtual void Close()
    {
        SceneObject.SetActive(false);
        OnClosed();
        Unsubscribe();
    }

    public abstract void OpenChat(string person);

    protected virtual void OnOpened()
    {
    }

    protected virtual void OnClosed()
    {
    }

    /// <summary>The partner's row, if any, leaves its place and the new line goes on top.</summary>
    protected virtual void OnMessageAdded(IChatEntry entry, string source)
    {
        ArgumentNullException.ThrowIfNull(entry);
        int index = Rows.FindIndex(r => string.Equals(r.Source, source, StringComparison.Ordinal));
        if (index >= 0)
            Rows.RemoveAt(index);
        Rows.Insert(0, entry);
    }

    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe()
    {
        if (Conversation != null)
            Conversation.MessageAdded -= OnMessageAdded;
    }
}
