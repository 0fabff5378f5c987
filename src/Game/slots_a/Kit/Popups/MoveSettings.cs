namespace Varlo;

/// <summary>A window move: where to, over how long.</summary>
public class MoveSettings
{
    public WindowPosition position = WindowPosition.AsIs;
    public float time = 0.2f;
    public Vector3 customPosition;
    public bool useTargetRect;
}
