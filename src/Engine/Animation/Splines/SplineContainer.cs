namespace Engine.Animation.Splines;

/// <summary>Holds a spline in its object's space, so moving the object moves the path.</summary>
public sealed class SplineContainer : Component
{
    /// <summary>The path, in the object's local space.</summary>
    public Spline Spline { get; set; } = new();

    /// <summary>The world point at <paramref name="t"/> of the path's length.</summary>
    public Vector3 EvaluatePosition(float t) => Vector3.Transform(Spline.EvaluatePosition(t), Transform.LocalToWorld);

    /// <summary>The world direction of travel at <paramref name="t"/>.</summary>
    public Vector3 EvaluateTangent(float t) => Vector3.TransformNormal(Spline.EvaluateTangent(t), Transform.LocalToWorld);
}
