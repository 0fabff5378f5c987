namespace Quarn.PhoneSystem;

/// <summary>Which input of the answer area takes replies of <see cref="Type"/>.</summary>
public sealed record AnswerInputBinding(AnswerType Type, AnswerInput Input);
