using Varlo;

namespace Varlone;

/// <summary>The record of one touch, made at its press and updated and handed on at every step of it.</summary>
public sealed class TouchPadEventArgs
{
    /// <summary>The first receiver hit when the touch began.</summary>
    public TouchReceiver? receiver;

    /// <summary>The colliders under the pointer at the last step, the top one first.</summary>
    public Collider2D[] hits = [];

    /// <summary>Pointer position in screen pixels.</summary>
    public Vector2 screenPosition;

    private readonly List<Collider2D> found = [];
    private Vector3 worldPosition;
    private Vector2 delta;
    private Vector2 lastMoveDelta;
    private Vector2 dragDirection;

    public Vector3 WorldPosition => worldPosition;

    /// <summary>Screen movement since the last step; zero at the start.</summary>
    public Vector2 Delta => delta;

    public Vector2 LastMoveDelta => lastMoveDelta;

    /// <summary>(1, 0) when the last moved step was more horizontal than vertical, otherwise (0, 1).</summary>
    public Vector2 DragDirection => dragDirection;

    public static Vector2 GetDirection(Vector2 sourceDir) => Varlo.TouchPadEventArgs.GetAxis(sourceDir);

    public SceneObject? GetReceiverTarget() => receiver?.GetTargetObject();

    /// <summary>
    /// Hit-tests one step of the pointer: the colliders at its world point, the nearest the camera first. A screen
    /// element under the pointer hides every collider farther from the camera than the element itself; without
    /// <paramref name="onlyTopCollider"/> every collider there counts, hidden or not.
    /// </summary>
    public void SetTouch(Vector2 position, Vector2 deltaPosition, TouchPhase touchPhase, bool onlyTopCollider) =>
        SetTouch(position, deltaPosition, touchPhase, onlyTopCollider, null);

    /// <summary>As <see cref="SetTouch(Vector2, Vector2, TouchPhase, bool)"/>, where <paramref name="ownElement"/> (a touch pad) hides nothing.</summary>
    public void SetTouch(Vector2 position, Vector2 deltaPosition, TouchPhase touchPhase, bool onlyTopCollider, SceneObject? ownElement)
    {
        var loop = EngineLoop.Current;
        var camera = loop?.Rendering.MainCamera;
        var uiHit = loop?.UI.Raycast(position);
        if (uiHit is not null && IsWithin(uiHit, ownElement))
            uiHit = null;
        float blockDepth = uiHit is not null && camera is not null ? Depth(camera, uiHit.Transform.Position) : float.MaxValue;

        screenPosition = position;
        found.Clear();
        if (camera is not null)
        {
            // Along the camera's ray, the nearest first, whichever way along z the camera looks.
            var ray = camera.ScreenPointToRay(position);
            worldPosition = ray.Origin;
            loop?.Physics2D.RaycastAll(ray, found);
        }
        else
        {
            loop?.Physics2D.OverlapPointAll(new Vector2(worldPosition.X, worldPosition.Y), found);
        }

        if (onlyTopCollider)
        {
            var top = camera is null ? found.FirstOrDefault() : found.Find(c => Depth(camera, c.Transform.Position) <= blockDepth);
            hits = top is null ? [] : [top];
        }
        else
        {
            hits = [.. found];
        }

        Step(deltaPosition, touchPhase);
    }

    /// <summary>
    /// The hit test for a raw touch: a touch over a screen element hits nothing and changes nothing else; otherwise
    /// the colliders at its point count with no depth filter.
    /// </summary>
    public void SetTouch(TouchPoint touch, Vector2 deltaPosition, TouchPhase touchPhase, bool onlyTopCollider)
    {
        var loop = EngineLoop.Current;
        if (loop is null || loop.UI.IsPointerOverUI(touch.Position))
        {
            hits = [];
            return;
        }

        screenPosition = touch.Position;
        if (loop.Rendering.MainCamera is { } camera)
            worldPosition = WorldPointOf(camera, touch.Position);
        found.Clear();
        loop.Physics2D.OverlapPointAll(new Vector2(worldPosition.X, worldPosition.Y), found);
        hits = onlyTopCollider ? (found.Count > 0 ? [found[0]] : []) : [.. found];
        Step(deltaPosition, touchPhase);
    }

    // How far before the camera a point lies, along its view.
    private static float Depth(Camera camera, Vector3 point) => Vector3.Dot(point - camera.Transform.Position, camera.Transform.Forward);

    internal static Vector3 WorldPointOf(Camera camera, Vector2 screenPosition) => camera.ScreenPointToRay(screenPosition).Origin;

    private static bool IsWithin(SceneObject obj, SceneObject? ancestor)
    {
        for (var at = obj.Transform; ancestor is not null && at is not null; at = at.Parent)
        {
            if (at.SceneObject == ancestor)
                return true;
        }

        return false;
    }

    private void Step(Vector2 deltaPosition, TouchPhase touchPhase)
    {
        delta = deltaPosition;
        if (touchPhase != TouchPhase.Moved)
            return;
        lastMoveDelta = deltaPosition;
        dragDirection = GetDirection(deltaPosition);
    }
}
