namespace WorldSetupSystem;

/// <summary>The scene that stays loaded behind world loads; it shows nothing itself (the overlay does).</summary>
public static class LoadingSceneBuilder
{
    public static void Build(Scene scene) => _ = new SceneObject("LoadingScene Root", scene);
}
