namespace Quarn.PhoneSystem;

/// <summary>The answer area as the chat shows it.</summary>
public sealed class StandardAnswerAreaView : AnswerAreaView
{
}
