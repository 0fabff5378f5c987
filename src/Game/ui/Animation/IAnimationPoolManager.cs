using Managers;

namespace UI.Animation;

/// <summary>Looks up the library's named animations.</summary>
public interface IAnimationPoolManager : IManager
{
    /// <summary>The entry called <paramref name="anim"/>; when there is none, logs anim + " animation not found!!!!!" as an error and returns null.</summary>
    AnimationEntry? GetAnimation(string anim);

    /// <summary>As <see cref="GetAnimation"/>, without the log line; a pool that cannot tell quietly finds none.</summary>
    AnimationEntry? FindAnimation(string anim) => null;
}
