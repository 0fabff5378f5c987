namespace Managers;

/// <summary>An authored list of the shader variants a build must keep; read when the content is built, not while the game runs.</summary>
public sealed class ShaderVariantList
{
    private readonly List<ShaderVariant> variants = [];

    public int number;
    public string text = "";

    public IReadOnlyList<ShaderVariant> Variants => variants;

    /// <summary>Appends without checking for duplicates.</summary>
    public void Add(ShaderVariant variant)
    {
        ArgumentNullException.ThrowIfNull(variant);
        variants.Add(variant);
    }

    public bool Contains(ShaderVariant variant) => variants.Contains(variant);
}
