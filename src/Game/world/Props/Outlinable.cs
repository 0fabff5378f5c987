namespace WorldInteractionSystem;

/// <summary>Marks an object the outline service may outline: it and its children go onto the outline layer while outlined.</summary>
public sealed class Outlinable : Component
{
}
