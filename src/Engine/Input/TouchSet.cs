namespace Engine.Input;

/// <summary>
/// The fingers on a touch screen. A touch that began and ended within one frame is still listed for that frame
/// (with both flags), so a quick tap is not lost.
/// </summary>
public sealed class TouchSet
{
    private readonly List<TouchPoint> points = [];

    /// <summary>Number of touches this frame, ended ones included.</summary>
    public int Count => points.Count;

    /// <summary>The touch at <paramref name="index"/> (0 to <see cref="Count"/> − 1).</summary>
    public TouchPoint this[int index] => points[index];

    /// <summary>Puts finger <paramref name="id"/> down at <paramref name="position"/>, or moves it there.</summary>
    public void Set(int id, Vector2 position)
    {
        int i = IndexOf(id);
        if (i < 0)
            points.Add(new TouchPoint(id, position, Began: true, Ended: false));
        else
            points[i] = points[i] with { Position = position, Ended = false };
    }

    /// <summary>Lifts finger <paramref name="id"/>; nothing happens for a finger that is not down.</summary>
    public void End(int id)
    {
        int i = IndexOf(id);
        if (i >= 0)
            points[i] = points[i] with { Ended = true };
    }

    internal void EndFrame()
    {
        for (int i = points.Count - 1; i >= 0; i--)
        {
            if (points[i].Ended)
                points.RemoveAt(i);
            else
                points[i] = points[i] with { Began = false };
        }
    }

    internal void Clear() => points.Clear();

    private int IndexOf(int id)
    {
        for (int i = 0; i < points.Count; i++)
        {
            if (points[i].Id == id)
                return i;
        }

        return -1;
    }
}
