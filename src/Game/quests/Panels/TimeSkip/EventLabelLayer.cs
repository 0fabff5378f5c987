namespace QuestSystem.Panels.TimeSkip;

/// <summary>
/// The labels of the events around the dial. A label comes from the template of its quadrant about the dial's centre
/// (left of it, right of it; above, below), so that it grows away from the dial; events at one place share a label.
/// Labels are pooled: <see cref="Clear"/> puts them away for the next showing.
/// </summary>
public sealed class EventLabelLayer : Component
{
    private readonly List<EventLabel> spawned = [];
    private readonly Dictionary<Vector2, EventLabel> byPosition = [];
    private readonly Dictionary<int, Stack<EventLabel>> pools = [];
    private readonly Dictionary<EventLabel, int> quadrantOf = [];

    /// <summary>Left of the centre and below it (y grows up here, as in the dial's geometry).</summary>
    public Func<ObjectParent, EventLabel>? LowerLeft;

    public Func<ObjectParent, EventLabel>? UpperLeft;

    public Func<ObjectParent, EventLabel>? LowerRight;

    public Func<ObjectParent, EventLabel>? UpperRight;

    public IReadOnlyList<EventLabel> Labels => spawned;

    public void Clear()
    {
        foreach (var label in spawned)
        {
            label.SceneObject.SetActive(false);
            Pool(quadrantOf[label]).Push(label);
        }

        spawned.Clear();
        byPosition.Clear();
    }

    /// <summary>Labels <paramref name="description"/> at <paramref name="position"/> from the centre, y up.</summary>
    public void AddLabel(Vector2 position, string description)
    {
        if (byPosition.TryGetValue(position, out var shared))
        {
            shared.AddDescription(description);
            return;
        }

        int quadrant = (position.X < 0 ? 0 : 2) + (position.Y < 0 ? 0 : 1);
        if (Take(quadrant) is not { } label)
            return;
        label.SceneObject.SetActive(true);
        if (label.GetComponent<UIRect>() is { } rect)
        {
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f);
            rect.AnchoredPosition = new Vector2(position.X, -position.Y);
        }

        label.SetDescription(description);
        spawned.Add(label);
        byPosition[position] = label;
    }

    private EventLabel? Take(int quadrant)
    {
        if (Pool(quadrant).TryPop(out var pooled))
            return pooled;
        var template = quadrant switch
        {
            0 => LowerLeft,
            1 => UpperLeft,
            2 => LowerRight,
            _ => UpperRight,
        };
        if (template?.Invoke(SceneObject) is not { } made)
            return null;
        quadrantOf[made] = quadrant;
        return made;
    }

    private Stack<EventLabel> Pool(int quadrant)
    {
        if (!pools.TryGetValue(quadrant, out var pool))
            pools[quadrant] = pool = new Stack<EventLabel>();
        return pool;
    }
}
