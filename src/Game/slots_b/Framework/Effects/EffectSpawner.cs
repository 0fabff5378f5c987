using Varlo;
using Kit = Varlo.EffectSpawner;

namespace Varlone;

/// <summary>
/// Makes effect objects from templates and plain sprite objects with a drawing order. Under a parent an effect takes
/// the parent's world scale as its local scale and keeps its world position; effects are made without rotation.
/// </summary>
public static class EffectSpawner
{
    /// <summary>An effect at <paramref name="position"/>, destroyed <paramref name="destroyTime"/> seconds later when that is above 0.</summary>
    public static SceneObject? Spawn(ObjectTemplate? template, Transform? parent, Vector3 position, float destroyTime) =>
        Kit.CreateEffect(template, parent, position, destroyTime);

    /// <summary>An effect whose sprite renderers, its children's too, all get the sorting layer and order.</summary>
    public static SceneObject? SpawnSorted(ObjectTemplate? template, Transform? parent, Vector3 position, int sortingLayer, int sortingOrder) =>
        Kit.CreateEffect(template, parent, position, sortingLayer, sortingOrder);

    /// <summary>An effect at the template's own place; under a parent it then moves to <paramref name="position"/>.</summary>
    public static SceneObject? SpawnAt(ObjectTemplate? template, Transform? parent, Vector3 position, int sortingOrder) =>
        Kit.CreateEffect(template, parent, position, sortingOrder);

    /// <summary>
    /// An effect whose <see cref="AnimationEndCallback"/> ends it (destroying it when <paramref name="destroy"/>) and then
    /// runs <paramref name="completeCallback"/>; without one the callback runs at once and the effect stays.
    /// </summary>
    public static SceneObject? PlayAnimation(ObjectTemplate? template, Transform? parent, Vector3 position, int sortingOrder, bool destroy, Action? completeCallback) =>
        Kit.CreateAnimatedEffect(template, parent, position, sortingOrder, destroy, completeCallback);

    public static SpriteRenderer CreateSprite(ObjectParent parent, Sprite? sprite, Vector3 position) => Kit.CreateSprite(parent, sprite, position);

    public static SpriteRenderer CreateSprite(ObjectParent parent, Sprite? sprite, Vector3 position, int sortingOrder) =>
        Kit.CreateSprite(parent, sprite, position, sortingOrder);

    public static SpriteRenderer CreateSprite(ObjectParent parent, Sprite? sprite, Vector3 position, int sortingOrder, int sortingLayerId) =>
        Kit.CreateSprite(parent, sprite, position, sortingLayerId, sortingOrder);

    /// <summary>As the others; the engine's sprites have no materials, so a <paramref name="material"/> tint multiplies the sprite's colours.</summary>
    public static SpriteRenderer CreateSprite(ObjectParent parent, Sprite? sprite, Vector3 position, int sortingOrder, int sortingLayerId, Colour? material) =>
        Kit.CreateSprite(parent, sprite, material, position, sortingLayerId, sortingOrder);
}
