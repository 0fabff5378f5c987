namespace UI.Widgets;

/// <summary>
/// Makes the shaped pictures of a screen catch the pointer only where they show: at start every image under its object
/// (inactive ones too) takes an alpha hit-test threshold of <see cref="Threshold"/>.
/// </summary>
public sealed class UiAttachment : Component
{
    public const float Threshold = 0.1f;

    protected override void Start()
    {
        foreach (var image in SceneObject.GetComponentsInChildren<UIImage>(includeInactive: true))
            image.AlphaHitTestMinimumThreshold = Threshold;
    }
}
