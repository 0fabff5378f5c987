namespace UI.Layout;

/// <summary>An authoring helper: turns its rectangle's offsets into anchors, so that it keeps its place and size and stretches with its parent.</summary>
public sealed class AnchorsFromOffsets : Component
{
    /// <summary>Moves the offsets into the anchors; without a parent rectangle of some size nothing changes.</summary>
    public void Apply()
    {
        if (GetComponent<UIRect>() is not { } rect || Transform.Parent?.SceneObject.GetComponent<UIRect>() is not { } parent)
            return;
        var size = LayoutSize.Of(parent);
        // A parent with no width or height cannot say where its share lies.
        if (size.X <= 0f || size.Y <= 0f)
            return;
        rect.AnchorMin += rect.OffsetMin / size;
        rect.AnchorMax += rect.OffsetMax / size;
        rect.OffsetMin = Vector2.Zero;
        rect.OffsetMax = Vector2.Zero;
    }
}
