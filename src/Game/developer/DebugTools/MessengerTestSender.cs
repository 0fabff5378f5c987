using Managers;
using Quarn.PhoneSystem;

namespace Developer;

/// <summary>
/// Sends the player test messages from <see cref="ContactName"/> on the SMS channel: K an answerable message with two
/// reply choices, L a plain one; a message the player sends is answered on the channel it came on.
/// </summary>
public sealed class MessengerTestSender : Component
{
    public const string Player = "Player";
    public const string PicturePath = "Contact/Test/Message/Image/Random";
    public const string Greeting = "Selam kanka!";
    public const string NotAnswerable = "Cevaplanabilir mesaj değil!";

    private static readonly string[] lines =
    [
        Greeting,
        "iyidir sen nasılsın agammmmmmm?",
        "Nasılsın?",
        "Napıyorsun?",
        "Bugun seni gördüğüme çok sevindim\n keşke seni daha \nönce tanısaydım",
    ];

    private IMessageManager? messages;

    /// <summary>The sender shown in the test messages.</summary>
    public string ContactName { get; set; } = "Test Contact";

    /// <summary>Draws the coin flips and the pictures; seeded in tests.</summary>
    public Random Random { get; set; } = new();

    protected override void Awake()
    {
        messages = ServiceLocator.Get<IMessageManager>();
        if (messages != null)
            messages.MessageReceived += OnMessageReceived;
    }

    protected override void OnDestroy()
    {
        if (messages != null)
            messages.MessageReceived -= OnMessageReceived;
    }

    protected override void Update()
    {
        if (EngineLoop.Current?.Devices.Keys is not { } keys)
            return;
        if (keys.WasPressed(Key.K))
            SendAnswerable(MessengerChannel.SMS);
        if (keys.WasPressed(Key.L))
            SendPlain();
    }

    public void SendAnswerable(MessengerChannel channel) => messages?.Send(ContactName, Player, channel, AnswerMessage());

    public void SendPlain() =>
        messages?.Send(ContactName, Player, MessengerChannel.SMS, Chance() ? new MediaMessage(NotAnswerable) : new MediaMessage("", [Picture()]));

    /// <summary>A text message with two reply choices, as the K key sends it.</summary>
    public TextMessage AnswerMessage()
    {
        IMessage[] answers = Chance()
            ? [new MediaMessage("", [Picture()]), new MediaMessage(Greeting, [Picture()])]
            : [new MediaMessage(Lines()), new MediaMessage(Lines())];
        return Chance() ? new TextMessage(Greeting, answers) : new TextMessage("", answers, [Picture()]);
    }

    // The player's own messages come back through the same event: answer those only, or the sender would answer itself.
    private void OnMessageReceived(string sender, string receiver, MessengerChannel channel, IMessage message)
    {
        if (sender == Player)
            SendAnswerable(channel);
    }

    private bool Chance() => Random.Next(2) == 0;

    private MessageAttachment Picture() => new(PicturePath + Random.Next(5), AttachmentKind.Image);

    // One or two of the lines, each followed by a line break.
    private string Lines()
    {
        int count = 1 + Random.Next(2);
        return string.Concat(Enumerable.Range(0, count).Select(_ => lines[Random.Next(lines.Length)] + "\n"));
    }
}
