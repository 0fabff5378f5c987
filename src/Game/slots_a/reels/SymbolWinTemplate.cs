using Engine.Scenes;

namespace Varlo;

/// <summary>A symbol win animation's template: the tag tiles ask for, and the builder of a fresh copy under a tile.</summary>
public sealed class SymbolWinTemplate
{
    private readonly Func<SceneObject, SymbolWinBehaviour> build;

    public SymbolWinTemplate(string tag, Func<SceneObject, SymbolWinBehaviour> build)
    {
        ArgumentNullException.ThrowIfNull(tag);
        ArgumentNullException.ThrowIfNull(build);
        Tag = tag;
        this.build = build;
    }

    public string Tag { get; }

    /// <summary>A template that puts <paramref name="behaviour"/>, made fresh for each copy, on a new object of its own.</summary>
    public static SymbolWinTemplate Of<T>(string tag, Func<T> behaviour) where T : SymbolWinBehaviour
    {
        ArgumentNullException.ThrowIfNull(behaviour);
        return new SymbolWinTemplate(tag, parent =>
        {
            var made = behaviour();
            made.tag = tag;
            return new SceneObject("Win " + tag, parent).AddComponent(made);
        });
    }

    /// <summary>The first template whose tag contains <paramref name="tag"/>; none for no list or no match.</summary>
    public static SymbolWinTemplate? Find(IReadOnlyList<SymbolWinTemplate>? templates, string tag)
    {
        if (templates is null || string.IsNullOrEmpty(tag))
            return null;
        foreach (var template in templates)
        {
            if (template.Tag.Contains(tag, StringComparison.Ordinal))
                return template;
        }

        return null;
    }

    /// <summary>A new copy under <paramref name="parent"/>, not yet placed.</summary>
    public SymbolWinBehaviour Build(SceneObject parent) => build(parent);
}
