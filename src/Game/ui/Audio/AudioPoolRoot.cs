using Managers;

namespace UI.Audio;

/// <summary>The persistent parent of every pooled source; when it starts it sets the audio service up on itself.</summary>
public sealed class AudioPoolRoot : Component
{
    public const string ObjectName = "Audio Pool Root";

    /// <summary>Creates the pool root, kept across scene loads; run once when the game loads, before the services are registered.</summary>
    public static AudioPoolRoot CreateAtLoad()
    {
        var scenes = EngineLoop.Current?.Scenes ?? throw new InvalidOperationException("The audio pool root needs a running loop.");
        return new SceneObject(ObjectName, scenes.KeptAcrossLoads).AddComponent(new AudioPoolRoot());
    }

    // Tables without the audio service (tests of start-up itself) leave the pool empty.
    protected override void Start()
    {
        if (ServiceLocator.TryGet<IAudioManager>(out var audio))
            audio.Setup(Transform);
    }
}
