namespace Engine.Navigation;

/// <summary>
/// A walkable area of a world: when it starts it bakes the still, solid colliders in a box of <see cref="Size"/>
/// centred on its object into a <see cref="NavGrid"/>, which the loop's <see cref="NavigationWorld"/> uses while the
/// surface is enabled.
/// </summary>
public sealed class NavSurface : Component
{
    /// <summary>The baked area's extent in metres along each world axis.</summary>
    public Vector3 Size { get; set; } = new(20f, 8f, 20f);

    /// <summary>The grid and walker the area is baked for.</summary>
    public NavSettings Settings { get; set; } = new();

    /// <summary>The baked area; null before the first bake.</summary>
    public NavGrid? Grid { get; private set; }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (Grid is { } grid)
            Loop?.Navigation.Add(grid);
    }

    /// <inheritdoc/>
    protected override void Start() => Bake();

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        if (Grid is { } grid)
            Loop?.Navigation.Remove(grid);
    }

    /// <summary>Bakes the area again from the colliders there now, after the world's still geometry has changed.</summary>
    public void Bake()
    {
        if (Loop is not { } loop)
            return;
        var min = Transform.Position - (Size * 0.5f);
        var max = Transform.Position + (Size * 0.5f);
        if (Grid is { } old)
            loop.Navigation.Remove(old);
        Grid = NavGrid.Build(min, max, loop.Physics.StaticSolidBounds(min, max), Settings);
        if (IsRunning)
            loop.Navigation.Add(Grid);
    }
}
