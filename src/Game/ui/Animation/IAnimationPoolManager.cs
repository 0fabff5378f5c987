using Managers;

namespace UI.Animation;

/// <summary>Looks up the library's named animations.</summary>
public interface IAnimationPoolManager : IManager
{
    /// <summary>The entry called <paramref name="anim"/>; when there is none, logs anim + " animation not found!!!!!" as an error and returns null.</summary>
    AnimationEntry? GetAnimation(string anim);
}
