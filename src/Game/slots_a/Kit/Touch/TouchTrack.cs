namespace Varlo;

/// <summary>
/// The colliders and the record of the one pointer a touch source tracks, and the notifications they get at its press,
/// its drag steps and its release. Receivers may change the scene from their handlers, so every walk is over a copy and
/// skips colliders that are gone.
/// </summary>
internal sealed class TouchTrack
{
    private readonly List<Collider2D> currentColliders = [];
    private readonly List<Collider2D> lastColliders = [];

    /// <summary>A screen element under the pointer that is the source itself, and so covers nothing.</summary>
    public SceneObject? OwnElement { get; init; }

    public TouchPadEventArgs EventArgs { get; private set; } = new();

    /// <summary>The colliders the pointer is over, as of the press or the last drag step.</summary>
    public List<Collider2D> Current => currentColliders;

    public Vector2 PreviousPosition { get; set; }

    public void Press(Vector2 position, bool onlyTopCollider)
    {
        EventArgs = new TouchPadEventArgs();
        PreviousPosition = position;
        EventArgs.SetPointer(position, Vector2.Zero, TouchPhase.Began, onlyTopCollider, OwnElement);
        Replace(currentColliders, EventArgs.hitColliders);
        foreach (var collider in currentColliders.ToArray())
        {
            TouchReceiver.Send(collider, EventArgs, static (r, e) => r.PointerDown(e));
            if (EventArgs.touchReceiver is null && TouchReceiver.IsLive(collider))
                EventArgs.touchReceiver = collider.SceneObject.GetComponent<TouchReceiver>();
        }
    }

    /// <summary>Hit-tests the moved pointer into the newest list; the crossing is sent by <see cref="Cross()"/>.</summary>
    public void Move(Vector2 position, bool onlyTopCollider)
    {
        EventArgs.SetPointer(position, position - PreviousPosition, TouchPhase.Moved, onlyTopCollider, OwnElement);
        PreviousPosition = position;
        Replace(lastColliders, EventArgs.hitColliders);
    }

    public void BeginDrag()
    {
        foreach (var collider in currentColliders.ToArray())
            TouchReceiver.Send(collider, EventArgs, static (r, e) => r.DragBegin(e));
    }

    /// <summary>Tells the colliders left, kept and newly entered by the last move; the newest list becomes the current one.</summary>
    public void Cross()
    {
        var args = EventArgs;
        Cross(
            currentColliders,
            lastColliders,
            c => TouchReceiver.Send(c, args, static (r, e) => r.Drag(e)),
            c => TouchReceiver.Send(c, args, static (r, e) => r.DragExit(e)),
            c => TouchReceiver.Send(c, args, static (r, e) => r.DragEnter(e)));
        TakeLast();
    }

    /// <summary>
    /// Walks a drag step from the colliders <paramref name="before"/> it to those <paramref name="after"/> it: each
    /// one before is kept or left, then each one after that was not before is entered. Both walks are over copies.
    /// </summary>
    internal static void Cross(IReadOnlyList<Collider2D> before, IReadOnlyList<Collider2D> after, Action<Collider2D> kept, Action<Collider2D> left, Action<Collider2D> entered)
    {
        foreach (var collider in before.ToArray())
        {
            if (after.Contains(collider))
                kept(collider);
            else
                left(collider);
        }

        foreach (var collider in after.ToArray())
        {
            if (!before.Contains(collider))
                entered(collider);
        }
    }

    public void TakeLast() => Replace(currentColliders, lastColliders);

    /// <summary>Every collider of the touch hears it end; the one under the release also hears the drop.</summary>
    public void Release(Vector2 position, bool onlyTopCollider)
    {
        EventArgs.SetPointer(position, position - PreviousPosition, TouchPhase.Ended, onlyTopCollider, OwnElement);
        PreviousPosition = position;
        foreach (var collider in currentColliders.ToArray())
            TouchReceiver.Send(collider, EventArgs, static (r, e) => r.PointerUp(e));
        Replace(lastColliders, EventArgs.hitColliders);
        foreach (var collider in lastColliders.ToArray())
        {
            if (!currentColliders.Contains(collider))
                TouchReceiver.Send(collider, EventArgs, static (r, e) => r.PointerUp(e));
            TouchReceiver.Send(collider, EventArgs, static (r, e) => r.DragDrop(e));
        }

        Clear();
    }

    /// <summary>Tells the colliders of a touch whose release was swallowed that it ended, each once.</summary>
    public void Flush()
    {
        foreach (var collider in currentColliders.Union(lastColliders).ToArray())
            TouchReceiver.Send(collider, EventArgs, static (r, e) => r.PointerUp(e));
        Clear();
    }

    private void Clear()
    {
        currentColliders.Clear();
        lastColliders.Clear();
    }

    private static void Replace(List<Collider2D> list, IEnumerable<Collider2D> items)
    {
        var copy = items.ToArray();
        list.Clear();
        list.AddRange(copy);
    }
}
