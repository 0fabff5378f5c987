namespace Varlo;

/// <summary>A scene of the kit: the builder that fills a content root, listed under its name and build index.</summary>
public sealed record KitScene(string Name, int BuildIndex, Action<SceneObject> Build);
