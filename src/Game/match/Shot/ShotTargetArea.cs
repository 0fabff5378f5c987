namespace FootbalSystem.MatchEngine;

/// <summary>
/// The aim target of a shot: marker transforms whose mean is the aim point. Subclasses give its corners, plane and
/// points. The radii are the dart board's rings, carried by every target.
/// </summary>
public abstract class ShotTargetArea : Component, ITargetingLimiter
{
    public float innerBullRadius = 0.02f;
    public float outerBullRadius = 0.05f;
    public float trebleInnerRadius = 0.15f;
    public float trebleOuterRadius = 0.2f;
    public float doubleInnerRadius = 0.25f;
    public float doubleOuterRadius = 0.3f;
    public float boardRadius = 0.4f;

    public Transform[] Targets { get; set; } = [];

    public Vector3 GetAimPoint()
    {
        if (Targets.Length == 0)
            return Transform.Position;
        var sum = Vector3.Zero;
        foreach (var t in Targets)
            sum += t.Position;
        return sum / Targets.Length;
    }

    /// <summary>Each target's screen point on the main camera (z 0); the zero point for one behind the camera.</summary>
    public virtual Vector3[] GetScreenCorners()
    {
        var camera = EngineLoop.Current?.Rendering.MainCamera;
        var corners = new Vector3[Targets.Length];
        for (int i = 0; i < Targets.Length; i++)
        {
            if (camera != null && camera.TryWorldToScreenPoint(Targets[i].Position, out var screen))
                corners[i] = new Vector3(screen, Vector3.Dot(Targets[i].Position - camera.Transform.Position, camera.Transform.Forward));
        }

        return corners;
    }

    /// <summary>The target's corners in the world; a target may hand back the same array each call, rewritten, so it is read at once.</summary>
    public abstract Vector3[] GetCorners();

    public abstract float GetPoints(Vector3 position);

    public abstract Plane GetTargetPlane();

    public virtual void ShowResult(float points)
    {
    }
}
