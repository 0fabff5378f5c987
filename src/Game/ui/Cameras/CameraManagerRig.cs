namespace UI.Cameras;

/// <summary>
/// The camera rig template: the main camera with its brain and pipeline data, an auxiliary object (off) holding the
/// phone's "PhotoCamera", the screen overlay with its bars and fade, and the <see cref="CameraManager"/> on the root.
/// </summary>
public static class CameraManagerRig
{
    public const string Path = nameof(CameraManagerRig);
    public const string PhotoCameraName = "PhotoCamera";

    /// <summary>How the brain blends from one virtual camera to the next unless a caller sets another blend.</summary>
    public static readonly CameraBlend DefaultBlend = new(CameraBlendStyle.EaseInOut, 1f);

    public static void Register() => Engine.Resources.Resources.RegisterTemplate(Path, Build);

    /// <summary>
    /// The start-up row: registers the template, builds the rig in the active scene (in the scene kept across loads
    /// when none is loaded yet), from where the rig's <see cref="UI.Widgets.PersistentObject"/> moves it into the scene
    /// kept across loads, and returns its camera manager; null (logged) when the template makes none.
    /// </summary>
    /// <remarks>
    /// No scene is made to hold it meanwhile: that scene's unload would set off the memory clean-up's full collection
    /// in the middle of start-up.
    /// </remarks>
    public static CameraManager? Create()
    {
        var scenes = EngineLoop.Current?.Scenes ?? throw new InvalidOperationException("The camera rig needs a running loop.");
        Register();
        var home = scenes.ActiveScene ?? scenes.KeptAcrossLoads;
        var manager = Engine.Resources.Resources.Instantiate(Path, home)?.GetComponent<CameraManager>();
        if (manager != null)
            return manager;
        Log.Error($"The template '{Path}' made no {nameof(CameraManager)}; the game has no camera service.");
        return null;
    }

    public static SceneObject Build(ObjectParent parent)
    {
        var rig = new SceneObject(Path, parent);
        rig.AddComponent(new UI.Widgets.PersistentObject()); // one rig for the whole run: out of the scene it is built in
        var main = new SceneObject("Main Camera", rig);
        var camera = main.AddComponent(new Camera());
        var pipeline = main.AddComponent(new CameraPipelineData());
        var brain = main.AddComponent(new CameraBrain { DefaultBlend = DefaultBlend });
        var auxiliary = new SceneObject("Auxiliary", rig);
        // Below the main camera, so it never takes over the screen when the phone switches it on.
        new SceneObject(PhotoCameraName, auxiliary).AddComponent(new Camera { Depth = -1 });
        auxiliary.SetActive(false);
        var overlay = ScreenOverlay.Build(rig);
        rig.AddComponent(new CameraManager
        {
            RigCamera = camera,
            Brain = brain,
            PipelineData = pipeline,
            Overlay = overlay,
            AuxiliaryObject = auxiliary,
        });
        return rig;
    }
}
