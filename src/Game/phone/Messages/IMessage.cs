namespace Quarn.PhoneSystem;

/// <summary>One message of the messenger: its text is plain text or a localization key.</summary>
public interface IMessage
{
    string Text { get; set; }
}
