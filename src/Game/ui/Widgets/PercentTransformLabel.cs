using Engine.Scenes;
using Engine.UI;

namespace UI.Widgets;

/// <summary>Places a marker between two points by a percentage, and shows that percentage.</summary>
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
            Marker.Position = StartPoint.Position + ((EndPoint.Position - StartPoint.Position) * Percent / 100f);
        if (Label != null)
            Label.Text = PercentText.Rounded((double)(decimal)Percent) + "%";
    }
}
