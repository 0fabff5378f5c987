namespace Engine.Rendering;

/// <summary>The six planes of what a camera sees, each with its normal pointing inside.</summary>
public readonly struct Frustum
{
    /// <summary>The distance of the near clip plane, the backend's.</summary>
    public const float Near = 0.01f;

    /// <summary>The distance of the far clip plane, the backend's.</summary>
    public const float Far = 1000f;

    private readonly Planes planes;

    private Frustum(Planes planes) => this.planes = planes;

    /// <summary>The frustum of <paramref name="camera"/> on a screen <paramref name="aspect"/> times as wide as it is high.</summary>
    public static Frustum Of(Camera camera, float aspect)
    {
        ArgumentNullException.ThrowIfNull(camera);
        var t = camera.Transform;
        Vector3 eye = t.Position, forward = t.Forward, right = t.Right, up = t.Up;
        var planes = default(Planes); // held inline, so a frame's frustum allocates nothing
        planes[0] = Through(eye, forward, Near);
        planes[1] = Through(eye, -forward, -Far);
        if (camera.Orthographic)
        {
            float halfHeight = camera.OrthographicSize, halfWidth = halfHeight * aspect;
            planes[2] = Through(eye, -right, -halfWidth);
            planes[3] = Through(eye, right, -halfWidth);
            planes[4] = Through(eye, -up, -halfHeight);
            planes[5] = Through(eye, up, -halfHeight);
        }
        else
        {
            float tanY = MathF.Tan(camera.FieldOfView * MathF.PI / 360f), tanX = tanY * aspect;
            planes[2] = Through(eye, Vector3.Normalize((forward * tanX) - right), 0f);
            planes[3] = Through(eye, Vector3.Normalize((forward * tanX) + right), 0f);
            planes[4] = Through(eye, Vector3.Normalize((forward * tanY) - up), 0f);
            planes[5] = Through(eye, Vector3.Normalize((forward * tanY) + up), 0f);
        }

        return new Frustum(planes);
    }

    /// <summary>Whether any of <paramref name="sphere"/> may be seen: false only when it lies wholly outside one plane.</summary>
    public bool Intersects(BoundingSphere sphere)
    {
        foreach (var plane in planes)
        {
            if (Plane.DotCoordinate(plane, sphere.Centre) < -sphere.Radius)
                return false;
        }

        return true;
    }

    [System.Runtime.CompilerServices.InlineArray(6)]
    private struct Planes
    {
        private Plane first;
    }

    // The plane with the inward normal whose points lie `distance` along it from the eye.
    private static Plane Through(Vector3 eye, Vector3 normal, float distance) => new(normal, -(Vector3.Dot(normal, eye) + distance));
}
