namespace Engine.Loop;

/// <summary>A hook or continuation failed during a frame run under a host that rethrows.</summary>
public sealed class LoopException(Exception inner) : Exception($"A frame failed: {inner.Message}", inner);
