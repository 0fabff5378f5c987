using System.Numerics;
using Engine.Loop;
using Engine.Rendering;
using Engine.Scenes;

namespace UI.Util;

/// <summary>Turns its object to face the camera every frame (the main camera when its own is unusable).</summary>
public sealed class Billboard : Component
{
    public bool YawOnly { get; set; }

    public bool Reverse { get; set; }

    public Camera? Camera { get; set; }

    protected override void Update()
    {
        var camera = Usable(Camera) ? Camera : MainCamera();
        if (!Usable(camera))
            return;
        var view = camera!.Transform; // usable means present
        if (!YawOnly)
        {
            Transform.Rotation = Reverse ? LookRotation(-view.Forward, view.Up) : view.Rotation;
            return;
        }

        var own = Angles.ToEuler(Transform.Rotation);
        float yaw = Angles.Wrap(Angles.ToEuler(view.Rotation).Y) + (Reverse ? 180f : 0f);
        Transform.Rotation = Angles.FromEuler(new Vector3(Angles.Wrap(own.X), yaw, Angles.Wrap(own.Z)));
    }

    private static Camera? MainCamera() => EngineLoop.Current?.Rendering.MainCamera;

    private static bool Usable(Camera? camera) => camera is { IsActiveAndEnabled: true };

    private static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        forward = Vector3.Normalize(forward);
        var right = Vector3.Normalize(Vector3.Cross(up, forward));
        var trueUp = Vector3.Cross(forward, right);
        var basis = new Matrix4x4(right.X, right.Y, right.Z, 0, trueUp.X, trueUp.Y, trueUp.Z, 0, forward.X, forward.Y, forward.Z, 0, 0, 0, 0, 1);
        return Quaternion.CreateFromRotationMatrix(basis);
    }
}
