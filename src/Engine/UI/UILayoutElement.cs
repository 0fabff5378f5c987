namespace Engine.UI;

/// <summary>Overrides the sizes a layout group reads from an object (reference pixels; a negative value leaves that size to the object).</summary>
public sealed class UILayoutElement : Component
{
    private float minWidth = -1f;
    private float minHeight = -1f;
    private float preferredWidth = -1f;
    private float preferredHeight = -1f;
    private float flexibleWidth = -1f;
    private float flexibleHeight = -1f;
    private bool ignoreLayout;

    /// <summary>The smallest width a group gives it.</summary>
    public float MinWidth { get => minWidth; set => SetLayoutField(ref minWidth, value); }

    /// <summary>The smallest height a group gives it.</summary>
    public float MinHeight { get => minHeight; set => SetLayoutField(ref minHeight, value); }

    /// <summary>The width it asks for.</summary>
    public float PreferredWidth { get => preferredWidth; set => SetLayoutField(ref preferredWidth, value); }

    /// <summary>The height it asks for.</summary>
    public float PreferredHeight { get => preferredHeight; set => SetLayoutField(ref preferredHeight, value); }

    /// <summary>Its share of spare width when the group expands its children (0 or less takes none; unset counts as 1).</summary>
    public float FlexibleWidth { get => flexibleWidth; set => SetLayoutField(ref flexibleWidth, value); }

    /// <summary>Its share of spare height when the group expands its children.</summary>
    public float FlexibleHeight { get => flexibleHeight; set => SetLayoutField(ref flexibleHeight, value); }

    /// <summary>Whether groups leave the object where it is, as if it were not their child.</summary>
    public bool IgnoreLayout { get => ignoreLayout; set => SetLayoutField(ref ignoreLayout, value); }
}
