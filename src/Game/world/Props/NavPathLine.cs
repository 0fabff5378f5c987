using System.Numerics;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Scenes;
using Managers;
using PlayerSystem;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldProps;

/// <summary>
/// Shows the player the way to its object: a dotted line on the ground from the player's feet to the object. The
/// worlds have no navigation mesh, so the way is the straight line between the two, refreshed a few times a second.
/// </summary>
public sealed class NavPathLine : Component
{
    public const string FewPointsWarning = "LineRenderer is null or has fewer than 2 points.";

    public float refreshInterval = 0.2f;

    /// <summary>Metres between two dots of the line.</summary>
    public float dotSpacing = 0.8f;
    public Colour colour = new(255, 214, 90);
    public bool showOnStart;

    private readonly List<SceneObject> dots = [];
    private Transform? goal;
    private Vector3 lastGoal = new(float.NaN);
    private Vector3 lastOwn = new(float.NaN);
    private float sinceRefresh;

    public bool Shown { get; private set; }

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
        Shown = true;
        sinceRefresh = refreshInterval;
        foreach (var dot in dots)
            dot.SetActive(true);
    }

    public void Hide()
    {
        Shown = false;
        foreach (var dot in dots)
            dot.SetActive(false);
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
        if (Vector3.DistanceSquared(goalAt, lastGoal) < 1e-10f && Vector3.DistanceSquared(ownAt, lastOwn) < 1e-10f)
            return;
        (lastGoal, lastOwn) = (goalAt, ownAt);
        Points = [new Vector3(goalAt.X, ownAt.Y, goalAt.Z), ownAt];
        LayDots();
    }

    private void LayDots()
    {
        float length = LineLength();
        int count = Math.Max(2, (int)(length / Math.Max(dotSpacing, 0.1f)));
        while (dots.Count < count)
        {
            var dot = new SceneObject("PathDot", SceneObject.Scene!);
            dot.AddComponent(new MeshRenderer { Mesh = Primitive.Sphere, Colour = colour });
            dot.Transform.LocalScale = new Vector3(0.18f);
            dots.Add(dot);
        }

        for (int i = 0; i < dots.Count; i++)
        {
            bool used = i < count;
            dots[i].SetActive(used && Shown);
            if (used)
                dots[i].Transform.Position = Vector3.Lerp(Points[0], Points[^1], (i + 0.5f) / count) + new Vector3(0f, 0.05f, 0f);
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
