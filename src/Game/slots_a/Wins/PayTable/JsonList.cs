namespace Varlo;

/// <summary>A list written and read as the JSON object {"list": [...]}, the form pay tables, strips and statistics are kept in.</summary>
public class JsonList<T>
{
    public List<T> list;

    public JsonList(List<T> list)
    {
        this.list = list;
    }
}
