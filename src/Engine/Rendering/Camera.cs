using System.Numerics;
using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>A perspective camera looking along its object's forward direction.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Colour the frame is cleared to before drawing.</summary>
    public Colour Background { get; set; } = new(30, 34, 40);

    /// <summary>Among active cameras, the highest depth draws.</summary>
    public int Depth { get; set; }

    /// <summary>Points the camera's object at <paramref name="target"/>.</summary>
    public void LookAt(Vector3 target)
    {
        var forward = target - Transform.Position;
        if (forward.LengthSquared() < 1e-8f)
            return;
        forward = Vector3.Normalize(forward);
        // Row-vector convention: the view's forward is +Z, so build the rotation from a look basis.
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        var up = Vector3.Cross(forward, right);
        var basis = new Matrix4x4(
            right.X, right.Y, right.Z, 0,
            up.X, up.Y, up.Z, 0,
            forward.X, forward.Y, forward.Z, 0,
            0, 0, 0, 1);
        Transform.Rotation = Quaternion.CreateFromRotationMatrix(basis);
    }

    internal override void OnRunningChanged(Loop.EngineLoop loop) => loop.Rendering.Set(this, IsRunning);
}
