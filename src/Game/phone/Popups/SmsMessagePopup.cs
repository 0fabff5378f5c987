namespace Quarn.PhoneSystem;

/// <summary>
/// A text thread over the phone's screen: the person's name and initials and how well the player stands with them in
/// the header, the chat under it. While it is open the person's messages post no new-message notification.
/// </summary>
public sealed class SmsMessagePopup : PhonePopup
{
    public const string Id = "SMSMessagePopup";

    public UIText? SenderText;
    public UIText? InitialsText;
    public CallRelationshipBar? RelationshipBar;
    public IChatView? Chat;
    public UIButton? BackButton;

    private IConversation? conversation;
    private bool backBound;

    /// <summary>The person whose thread is shown, or null.</summary>
    public string? SenderId { get; private set; }

    public IConversation? Conversation => conversation;

    public event Action? Closed;

    public void Show(IConversation conversation, string? source)
    {
        this.conversation = conversation;
        SenderId = source;
        string name = PartyNames.Of(SenderId);
        if (SenderText != null)
            SenderText.Text = name;
        if (InitialsText != null)
            InitialsText.Text = Initials(name);
        RelationshipBar?.Show(PartyNames.Npc(SenderId));
        if (BackButton != null && !backBound)
        {
            backBound = true;
            BackButton.Clicked += Close;
        }

        Open();
        Chat?.Bind(conversation, SenderId);
        Chat?.Open();
        conversation.ActivePartner = SenderId;
    }

    public override void Close()
    {
        if (conversation != null)
            conversation.ActivePartner = null;
        base.Close();
        Chat?.Close();
        RelationshipBar?.Hide();
        Closed?.Invoke();
    }

    /// <summary>Two words give two initials, one word one; more words (or none) give none.</summary>
    public static string Initials(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return "";
        var parts = name.Split(' ');
        return parts.Length switch
        {
            1 => parts[0][..1],
            2 => First(parts[0]) + First(parts[1]),
            _ => "",
        };
    }

    protected override void OnDestroy()
    {
        if (conversation != null && string.Equals(conversation.ActivePartner, SenderId, StringComparison.Ordinal))
            conversation.ActivePartner = null;
        if (BackButton != null && backBound)
            BackButton.Clicked -= Close;
    }

    private static string First(string part) => part.Length > 0 ? part[..1] : "";
}
