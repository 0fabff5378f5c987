using Managers;
using PlayerSystem;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldProps;

/// <summary>
/// Shows the player the way to its object: a dotted line along the walkable way from the player's feet to the object,
/// found again a few times a second while either moves. Both ends are first moved onto the walkable area when it lies
/// within <see cref="SampleDistance"/>; when no way joins them the line drawn last stays.
/// </summary>
public sealed class NavPathLine : Component
{
    public const string FewPointsWarning = "LineRenderer is null or has fewer than 2 points.";

    /// <summary>How far off the walkable area an end may be and still be led to its nearest walkable point.</summary>
    public const float SampleDistance = 2f;

    public float refreshInterval = 0.2f;

    /// <summary>Metres between two dots of the line.</summary>
    public float dotSpacing = 0.5f;
    public Colour colour = new(255, 214, 90);
    public bool showOnStart;
    public List<PathLineSegment> segments = [];

    private readonly List<SceneObject> dots = [];
    private readonly NavPath path = new();
    private Transform? goal;
    private Vector3 lastGoal = new(float.NaN);
    private Vector3 lastOwn = new(float.NaN);
    private float sinceRefresh;

    public bool Shown { get; private set; }

    /// <summary>How many times the way has been looked for since the line was made.</summary>
    public int Recalculations { get; private set; }

    /// <summary>The corners of the line, from the player to this object.</summary>
    public IReadOnlyList<Vector3> Points { get; private set; } = [];

    /// <summary>The player to lead, found on demand when not set.</summary>
    public Transform? Goal { get => goal; set => goal = value; }

    protected override void Start()
    {
        if (showOnStart)
            Show();
    }

    public void Show()
    {
        if (Shown)
            return;
        Shown = true;
        sinceRefresh = refreshInterval;
        var camera = EngineLoop.Current?.Rendering.MainCamera;
        foreach (var segment in segments)
        {
            segment.line = this;
            segment.camera = camera;
            segment.SceneObject.SetActive(true);
        }

        LayDots();
    }

    public void Hide()
    {
        Shown = false;
        foreach (var dot in dots)
            dot.SetActive(false);
        foreach (var segment in segments)
            segment.SceneObject.SetActive(false);
    }

    /// <summary>The length of the line; with fewer than two points, 0 and a warning.</summary>
    public float LineLength()
    {
        if (Points.Count < 2)
        {
            Log.Warning(FewPointsWarning);
            return 0f;
        }

        float length = 0f;
        for (int i = 1; i < Points.Count; i++)
            length += Vector3.Distance(Points[i - 1], Points[i]);
        return length;
    }

    protected override void LateUpdate()
    {
        if (!Shown)
            return;
        sinceRefresh += Engine.Loop.Time.Delta;
        if (sinceRefresh < refreshInterval)
            return;
        sinceRefresh = 0f;
        goal ??= ServiceLocator.Get<IPlayerManager>()?.GetPlayerController()?.GetPlayerObject().Transform;
        if (goal is null)
            return;
        var (goalAt, ownAt) = (goal.Position, Transform.Position);
        bool still = Vector3.DistanceSquared(goalAt, lastGoal) < 1e-10f && Vector3.DistanceSquared(ownAt, lastOwn) < 1e-10f;
        if (!still) // the first time the last positions are unset and compare as moved
        {
            (lastGoal, lastOwn) = (goalAt, ownAt);
            Recalculate(goalAt, ownAt);
            LayDots();
        }

        if (Points.Count >= 2)
        {
            foreach (var segment in segments)
                segment.Refresh();
        }
    }

    private void Recalculate(Vector3 goalAt, Vector3 ownAt)
    {
        Recalculations++;
        if (EngineLoop.Current?.Navigation is not { } navigation)
            return;
        navigation.SamplePosition(goalAt, SampleDistance, out var from);
        navigation.SamplePosition(ownAt, SampleDistance, out var to);
        if (!navigation.CalculatePath(from, to, path))
            return; // the last line stays
        Points = [new Vector3(goalAt.X, to.Y, goalAt.Z), .. path.Corners];
    }

    // Dots at even spacing along the corners, each a little over the ground.
    private void LayDots()
    {
        if (Points.Count < 2)
            return;
        float length = LineLength();
        int count = Math.Max(2, (int)(length / Math.Max(dotSpacing, 0.1f)));
        while (dots.Count < count)
        {
            var dot = new SceneObject("PathDot", SceneObject.Scene!);
            dot.AddComponent(new MeshRenderer { Mesh = Primitive.Sphere, Colour = colour });
            dot.Transform.LocalScale = new Vector3(0.14f);
            dots.Add(dot);
        }

        int leg = 1;
        float legStart = 0f;
        for (int i = 0; i < dots.Count; i++)
        {
            bool used = i < count;
            dots[i].SetActive(used && Shown);
            if (!used)
                continue;
            float along = (i + 0.5f) * length / count;
            while (leg < Points.Count - 1 && along > legStart + Vector3.Distance(Points[leg - 1], Points[leg]))
                legStart += Vector3.Distance(Points[leg - 1], Points[leg++]);
            float legLength = Math.Max(Vector3.Distance(Points[leg - 1], Points[leg]), 1e-6f);
            var at = Vector3.Lerp(Points[leg - 1], Points[leg], Math.Clamp((along - legStart) / legLength, 0f, 1f));
            dots[i].Transform.Position = at + new Vector3(0f, 0.05f, 0f);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var dot in dots)
            SceneObject.Destroy(dot);
        dots.Clear();
    }
}

/// <summary>Hides one path line and shows another, each when set.</summary>
public sealed class PathLineSwitchWorker : Component, IStateWorker
{
    public NavPathLine? hide;
    public NavPathLine? show;

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        hide?.Hide();
        show?.Show();
    }
}
