namespace Engine.Animation;

/// <summary>An event reached during an animator's advance, run once the advance is done: a callback or a clip event's name.</summary>
internal readonly record struct DueEvent(Action? Callback, string? Name);
