namespace UI.Animation;

/// <summary>Loads the animation library once, when the services are initialised, and looks animations up in it by name.</summary>
public sealed class AnimationPoolManager : IAnimationPoolManager
{
    private AnimationLibrary library = new();

    public AnimationLibrary Library => library;

    public void Initialize() => library = AnimationLibrary.Load();

    public void Deinitialize()
    {
    }

    public AnimationEntry? GetAnimation(string anim)
    {
        var entry = FindAnimation(anim);
        if (entry is null)
            Log.Error(anim + " animation not found!!!!!");
        return entry;
    }

    /// <summary>As <see cref="GetAnimation"/>, without the log line.</summary>
    public AnimationEntry? FindAnimation(string anim) => library.Find(anim);
}
