using Managers;
using util.NPCSystem;

namespace Quarn.PhoneSystem;

/// <summary>One person of the friends app: the name and initials, and buttons to call, to text and to ask about them.</summary>
public sealed class FriendsBar : Component
{
    public UIText? NameText;
    public UIText? InitialsText;
    public UIButton? CallButton;
    public UIButton? MessageButton;
    public UIButton? InfoButton;

    private PhoneController? phone;
    private bool listening;

    public NPCRecord? Record { get; private set; }

    public void SetPhone(PhoneController? controller) => phone = controller;

    public void Bind(NPCRecord record)
    {
        ArgumentNullException.ThrowIfNull(record);
        Record = record;
        string name = PartyNames.Of(record.id);
        if (NameText != null)
            NameText.Text = name;
        if (InitialsText != null)
            InitialsText.Text = Initials(name);
    }

    /// <summary>The first letters of the first two words.</summary>
    public static string Initials(string? name)
    {
        var parts = (name ?? "").Split(' ');
        string first = parts[0].Length > 0 ? parts[0][..1] : "";
        return parts.Length >= 2 && parts[1].Length > 0 ? first + parts[1][..1] : first;
    }

    /// <summary>Calls the person: the number the directory holds for them, else their name (which is busy).</summary>
    public void OnCallClicked()
    {
        if (Record is null || phone?.CallService is not { } calls)
            return;
        var number = ServiceLocator.Get<PhoneDirectory>()?.FindByNpc(Record.id)?.PhoneNumber;
        calls.StartCall(string.IsNullOrEmpty(number) ? Record.nameKey : number);
    }

    /// <summary>Opens the thread with the person, empty until one of them writes.</summary>
    public void OnMessageClicked()
    {
        if (Record is null || phone?.PopupManager?.GetPopup<SmsMessagePopup>(SmsMessagePopup.Id) is not { } popup)
            return;
        if (ServiceLocator.Get<IMessageManager>()?.GetConversation(MessengerChannel.SMS) is not { } conversation)
            return;
        popup.Show(conversation, Record.id);
    }

    public void OnInfoClicked()
    {
        phone?.FlashScreen(1f);
        Log.Info("Info");
    }

    protected override void OnEnable() => Listen(true);

    protected override void OnDisable() => Listen(false);

    private void Listen(bool on)
    {
        if (on == listening)
            return;
        listening = on;
        if (on)
        {
            if (CallButton != null)
                CallButton.Clicked += OnCallClicked;
            if (MessageButton != null)
                MessageButton.Clicked += OnMessageClicked;
            if (InfoButton != null)
                InfoButton.Clicked += OnInfoClicked;
        }
        else
        {
            if (CallButton != null)
                CallButton.Clicked -= OnCallClicked;
            if (MessageButton != null)
                MessageButton.Clicked -= OnMessageClicked;
            if (InfoButton != null)
                InfoButton.Clicked -= OnInfoClicked;
        }
    }
}
