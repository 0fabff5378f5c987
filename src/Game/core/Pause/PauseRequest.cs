namespace Managers;

/// <summary>One pause request; <see cref="Owner"/> is compared by identity.</summary>
public sealed record PauseRequest(object Owner, bool Paused);
