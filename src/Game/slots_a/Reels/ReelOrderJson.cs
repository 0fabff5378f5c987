namespace Varlo;

/// <summary>A strip as stored: a JSON object whose one key "list" holds the entries.</summary>
public sealed class ReelOrderJson<T>
{
    public List<T>? list;
}
