namespace Quarn.Utilities;

/// <summary>Decides, while object graphs of data components are written, which values become text ids instead of inline data.</summary>
public interface IStringReferenceResolver
{
    /// <summary>True with an <paramref name="id"/> when <paramref name="value"/> is written as a reference; false (id empty) when inline.</summary>
    bool CanReference(object? value, out string id);

    /// <summary>The value an id stands for, when this resolver can give it back.</summary>
    bool TryResolveReference(string id, [NotNullWhen(true)] out object? value);
}
