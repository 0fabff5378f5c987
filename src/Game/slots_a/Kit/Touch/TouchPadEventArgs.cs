namespace Varlo;

/// <summary>The record of one touch, made at its press and shared by every notification of that touch.</summary>
public sealed class TouchPadEventArgs
{
    /// <summary>The first receiver found on the colliders under the press; set only at the press.</summary>
    public TouchReceiver? touchReceiver;

    /// <summary>The colliders under the pointer at the last update, the top one first.</summary>
    public Collider2D[] hitColliders = [];

    /// <summary>The pointer's screen position at the last update, in pixels.</summary>
    public Vector2 screenPosition;

    private readonly List<Collider2D> found = [];
    private Vector2 deltaPosition;
    private Vector2 dragDirection;
    private Vector2 lastMoveDelta;
    private Vector3 worldPosition;

    /// <summary>(1, 0) when the last move was mainly horizontal, (0, 1) otherwise; (0, 0) before the first move.</summary>
    public Vector2 DragDirection => dragDirection;

    /// <summary>Pointer movement since the previous update, in pixels.</summary>
    public Vector2 DeltaPosition => deltaPosition;

    /// <summary>The movement of the last update that moved.</summary>
    public Vector2 LastMoveDelta => lastMoveDelta;

    /// <summary>The pointer's position turned into the world by the main camera at depth 0 (on its near plane).</summary>
    public Vector3 WorldPosition => worldPosition;

    /// <summary>(1, 0) when <paramref name="sourceDir"/> is mainly horizontal, else (0, 1); ties are vertical.</summary>
    public static Vector2 GetAxis(Vector2 sourceDir) =>
        MathF.Abs(sourceDir.X) > MathF.Abs(sourceDir.Y) ? Vector2.UnitX : Vector2.UnitY;

    public SceneObject? GetReceiverObject() => touchReceiver?.GetLinkedObject();

    /// <summary>
    /// Finds the colliders under <paramref name="position"/>: along the main camera's ray through it, the nearest
    /// first (without a camera, at the last world position). A screen panel under the pointer covers the world, so with
    /// <paramref name="onlyTopCollider"/> nothing behind it is hit; without it every collider there is.
    /// </summary>
    public void SetPointer(Vector2 position, Vector2 deltaPosition, TouchPhase touchPhase, bool onlyTopCollider) =>
        SetPointer(position, deltaPosition, touchPhase, onlyTopCollider, null);

    /// <summary>As <see cref="SetPointer(Vector2, Vector2, TouchPhase, bool)"/>, where <paramref name="ownElement"/> (a touch pad) covers nothing.</summary>
    public void SetPointer(Vector2 position, Vector2 deltaPosition, TouchPhase touchPhase, bool onlyTopCollider, SceneObject? ownElement)
    {
        screenPosition = position;
        found.Clear();
        if (EngineLoop.Current is { } loop)
        {
            if (loop.Rendering.MainCamera is { } camera)
            {
                var ray = camera.ScreenPointToRay(position);
                worldPosition = ray.Origin;
                loop.Physics2D.RaycastAll(ray, found);
                if (onlyTopCollider && IsCovered(loop.UI.Raycast(position), ownElement))
                    found.Clear();
            }
            else
            {
                loop.Physics2D.OverlapPointAll(new Vector2(worldPosition.X, worldPosition.Y), found);
            }
        }

        hitColliders = onlyTopCollider ? (found.Count > 0 ? [found[0]] : []) : [.. found];
        this.deltaPosition = deltaPosition;
        if (touchPhase == TouchPhase.Moved)
        {
            lastMoveDelta = deltaPosition;
            dragDirection = GetAxis(deltaPosition);
        }
    }

    /// <summary>
    /// The hit test for a raw touch, whose movement since <paramref name="previousPosition"/> is its delta. A touch
    /// over a screen panel hits nothing and leaves the positions as they were; otherwise every collider along the
    /// camera's ray counts, with no cover test.
    /// </summary>
    public void SetTouch(TouchPoint touch, Vector2 previousPosition, bool onlyTopCollider)
    {
        if (EngineLoop.Current is not { } loop)
            return;
        if (loop.UI.IsPointerOverUI(touch.Position))
        {
            hitColliders = [];
            return;
        }

        var phase = touch.Began ? TouchPhase.Began
            : touch.Ended ? TouchPhase.Ended
            : touch.Position != previousPosition ? TouchPhase.Moved
            : TouchPhase.Stationary;
        SetPointer(touch.Position, touch.Position - previousPosition, phase, onlyTopCollider: false);
        if (onlyTopCollider && hitColliders.Length > 1)
            hitColliders = [hitColliders[0]];
    }

    private static bool IsCovered(SceneObject? uiHit, SceneObject? ownElement)
    {
        if (uiHit is null)
            return false;
        for (var at = uiHit.Transform; ownElement is not null && at is not null; at = at.Parent)
        {
            if (at.SceneObject == ownElement)
                return false;
        }

        return true;
    }
}
