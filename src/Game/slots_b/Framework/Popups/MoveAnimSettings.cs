using System.Numerics;

namespace Varlone;

/// <summary>A window move: where to, over how long; <see cref="useTarget"/> moves in onto the animator's target.</summary>
public sealed class MoveAnimSettings
{
    public WindowPosition position = WindowPosition.AsIs;
    public float time = 0.2f;
    public Vector3 customPosition;
    public bool useTarget;

    internal Varlo.MoveSettings ForCore() => new()
    {
        position = (Varlo.WindowPosition)position,
        time = time,
        customPosition = customPosition,
        useTargetRect = useTarget,
    };
}
