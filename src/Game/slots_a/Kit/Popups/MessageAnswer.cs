namespace Varlo;

/// <summary>The button a message box was closed with.</summary>
public enum MessageAnswer
{
    None,
    Yes,
    Cancel,
    No,
}
