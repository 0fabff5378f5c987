namespace Quarn.PhoneSystem;

/// <summary>One kind of reply input of the answer area, writing into the area's <see cref="MessageBuilder"/>.</summary>
public abstract class AnswerInput : Component
{
    public abstract void Show(MessageBuilder builder, IReadOnlyList<object> args);

    public abstract void Hide();
}
