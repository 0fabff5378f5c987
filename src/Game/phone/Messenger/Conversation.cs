/*
 * Files each message into a thread per partner and tells subscribers about it. The threads live in
 * a ConversationData record, found or created once in the constructor, and every read and write
 * goes through that same record. AddMessage puts new lines at the front, an order that GetMessages
 * and GetLastMessages both rely on. Subclasses supply the channel, which selects the record type,
 * and a fresh record.
 */
using Managers;
using SaveLoadSystem;

namespace Quarn.PhoneSystem;

/// <summary>A conversation over its saved record, which it finds in "MessengerCollection" or registers there.</summary>
public abstract class Conversation : IConversation
{
    private readonly ConversationData data;

    protected Conversation(string owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        Owner = owner;
        // This runs the overridden Channel and CreateData before the derived constructor's body,
        // so an override must not depend on anything set there.
        data = LoadData();
    }

    public event Action<IChatEntry, string>? MessageAdded;

    public event Action<string, bool>? TypingChanged;

    public abstract MessengerChannel Channel { get; }

    public string Owner { get; }

    public string? ActivePartner { get; set; }

    public void AddMessage(string sender, string receiver, IMessage message)
    {
        ArgumentNullException.ThrowIfNull(message);
        // With owner "Player", a message from "Player" to "anna" and one from "anna" to "Player"
        // both land in thread "anna"; only the first is mine.
        bool mine = sender == Owner;
        // A message between two other parties is filed under its sender.
        string partner = (mine ? receiver : sender) ?? "";
        if (!data.Threads.TryGetValue(partner, out var thread))
        {
            thread = [];
            data.Threads.Add(partner, thread);
        }

        message.Status = MessageStatus.Delivered;
        var entry = new ChatEntry(sender ?? "", message, partner, mine);
        // Index 0 keeps the thread newest first; GetLastMessages takes element 0 without comparing
        // times inside a thread.
        thread.Insert(0, entry);
        // The record is updated before the event, so handlers already find the line in the thread.
        Save();
        MessageAdded?.Invoke(entry, partner);
    }

    public void SetTyping(string sender, string receiver, bool isTyping) => TypingChanged?.Invoke(sender, isTyping);

    public IReadOnlyList<IChatEntry> GetMessages(string person, int index, int count)
    {
        if (!data.Threads.TryGetValue(person ?? "", out var thread))
            return [];
        index = Math.Max(0, index);
        if (index >= thread.Count)
            return [];
        // For a thread of 5 lines and index 3, a count of 10 gives the last 2, and so does -1.
        int take = count < 0 ? thread.Count - index : Math.Min(count, thread.Count - index);
        return thread.GetRange(index, take);
    }

    public IReadOnlyList<string> GetContacts() => [.. data.Threads.Keys];

    public OrderedDictionary<string, IChatEntry> GetLastMessages()
    {
        // OrderBy is stable, so equal times keep the order of first filing.
        var newest = data.Threads
            .Where(t => t.Value.Count > 0)
            .Select(t => (Partner: t.Key, Entry: t.Value[0]))
            .OrderByDescending(t => t.Entry.Message?.Time ?? DateTime.MinValue);
        // An ordered dictionary is needed to carry the sorted order to the caller.
        var result = new OrderedDictionary<string, IChatEntry>();
        foreach (var (partner, entry) in newest)
            result.Add(partner, entry);
        return result;
    }

    /// <summary>Hands the record to the data manager; the file is written when the career is saved.</summary>
    public void Save() => data.Update();

    protected abstract ConversationData CreateData();

    private ConversationData LoadData()
    {
        var stored = Channel switch
        {
            MessengerChannel.SMS => Find<SmsConversationData>(),
            MessengerChannel.Tinder => Find<TinderConversationData>(),
            _ => throw new ArgumentOutOfRangeException(nameof(Channel), Channel, "Conversations exist for SMS and Tinder only."),
        };
        if (stored is not null)
        {
            stored.Threads ??= [];
            return stored;
        }

        var created = CreateData();
        // Registering puts the new record where a later Find can look it up.
        created.Register();
        return created;
    }

    private static ConversationData? Find<T>() where T : ConversationData
    {
        var manager = ServiceLocator.Get<IDataManager>();
        // A missing manager or container gives null, which makes LoadData create a record.
        return manager?.GetContainer(MessengerCollection.ContainerId) is null ? null : manager.GetData<T>(MessengerCollection.ContainerId);
    }
}
