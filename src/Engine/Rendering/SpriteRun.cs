namespace Engine.Rendering;

/// <summary>Consecutive sprites of a frame's drawing order that share a texture: one draw call.</summary>
/// <param name="Texture">The sprite every renderer of the run draws from.</param>
/// <param name="Start">The first renderer's index in <see cref="SpriteDrawList.Sorted"/>.</param>
/// <param name="Count">How many renderers the run draws.</param>
public readonly record struct SpriteRun(Sprite Texture, int Start, int Count);
