namespace util.DialogSystem.UI;

/// <summary>Localization keys of the dialog views.</summary>
[LocalizationKeys]
public static class DialogTexts
{
    public const string Continue = "UI/Dialog/Continue";
    public const string Close = "Common/Close";

    /// <summary>The seconds left to choose, "{0}" a whole number.</summary>
    public const string TimeLeft = "UI/Dialog/TimeLeft";

    public const string Send = "UI/Dialog/Chat/Send";
    public const string ChatPlaceholder = "UI/Dialog/Chat/Placeholder";
    public const string Thinking = "UI/Dialog/Chat/Thinking";
    public const string ChatsLeft = "UI/Dialog/Chat/ChatsLeft";
    public const string Online = "UI/Dialog/Chat/Online";
    public const string Offline = "UI/Dialog/Chat/Offline";

    // The NPC's lines when its reply cannot be had: no connection, a refused request, an answer that cannot be read.
    public const string ConnectionError = "Dialog/ConnectionError";
    public const string ProtocolError = "Dialog/ProtocolError";
    public const string DataProcessingError = "Dialog/DataProcessingError";

    /// <summary>The NPC's line when the game has no address of the chat service, so nothing was asked.</summary>
    public const string NotSetUpError = "Dialog/NotSetUpError";
}
