namespace TimeSave;

/// <summary>The loading screen the scene loader shows over its loads: built from the template under <see cref="TemplatePath"/>, then bound to the loader.</summary>
public interface ILoadingScreen
{
    const string TemplatePath = "Prefabs/UI/LoadingScreenOverlay";

    /// <summary>Follows <paramref name="loader"/>'s loads from now on, kept across scene loads.</summary>
    void Bind(SceneLoader loader);

    void Hide();
}
