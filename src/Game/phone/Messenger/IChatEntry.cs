namespace Quarn.PhoneSystem;

/// <summary>One line of a thread: filed under <see cref="Source"/> (the partner), written by <see cref="Sender"/>.</summary>
public interface IChatEntry
{
    string Source { get; }

    string Sender { get; }

    /// <summary>Written by the conversation's owner.</summary>
    bool IsMine { get; }

    IMessage? Message { get; }
}
