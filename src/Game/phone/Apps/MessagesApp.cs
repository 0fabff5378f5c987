namespace Quarn.PhoneSystem;

/// <summary>
/// The phone's messages: the people the player has texted with, newest conversation on top; choosing one opens the
/// thread in the phone's text popup, and closing that brings the list back.
/// </summary>
public sealed class MessagesApp : PhoneApp
{
    public const string AppId = "messagesApp";

    private PhonePopupManager? popups;
    private SmsMessagePopup? popup;
    private bool listening;

    public ContactScrollView? ListView { get; set; }

    /// <summary>The text popup, made the first time a conversation is chosen.</summary>
    public SmsMessagePopup? Popup => popup;

    public override void Initialize(PhoneAppDefinition appData, PhoneAppIcon? icon, PhoneController phone)
    {
        base.Initialize(appData, icon, phone);
        (GetComponent<UIRect>() ?? SceneObject.AddComponent(new UIRect())).Stretch();
        ListView = ContactListTemplate.Build(SceneObject);
    }

    protected override void OnOpened()
    {
        popups = Phone?.PopupManager;
        if (ListView is null)
            return;
        ListView.Open();
        if (!listening)
        {
            ListView.ChatRequested += OnChatRequested;
            listening = true;
        }
    }

    protected override void OnClosed()
    {
        if (popup is { IsOpen: true })
        {
            popup.Closed -= OnPopupClosed;
            popup.Close();
        }

        ListView?.Close();
        if (ListView != null && listening)
            ListView.ChatRequested -= OnChatRequested;
        listening = false;
    }

    private void OnChatRequested(IConversation conversation, string person)
    {
        popup ??= popups?.GetPopup<SmsMessagePopup>(SmsMessagePopup.Id);
        if (popup is null)
            return;
        ListView?.Close();
        popup.Show(conversation, person);
        popups?.NotifyChanged();
        popup.Closed -= OnPopupClosed;
        popup.Closed += OnPopupClosed;
    }

    private void OnPopupClosed()
    {
        if (popup != null)
            popup.Closed -= OnPopupClosed;
        ListView?.Open();
        popups?.NotifyChanged();
    }
}
