namespace Quarn.PhoneSystem;

/// <summary>
/// The chat as a scrolling column of bubbles, the newest at the bottom. Opening lists the thread and marks its newest
/// line read; a line arriving while open is added at the bottom, marked read and scrolled to, and the answer area
/// offers the choices of the partner's newest message.
/// </summary>
public sealed class ChatScrollView : ChatView
{
    public const float ScrollSeconds = 0.5f;

    public ChatMessageList? List { get; set; }

    /// <summary>The newest line shown.</summary>
    public IChatEntry? LastEntry { get; private set; }

    public override void Close()
    {
        bool wasOpen = IsOpen;
        base.Close();
        if (wasOpen)
            List?.ClearItems();
    }

    protected override void OnOpened()
    {
        if (List is not { } list)
            return;
        list.Initialize();
        list.SetItems(Enumerable.Reverse(Entries).Select(e => new ChatItem(e))); // the entries run newest first, the list oldest first
        LastEntry = Entries.Count > 0 ? Entries[0] : null;
        ShowAnswerArea(LastEntry);
        if (LastEntry?.Message is { } newest)
            newest.Status = MessageStatus.Read; // only the newest line: the player sees the thread from its end
        if (Entries.Count > 0)
            list.JumpToEnd();
    }

    protected override void OnMessageAdded(IChatEntry entry, string source)
    {
        if (!IsPartner(entry.Source))
            return;
        base.OnMessageAdded(entry, source);
        LastEntry = entry;
        OnTypingChanged(Partner!, false); // IsPartner holds: the partner is set
        ShowAnswerArea(entry);
        if (entry.Message is { } message)
            message.Status = MessageStatus.Read;
        if (List is { } list)
        {
            list.AddItem(new ChatItem(entry), keepEndEdge: true);
            list.SmoothScrollToEnd(ScrollSeconds);
        }
    }

    protected override void OnTypingChanged(string sender, bool isTyping)
    {
        if (!IsPartner(sender) || List is not { } list)
            return;
        if (list.Count > 0 && list.Items[^1].entry is TypingEntry)
            list.RemoveItemAt(list.Count - 1);
        if (isTyping)
        {
            list.AddItem(new ChatItem(new TypingEntry(Partner!, sender)), keepEndEdge: true); // IsPartner holds
            list.SmoothScrollToEnd(ScrollSeconds);
        }
    }

    private void ShowAnswerArea(IChatEntry? entry)
    {
        if (AnswerArea is not { } area)
            return;
        if (entry is { IsMine: false, Message: IAnswerable answerable })
            area.ShowAnswers(answerable);
        else
            area.Hide();
    }
}
