namespace UI.Layout;

/// <summary>
/// Pads a horizontal row on both sides by half of what its parent is wider than the row's first child, so that the
/// first child can stand in the middle of the parent (a carousel's first card). Kept up every frame.
/// </summary>
public sealed class CenterFirstChildPadding : Component
{
    protected override void Update()
    {
        if (GetComponent<UIHorizontalLayout>() is not { } row || Transform.Children.Count == 0)
            return;
        if (Transform.Parent?.SceneObject.GetComponent<UIRect>() is not { } parent || Transform.Children[0].SceneObject.GetComponent<UIRect>() is not { } first)
            return;
        float side = MathF.Round((LayoutSize.Of(parent).X - LayoutSize.Of(first).X) * 0.5f, MidpointRounding.ToEven);
        if (row.Padding.Left != side || row.Padding.Right != side)
            row.Padding = row.Padding with { Left = side, Right = side };
    }
}
