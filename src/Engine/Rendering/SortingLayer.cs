namespace Engine.Rendering;

/// <summary>A named band of 2D sprites: every sprite of a layer drawn later in <see cref="SortingLayers"/> lies over every sprite of an earlier one.</summary>
/// <param name="Id">The number sprites name it by (<see cref="SpriteRenderer.SortingLayerID"/>).</param>
/// <param name="Name">Its name, for data and log lines.</param>
public sealed record SortingLayer(int Id, string Name);
