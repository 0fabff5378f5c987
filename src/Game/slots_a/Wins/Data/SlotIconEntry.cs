namespace Varlo;

/// <summary>An icon of the machine's authored table: its name (the sprite drawn for it) and its role.</summary>
public sealed class SlotIconEntry
{
    public const string WildRole = "wild";
    public const string ScatterRole = "scatter";

    public string name = "";

    /// <summary>"wild", "scatter", or empty for an ordinary symbol.</summary>
    public string role = "";

    /// <summary>Whether a wild may stand in for this icon.</summary>
    public bool useWildSubstitute = true;
}
