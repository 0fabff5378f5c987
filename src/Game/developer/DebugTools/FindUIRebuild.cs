namespace Managers;

/// <summary>Logs, once a frame, which objects made which canvases rebuild in that frame, to find UI that changes every frame.</summary>
public sealed class FindUIRebuild : Component
{
    private readonly List<(SceneObject Changed, Canvas Canvas)> queued = [];
    private CanvasRegistry? canvases;

    protected override void Awake()
    {
        canvases = EngineLoop.Current?.UI.Canvases;
        if (canvases != null)
            canvases.RebuildQueued += OnRebuildQueued;
    }

    protected override void OnDestroy()
    {
        if (canvases != null)
            canvases.RebuildQueued -= OnRebuildQueued;
    }

    protected override void Update()
    {
        foreach (var (changed, canvas) in queued)
        {
            if (!changed.IsDestroyed)
                Log.Info($"{changed.Name}引起{canvas.SceneObject.Name}网格重建");
        }

        queued.Clear();
    }

    private void OnRebuildQueued(SceneObject changed, Canvas canvas) => queued.Add((changed, canvas));
}
