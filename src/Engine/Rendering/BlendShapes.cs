namespace Engine.Rendering;

/// <summary>What one part does at a blend shape's full weight: it moves by <see cref="Move"/> and its scale grows by <see cref="Grow"/> times its rest scale.</summary>
public readonly record struct BlendShapeDelta(Transform Part, Vector3 Move, Vector3 Grow);

/// <summary>
/// Named blend shapes for a figure built of primitives: each shape moves and scales some parts in proportion to its
/// weight, <see cref="FullWeight"/> giving its whole delta; the weights of all shapes add up. Parts rest where they stood
/// when first named by a shape. Placement is redone only when a weight is set, so a face at rest costs nothing a frame.
/// </summary>
public sealed class BlendShapes : Component
{
    /// <summary>The weight at which a shape's deltas apply whole, as modelled blend shapes count.</summary>
    public const float FullWeight = 100f;

    private readonly Dictionary<string, BlendShapeDelta[]> shapes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> weights = new(StringComparer.Ordinal);
    private readonly Dictionary<Transform, (Vector3 Position, Vector3 Scale)> rest = [];

    /// <summary>The shapes' names, in the order they were added.</summary>
    public IEnumerable<string> ShapeNames => shapes.Keys;

    /// <summary>Adds (or replaces) the shape <paramref name="name"/>; its weight starts at 0.</summary>
    public void AddShape(string name, params BlendShapeDelta[] deltas)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(deltas);
        foreach (var delta in deltas)
        {
            ArgumentNullException.ThrowIfNull(delta.Part);
            rest.TryAdd(delta.Part, (delta.Part.LocalPosition, delta.Part.LocalScale));
        }

        shapes[name] = deltas;
        weights[name] = 0f;
        Place();
    }

    /// <summary>Whether it has a shape called <paramref name="name"/>.</summary>
    public bool HasShape(string name) => name is not null && shapes.ContainsKey(name);

    /// <summary>The weight of <paramref name="name"/>; 0 for a shape it does not have.</summary>
    public float GetWeight(string name) => name is not null && weights.TryGetValue(name, out float w) ? w : 0f;

    /// <summary>Sets the weight of a shape it has and places the parts again; an unknown name is an error of the caller.</summary>
    public void SetWeight(string name, float weight)
    {
        if (!HasShape(name))
            throw new ArgumentException($"There is no blend shape '{name}'.", nameof(name));
        if (!float.IsFinite(weight))
            throw new ArgumentOutOfRangeException(nameof(weight), weight, "A blend shape's weight is a finite number.");
        weights[name] = weight;
        Place();
    }

    private void Place()
    {
        foreach (var (part, at) in rest)
        {
            var position = at.Position;
            var grow = Vector3.Zero;
            foreach (var (name, deltas) in shapes)
            {
                float w = weights[name] / FullWeight;
                if (w == 0f)
                    continue;
                foreach (var delta in deltas)
                {
                    if (delta.Part != part)
                        continue;
                    position += delta.Move * w;
                    grow += delta.Grow * w;
                }
            }

            part.LocalPosition = position;
            part.LocalScale = Vector3.Max(at.Scale * (Vector3.One + grow), Vector3.Zero);
        }
    }
}
