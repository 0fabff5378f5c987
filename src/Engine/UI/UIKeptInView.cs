namespace Engine.UI;

/// <summary>Scrolls the scroll view it lies in so that its object shows whenever it is selected (by the keys, say).</summary>
public sealed class UIKeptInView : Component, ISelectHandler
{
    /// <inheritdoc/>
    public void OnSelect()
    {
        if (SceneObject.GetComponentInParent<UIScrollView>() is not { } scroll || scroll.SceneObject.GetComponent<UIRect>() is not { } view
            || SceneObject.GetComponent<UIRect>() is not { } own)
            return;
        UILayout.RebuildNow(view);
        float scale = view.LaidOutScale > 0f ? view.LaidOutScale : 1f;
        var shown = view.LaidOutArea;
        var area = own.LaidOutArea;
        float above = (shown.Position.Y - area.Position.Y) / scale;
        float below = (area.Position.Y + area.Size.Y - (shown.Position.Y + shown.Size.Y)) / scale;
        if (above > 0f)
            scroll.SetOffset(scroll.Offset - new Vector2(0f, above));
        else if (below > 0f)
            scroll.SetOffset(scroll.Offset + new Vector2(0f, below));
    }

    /// <inheritdoc/>
    public void OnDeselect()
    {
    }
}
