namespace Varlo;

/// <summary>A template a win picks by tag: the tag it answers to, and the builder of a fresh <typeparamref name="T"/> under a parent.</summary>
public abstract class TaggedTemplate<T> where T : class
{
    private readonly Func<SceneObject, T> build;

    protected TaggedTemplate(string tag, Func<SceneObject, T> build)
    {
        ArgumentNullException.ThrowIfNull(tag);
        ArgumentNullException.ThrowIfNull(build);
        Tag = tag;
        this.build = build;
    }

    public string Tag { get; }

    /// <summary>A new copy under <paramref name="parent"/>, not yet placed.</summary>
    public T Build(SceneObject parent) => build(parent);

    /// <summary>The first template whose tag contains <paramref name="tag"/> (ordinal); none for no list, an empty tag or no match.</summary>
    protected static TTemplate? FindIn<TTemplate>(IEnumerable<TTemplate?>? templates, string tag) where TTemplate : TaggedTemplate<T>
    {
        if (templates is null || string.IsNullOrEmpty(tag))
            return null;
        foreach (var template in templates)
        {
            if (template is not null && template.Tag.Contains(tag, StringComparison.Ordinal))
                return template;
        }

        return null;
    }
}
