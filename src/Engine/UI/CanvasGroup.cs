namespace Engine.UI;

/// <summary>Fades and gates a UI subtree as one: its alpha multiplies every element beneath it.</summary>
public sealed class CanvasGroup : Component
{
    private float alpha = 1f;
    private bool interactable = true;
    private bool blocksRaycasts = true;

    /// <summary>Opacity of the subtree, 0 (invisible) to 1; multiplied with the groups above it.</summary>
    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
    }

    /// <summary>Whether buttons beneath react to the pointer.</summary>
    public bool Interactable
    {
        get => interactable;
        set => SetLayoutField(ref interactable, value);
    }

    /// <summary>Whether elements beneath catch the pointer at all; when false the pointer passes through to what lies below.</summary>
    public bool BlocksRaycasts
    {
        get => blocksRaycasts;
        set => SetLayoutField(ref blocksRaycasts, value);
    }

    /// <summary>The product of the alphas of every active group on <paramref name="obj"/> and its parents.</summary>
    public static float AlphaOf(SceneObject obj)
    {
        float result = 1f;
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
                result *= group.Alpha;
        }

        return result;
    }

    /// <summary>Whether no active group on <paramref name="obj"/> or its parents lets the pointer pass through.</summary>
    public static bool BlocksRaycastsAt(SceneObject obj) => AllGroups(obj, g => g.BlocksRaycasts);

    /// <summary>Whether no active group on <paramref name="obj"/> or its parents turns interaction off.</summary>
    public static bool InteractableAt(SceneObject obj) => AllGroups(obj, g => g.Interactable);

    private static bool AllGroups(SceneObject obj, Func<CanvasGroup, bool> test)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group && !test(group))
                return false;
        }

        return true;
    }
}
