using UI.Widgets;

namespace QuestSystem.Panels.FoodOrders;

/// <summary>
/// The counter's sign: a label floating over the counter with the time the order still takes, then "COMPLETE". It
/// follows the counter on screen while the counter has an order, and is hidden otherwise.
/// </summary>
public sealed class OrderTimerDisplay : Component
{
    /// <summary>Above the HUD's texts, below its panels.</summary>
    public const int SortOrder = 5;

    private static readonly Vector2 labelSize = new(260, 56);

    public UIText? Text;
    public Transform? Anchor;
    public Vector3 Offset = new(0f, 1.1f, 0f);

    /// <summary>A sign over <paramref name="anchor"/>: a canvas of its own under <paramref name="parent"/>, hidden until an order starts.</summary>
    public static OrderTimerDisplay AddTo(SceneObject parent, Transform anchor)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var canvas = UIBuild.Canvas(parent, nameof(OrderTimerDisplay), out var view, SortOrder);
        view.Interactive = false;
        var back = UIBuild.Panel(canvas, "Back", new Colour(12, 18, 26, 215), roundness: 0.4f);
        back.Rect().Place(Vector2.Zero, Vector2.Zero, labelSize);
        var text = UIBuild.Label(back, "Time", "", 34f, new Colour(255, 235, 4));
        text.SceneObject.Rect().Stretch();
        var display = canvas.AddComponent(new OrderTimerDisplay { Text = text, Anchor = anchor });
        canvas.SetActive(false);
        return display;
    }

    public void SetVisible(bool visible) => SceneObject.SetActive(visible);

    public void ShowText(string text, bool done)
    {
        if (Text is null)
            return;
        Text.Text = text;
        Text.Colour = done ? new Colour(120, 220, 140) : new Colour(255, 235, 4);
    }

    protected override void LateUpdate()
    {
        if (Anchor is null || Text?.SceneObject.Transform.Parent?.SceneObject.GetComponent<UIRect>() is not { } rect
            || EngineLoop.Current is not { } loop || loop.Rendering.MainCamera is not { } camera)
            return;
        var screen = loop.Backend.Window.Size;
        var p = ScreenProjection.WorldToScreen(camera, Anchor.Position + Offset, screen);
        float scale = rect.Canvas?.ScaleFor(screen) ?? 1f;
        // Behind the camera the sign has no place: it sits off screen.
        var at = p.Z > 0f ? new Vector2(p.X, p.Y) / scale : new Vector2(-1000f);
        rect.Place(Vector2.Zero, at, labelSize);
    }
}
