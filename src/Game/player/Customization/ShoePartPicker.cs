using System.Numerics;
using Engine.Rendering;
using UI.Widgets;

namespace PlayerSystem.CustomizationSystem;

/// <summary>
/// Finds the shoe part under a point of a preview camera's picture by the parts' projected boxes: of the boxes that
/// hold the point, the part nearest the camera wins.
/// </summary>
public static class ShoePartPicker
{
    private static readonly Vector3[] corners =
    [
        new(-0.5f, -0.5f, -0.5f), new(0.5f, -0.5f, -0.5f), new(-0.5f, 0.5f, -0.5f), new(0.5f, 0.5f, -0.5f),
        new(-0.5f, -0.5f, 0.5f), new(0.5f, -0.5f, 0.5f), new(-0.5f, 0.5f, 0.5f), new(0.5f, 0.5f, 0.5f),
    ];

    /// <summary>The renderer of the part under <paramref name="viewport"/> (0..1 from the top left of the picture), or null.</summary>
    public static MeshRenderer? Pick(ShoeCustomizer model, Camera camera, Vector2 viewport)
    {
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(camera);
        var size = camera.TargetTexture is { } t ? new Vector2(t.Width, t.Height) : Vector2.One;
        var point = viewport * size;
        MeshRenderer? best = null;
        float bestDepth = float.MaxValue;
        foreach (var option in model.Options)
        {
            if (option.renderer is not { IsActiveAndEnabled: true } renderer)
                continue;
            var (min, max, depth) = Box(renderer, camera, size);
            if (point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y && depth < bestDepth)
            {
                best = renderer;
                bestDepth = depth;
            }
        }

        return best;
    }

    private static (Vector2 Min, Vector2 Max, float Depth) Box(MeshRenderer renderer, Camera camera, Vector2 size)
    {
        var matrix = renderer.Transform.LocalToWorld;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var p = ScreenProjection.WorldToScreen(camera, Vector3.Transform(corner, matrix), size);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }

        float depth = ScreenProjection.WorldToScreen(camera, renderer.Transform.Position, size).Z;
        return (min, max, depth);
    }
}
