namespace Engine.Animation;

/// <summary>What a layer plays at the moment: the state's name hashes, time, length and speed.</summary>
/// <param name="FullPathHash">The hash of the layer's name, a dot and the state's name.</param>
/// <param name="ShortNameHash">The hash of the state's name.</param>
/// <param name="TagHash">The hash of the state's tag (0 without one).</param>
/// <param name="NormalizedTime">Passes played: 0 at the start, 1 at the end.</param>
/// <param name="Length">Seconds of one pass.</param>
/// <param name="Speed">The state's speed.</param>
/// <param name="IsLooping">Whether time wraps.</param>
public readonly record struct AnimatorStateInfo(int FullPathHash, int ShortNameHash, int TagHash, float NormalizedTime, float Length, float Speed, bool IsLooping)
{
    /// <summary>Whether the state is called <paramref name="name"/> (its own name or its full path).</summary>
    public bool IsName(string name)
    {
        int hash = Animator.StringToHash(name);
        return hash == ShortNameHash || hash == FullPathHash;
    }

    /// <summary>Whether the state carries the tag <paramref name="tag"/>.</summary>
    public bool IsTag(string tag) => TagHash != 0 && Animator.StringToHash(tag) == TagHash;
}
