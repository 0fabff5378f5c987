namespace InventorySystem.Decoration;

/// <summary>One primitive of a decoration's look, relative to its spot: offset and size in metres (x, y, z).</summary>
public sealed record DecorationPart(Primitive Shape, float[] Offset, float[] Size, Colour Colour)
{
    public Vector3 OffsetVector => Vector(Offset, 0f);

    public Vector3 SizeVector => Vector(Size, 1f);

    private static Vector3 Vector(float[]? values, float fallback) =>
        values is [var x, var y, var z, ..] ? new Vector3(x, y, z) : new Vector3(fallback);
}
