namespace Engine.Scenes;

/// <summary>How a scene load treats the scenes already loaded.</summary>
public enum LoadSceneMode
{
    /// <summary>Unload every other scene (objects kept across loads stay).</summary>
    Single,
    /// <summary>Add the scene beside those loaded.</summary>
    Additive,
}
