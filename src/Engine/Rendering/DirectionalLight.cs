namespace Engine.Rendering;

/// <summary>Light from one direction (the object's forward), plus ambient light.</summary>
public sealed class DirectionalLight : Component
{
    /// <summary>The light's colour.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Share of the surface colour lit regardless of direction, 0..1.</summary>
    public float Ambient { get; set; } = 0.35f;

    internal override void OnRunningChanged(Loop.EngineLoop loop) => loop.Rendering.Set(this, IsRunning);
}
