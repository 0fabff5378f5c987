namespace Varlone;

/// <summary>Names the field whose value titles the elements of an array in the editor; no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ElementTitleAttribute(string elementTitleVar) : Attribute
{
    public string ElementTitleVar { get; } = elementTitleVar;
}
