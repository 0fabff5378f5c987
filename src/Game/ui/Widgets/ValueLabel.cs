namespace UI.Widgets;

/// <summary>A bar scaled to a percentage with its value beside it, every frame.</summary>
public sealed class ValueLabel : Component
{
    public float Value { get; set; } = 1f;

    public Transform? Bar { get; set; }

    public UIText? Text { get; set; }

    protected override void Update()
    {
        if (Bar != null)
        {
            Bar.LocalScale = new Vector3(1f, Value / 100f, 1f);
            // Rectangles are drawn at their own scale, not the transform's.
            if (Bar.SceneObject.GetComponent<UIRect>() is { } rect)
                rect.Scale = new Vector2(1f, Value / 100f);
        }
        if (Text != null)
            Text.Text = PercentText.Rounded(Value);
    }
}
