namespace Varlone;

/// <summary>
/// What the touch sources tell the colliders at a press and a drag step. Receivers may change the scene from their
/// handlers, so every walk is over a copy.
/// </summary>
internal static class TouchHits
{
    /// <summary>Pointer-down to every hit; the first receiver among them becomes the touch's receiver.</summary>
    public static void Press(IReadOnlyList<Collider2D> hits, TouchPadEventArgs tpea)
    {
        foreach (var hit in hits.ToArray())
        {
            TouchReceiver.Send(hit, tpea, static (r, e) => r.PointerDown(e));
            if (tpea.receiver is null && TouchReceiver.IsLive(hit))
                tpea.receiver = hit.SceneObject.GetComponent<TouchReceiver>();
        }
    }

    public static void BeginDrag(IReadOnlyList<Collider2D> hits, TouchPadEventArgs tpea)
    {
        foreach (var hit in hits.ToArray())
            TouchReceiver.Send(hit, tpea, static (r, e) => r.BeginDrag(e));
    }

    /// <summary>Drag-exit to the colliders left, drag to those kept, drag-enter to those newly under the pointer.</summary>
    public static void Cross(IReadOnlyList<Collider2D> last, IReadOnlyList<Collider2D> current, TouchPadEventArgs tpea) =>
        Varlo.TouchTrack.Cross(
            last,
            current,
            hit => TouchReceiver.Send(hit, tpea, static (r, e) => r.Drag(e)),
            hit => TouchReceiver.Send(hit, tpea, static (r, e) => r.DragExit(e)),
            hit => TouchReceiver.Send(hit, tpea, static (r, e) => r.DragEnter(e)));

    public static void Up(IEnumerable<Collider2D> hits, TouchPadEventArgs tpea)
    {
        foreach (var hit in hits.ToArray())
            TouchReceiver.Send(hit, tpea, static (r, e) => r.PointerUp(e));
    }

    public static void Drop(Collider2D hit, TouchPadEventArgs tpea) => TouchReceiver.Send(hit, tpea, static (r, e) => r.DragDrop(e));
}
