namespace Varlone;

/// <summary>A symbol win animation's template: the tag a win asks for, and the builder of a fresh copy under a tile.</summary>
public sealed class WinBehaviourTemplate : Varlo.TaggedTemplate<SymbolWinBehaviour>
{
    public WinBehaviourTemplate(string tag, Func<SceneObject, SymbolWinBehaviour> build)
        : base(tag, build)
    {
    }

    /// <summary>A template that puts a fresh <typeparamref name="T"/> from <paramref name="behaviour"/> on an object of its own.</summary>
    public static WinBehaviourTemplate Of<T>(string tag, Func<T> behaviour) where T : SymbolWinBehaviour =>
        new(tag, SymbolWinBehaviour.OnOwnObject(tag, behaviour));

    /// <summary>The first template whose tag contains <paramref name="tag"/> (ordinal); none for no list, an empty tag or no match.</summary>
    public static WinBehaviourTemplate? Find(IEnumerable<WinBehaviourTemplate?>? templates, string tag) => FindIn(templates, tag);
}
