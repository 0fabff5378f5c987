namespace Varlone;

/// <summary>The six vertices of one character: corners top left, top right, bottom right, bottom right, bottom left, top left.</summary>
public sealed class CharQuad
{
    public readonly UIVertex[] vertices;
    public readonly char character;
    public readonly ushort code;

    public CharQuad(IReadOnlyList<UIVertex> stream, int first, char character)
    {
        ArgumentNullException.ThrowIfNull(stream);
        vertices = new UIVertex[6];
        for (int i = 0; i < 6; i++)
            vertices[i] = stream[first + i];
        this.character = character;
        code = character;
    }

    /// <summary>The bottom-left corner, where the character stands on its line.</summary>
    public Vector3 BasePoint => vertices[4].position;

    public Vector3 Center => (vertices[0].position + vertices[3].position) * 0.5f;

    /// <summary>A glyph without area, such as a blank.</summary>
    public bool IsEmpty => Vector3.DistanceSquared(vertices[0].position, vertices[3].position) < 9.9999994e-11f;

    public void Move(Vector3 add)
    {
        for (int i = 0; i < vertices.Length; i++)
            vertices[i].position += add;
    }

    /// <summary>Turns the character about its base point so that its baseline runs along <paramref name="dir"/>.</summary>
    public void Rotate(Vector3 dir)
    {
        if (dir.LengthSquared() < 1e-12f)
            return;
        float angle = MathF.Atan2(dir.Y, dir.X);
        var turn = Matrix4x4.CreateRotationZ(angle);
        var pivot = BasePoint;
        for (int i = 0; i < vertices.Length; i++)
            vertices[i].position = pivot + Vector3.Transform(vertices[i].position - pivot, turn);
    }
}
