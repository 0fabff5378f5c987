namespace UI;

/// <summary>Builds the loading curtain: one full-screen black image, transparent until faded in.</summary>
public static class LoadingOverlayTemplate
{
    public const string Path = "Prefabs/UI/LoadingOverlay";

    /// <summary>Over every panel, below the scene loader's loading screen.</summary>
    public const int SortOrder = 800;

    public static SceneObject Build(ObjectParent parent)
    {
        var root = UIBuild.Canvas(parent, nameof(LoadingOverlay), SortOrder);
        UIBuild.Panel(root, "FadeImage", new Colour(0, 0, 0, 0), out var image).Rect().Stretch();
        root.AddComponent(new LoadingOverlay()).Bind(image);
        return root;
    }
}
