namespace Quarn.PhoneSystem;

/// <summary>A message that offers the player replies to choose from.</summary>
public interface IAnswerable : IMessage
{
    IReadOnlyList<IMessage> Answers { get; set; }
}
