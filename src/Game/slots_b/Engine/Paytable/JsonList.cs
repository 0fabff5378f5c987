namespace Varlone;

/// <summary>A list written and read as the JSON object {"list": [...]}: pay tables, symbol orders and spin statistics.</summary>
public sealed class JsonList<T> : Varlo.JsonList<T>
{
    public JsonList(List<T> list)
        : base(list)
    {
    }
}
