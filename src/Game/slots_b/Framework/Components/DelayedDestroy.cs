namespace Varlone;

/// <summary>Destroys its own object, or a given one, after a delay in seconds of game time.</summary>
public sealed class DelayedDestroy : Component
{
    public float delay = 1f;
    public bool destroySelfAtStart;

    private SceneObject? target;
    private float remaining = -1f;

    protected override void Awake()
    {
        if (destroySelfAtStart)
            DestroyLater(null);
    }

    protected override void Update()
    {
        if (remaining < 0f)
            return;
        remaining -= Time.Delta;
        if (remaining > 0f)
            return;
        remaining = -1f;
        SceneObject.Destroy(target ?? SceneObject);
    }

    /// <summary>Starts the countdown for <paramref name="other"/> when it exists, else for this object.</summary>
    public void DestroyLater(SceneObject? other)
    {
        target = SceneObject.IsNullOrDestroyed(other) ? null : other;
        remaining = Math.Max(delay, 0f);
    }
}
