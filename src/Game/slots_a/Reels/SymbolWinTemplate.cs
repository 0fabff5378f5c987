namespace Varlo;

/// <summary>A symbol win animation's template: the tag tiles ask for, and the builder of a fresh copy under a tile.</summary>
public sealed class SymbolWinTemplate : TaggedTemplate<SymbolWinBehaviour>
{
    public SymbolWinTemplate(string tag, Func<SceneObject, SymbolWinBehaviour> build)
        : base(tag, build)
    {
    }

    /// <summary>A template that puts <paramref name="behaviour"/>, made fresh for each copy, on a new object of its own.</summary>
    public static SymbolWinTemplate Of<T>(string tag, Func<T> behaviour) where T : SymbolWinBehaviour =>
        new(tag, SymbolWinBehaviour.OnOwnObject(tag, behaviour));

    /// <summary>The first template whose tag contains <paramref name="tag"/>; none for no list or no match.</summary>
    public static SymbolWinTemplate? Find(IReadOnlyList<SymbolWinTemplate>? templates, string tag) => FindIn(templates, tag);
}
