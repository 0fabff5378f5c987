namespace DialogNetwork;

/// <summary>The NPC-AI service's envelope around an answer.</summary>
public sealed record ServiceResult<T>(bool IsSuccess, string Message, T Value);
