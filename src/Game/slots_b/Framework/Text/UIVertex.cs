namespace Varlone;

/// <summary>One vertex of a text's triangle stream, in the text's local space with y up.</summary>
public struct UIVertex
{
    public Vector3 position;
    public Colour color;
    public Vector2 uv0;

    public UIVertex(Vector3 position, Colour color, Vector2 uv0)
    {
        this.position = position;
        this.color = color;
        this.uv0 = uv0;
    }
}
