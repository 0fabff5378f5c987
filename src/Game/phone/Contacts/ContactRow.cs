namespace Quarn.PhoneSystem;

/// <summary>
/// A person of the conversation list: their name and initials, a preview of the newest line with its time, and a dot
/// while that line waits to be read. The row's button is on its own object.
/// </summary>
public sealed class ContactRow : Component, IContactRow
{
    public const string MediaKey = "UI/Phone/Messages/Media";

    private UIButton? button;
    private bool listening;

    public UIText? NameText { get; set; }

    public UIText? InitialsText { get; set; }

    public UIText? PreviewText { get; set; }

    public UIText? TimeText { get; set; }

    public UIImage? UnreadDot { get; set; }

    public string Person { get; private set; } = "";

    public Action<string>? Clicked { get; set; }

    public bool IsUnread => UnreadDot?.SceneObject.ActiveSelf == true;

    protected override void Awake() => button ??= GetComponent<UIButton>();

    protected override void OnEnable() => Listen(true);

    protected override void OnDisable() => Listen(false);

    protected override void OnDestroy() => Listen(false);

    /// <summary>Up to two letters: the first of each of the first two words.</summary>
    public static string Initials(string name) =>
        string.Concat((name ?? "").Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Take(2).Select(part => part[0]));

    public static string Preview(IMessage message)
    {
        ArgumentNullException.ThrowIfNull(message);
        // A line of pictures only has no text to show.
        return string.IsNullOrWhiteSpace(message.Text) ? Localization.Translate(MediaKey) : message.GetDisplayText();
    }

    public void Bind(string source, IChatEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        Person = source ?? "";
        string name = PartyNames.Of(Person);
        var message = entry.Message;
        UnreadDot?.SceneObject.SetActive(message?.Status == MessageStatus.Delivered);
        if (NameText != null)
            NameText.Text = name;
        if (InitialsText != null)
            InitialsText.Text = Initials(name);
        if (PreviewText != null)
            PreviewText.Text = message is null ? "" : Preview(message);
        if (TimeText != null)
            TimeText.Text = message?.Time.ToString("HH:mm", CultureInfo.InvariantCulture) ?? "";
    }

    private void OnButtonClicked() => Clicked?.Invoke(Person);

    private void Listen(bool on)
    {
        button ??= GetComponent<UIButton>();
        if (on == listening || button is null)
            return;
        listening = on;
        if (on)
            button.Clicked += OnButtonClicked;
        else
            button.Clicked -= OnButtonClicked;
    }
}
