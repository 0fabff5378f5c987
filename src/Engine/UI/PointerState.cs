namespace Engine.UI;

/// <summary>What one pointer is over, what it pressed and what it drags, kept between frames.</summary>
internal sealed class PointerState(int id)
{
    public const int Buttons = 3; // left, right, middle

    public PointerEvent Event { get; } = new(id);

    /// <summary>The hit object and its parents, hit first: the objects the pointer is over.</summary>
    public List<SceneObject> Over { get; } = [];

    /// <summary>Scratch list for the next <see cref="Over"/>.</summary>
    public List<SceneObject> NextOver { get; } = [];

    public SceneObject? Hit { get; set; }

    /// <summary>Per button, the object whose down handler took the press.</summary>
    public SceneObject?[] PressTarget { get; } = new SceneObject?[Buttons];

    /// <summary>Per button, the object whose click handler may take the release.</summary>
    public SceneObject?[] ClickTarget { get; } = new SceneObject?[Buttons];

    /// <summary>The drag handler's object a left press may drag.</summary>
    public SceneObject? DragCandidate { get; set; }

    public bool Dragging { get; set; }

    /// <summary>Whether the pointer took part this frame (a finger lifted last frame is dropped).</summary>
    public bool Seen { get; set; }

    // The hit test's inputs last time; while they hold the hit stands.
    public Vector2 LastPosition { get; set; } = new(float.NaN);

    public long LastLayout { get; set; } = -1;

    public Vector2 LastScreen { get; set; }
}
