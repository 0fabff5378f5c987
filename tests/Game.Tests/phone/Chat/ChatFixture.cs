using System.Numerics;
using Engine.Scenes;
using Engine.UI;
using Game.Tests.TimeSave;
using Managers;
using Quarn.PhoneSystem;

namespace Game.Tests.Phone.Chat;

/// <summary>A loaded career with the real messenger, and the chat built in a phone-screen-sized rect.</summary>
internal sealed class ChatFixture : IDisposable
{
    public const string Coach = "coach_brenner";
    public static readonly Vector2 ScreenSize = new(412, 852); // the phone's 440x880 card less its inset of 14

    public ChatFixture()
    {
        Messenger = ServiceLocator.Get<IMessageManager>() as MessageManager ?? (MessageManager)MessageServiceInstaller.Install();
        World.Host.Finish(Messenger.LoadAsync());
        var canvas = UIBuild.Canvas(World.Host.Scene, "Canvas");
        Screen = new SceneObject("Screen", canvas.Transform);
        Screen.AddComponent(new UIRect()).Place(new Vector2(0.5f), Vector2.Zero, ScreenSize);
        Chat = ChatViewTemplate.Build(Screen);
        Messenger.MessageReceived += (sender, receiver, channel, message) => Received.Add((sender, receiver, message));
    }

    public CareerWorld World { get; } = new();

    public MessageManager Messenger { get; }

    public SceneObject Screen { get; }

    public ChatScrollView Chat { get; }

    public IConversation Sms => Messenger.GetConversation(MessengerChannel.SMS)!;

    public List<(string Sender, string Receiver, IMessage Message)> Received { get; } = [];

    public AnswerAreaView Area => Chat.AnswerArea!;

    public ChatMessageList List => Chat.List!;

    public void FromCoach(IMessage message) => Messenger.Send(Coach, MessageManager.PlayerParty, MessengerChannel.SMS, message);

    public void Open(string partner = Coach)
    {
        Chat.Bind(Sms, partner);
        Chat.Open();
        World.Host.Step();
    }

    /// <summary>The texts of the chat's rows, top to bottom; a typing indicator shows as "...".</summary>
    public IEnumerable<string> Rows() => List.Items.Select(i => i.entry.Message?.Text ?? BubbleContent.TypingText);

    public void Dispose() => World.Dispose();
}
