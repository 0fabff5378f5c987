namespace Quarn.PhoneSystem;

/// <summary>The kinds of reply input a chat can offer.</summary>
public enum AnswerType : byte
{
    FreeText = 0,
    Selectable = 1,
    Image = 2,
}
