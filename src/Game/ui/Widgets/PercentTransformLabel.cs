namespace UI.Widgets;

/// <summary>
/// Places a marker between two points by a percentage, and shows that percentage. On a screen, where the three are
/// layout rectangles under one parent, the marker's anchored position goes between theirs; elsewhere its world position.
/// </summary>
public sealed class PercentTransformLabel : Component
{
    public float Percent { get; set; }

    public Transform? Marker { get; set; }

    public Transform? StartPoint { get; set; }

    public Transform? EndPoint { get; set; }

    public UIText? Label { get; set; }

    protected override void Update()
    {
        if (Marker != null && StartPoint != null && EndPoint != null)
        {
            var rects = (Marker.SceneObject.GetComponent<UIRect>(), StartPoint.SceneObject.GetComponent<UIRect>(), EndPoint.SceneObject.GetComponent<UIRect>());
            if (rects is ({ } marker, { } start, { } end))
                marker.AnchoredPosition = start.AnchoredPosition + ((end.AnchoredPosition - start.AnchoredPosition) * Percent / 100f);
            else
                Marker.Position = StartPoint.Position + ((EndPoint.Position - StartPoint.Position) * Percent / 100f);
        }

        if (Label != null)
            Label.Text = PercentText.Rounded((double)(decimal)Percent) + "%";
    }
}
