using Engine.Scenes;

namespace WorldInteractionSystem;

/// <summary>The base models (three templates) of the footballer model generator.</summary>
public sealed class BaseModelContainer : Component
{
    public string[] templates = ["", "", ""];
}
